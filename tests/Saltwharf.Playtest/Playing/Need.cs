/*
 * Translates a task into terms the planner can act on: a pad to pay into, a flag for the kind of
 * work, or the species that counts. Planner.Next asks Of about the current task, and
 * Planner.BuyWhatIsMissing asks it about the earlier ones to find pads left unbought. Pads are
 * looked up in the scene at the moment of the call, so a Need describes that scene and is best
 * made afresh for each errand.
 */
using static Saltwharf.Game.Tasks.TaskNumbers;
using static Saltwharf.Playtest.Harbour;

namespace Saltwharf.Playtest;

/// <summary>What a task asks of the business, as a player reads it from the banner.</summary>
internal sealed record Need
{
    /// <summary>A pad to pay into.</summary>
    public MoneyCollector? Pad { get; init; }

    public bool IsBoatUpgrade { get; init; }

    /// <summary>Fish are to be caught, or caught and turned in.</summary>
    public bool IsCatching { get; init; }

    public bool IsServing { get; init; }
    public bool IsHurrying { get; init; }

    /// <summary>The one species that counts, if only one does.</summary>
    public FishType? Species { get; init; }

    /// <summary>
    /// The first matching arm wins, and a task's class is mostly tried before its number. A
    /// StockUpgradeTask is known by class wherever it stands in the list, while a task of no listed
    /// class at number 4 gets the pad of market 0. Selling sets only Species, and an unmatched task
    /// sets nothing; with neither pad nor flag, Planner.Pursue looks for labour-saving purchases
    /// and then leaves the choice to Business.
    /// </summary>
    public static Need Of(Task task, int number) => (task, number) switch
    {
        (UnlockStockTask, _) => Paying(Places.GetStockBuyTrigger((int)task.GoalFishType)),
        (UnlockMarketTask, _) => Paying(Places.GetMarketBuyTrigger((int)task.GoalFishType)),
        (StockUpgradeTask, _) => Paying(StockOf(task.GoalFishType).GetUpgradeTrigger_T()),
        (MarketUpgradeTask, _) => Paying(MarketOf(task.GoalFishType).GetUpgrdTrigger_T()),
        (BoatUpgradeTask, _) or (_, UpgradeBoatOnce) => new() { IsBoatUpgrade = true },
        (TurnInFishTask turnIn, _) =>
            new() { IsCatching = true, Species = turnIn.includeAllTypes ? null : task.GoalFishType },
        (SellFishTask selling, _) => new() { Species = selling.includeAllTypes ? null : task.GoalFishType },
        (ServeCustomerTask, _) or (_, ServeFirstCustomers or ServeMoreCustomers) => new() { IsServing = true },
        (SpeedUpCustomersTask, _) => new() { IsHurrying = true },
        (_, BuyFirstMarket) => Paying(Places.GetMarketBuyTrigger(0)),
        (_, FillFirstNet or TurnInFirstCatch or CatchGreenFish) => new() { IsCatching = true },
        (_, BuyShipyard) => Paying(Places.buyUpgrdZoneT),
        (_, BreedRedFish or BreedYellowFish or BreedBlueFish) =>
            Paying(FishShopManager.instance.GetFishShopTrigger(FishShopManager.instance.index)),
        (_, UpgradeGreenMarket) => Paying(MarketOf(FishType.Green).GetUpgrdTrigger_T()),
        (_, UpgradeGreenStock) => Paying(StockOf(FishType.Green).GetUpgradeTrigger_T()),
        (_, BuyFirstLine) => Paying(StockOf(FishType.Green).buyLineTrigger.Owner),
        (_, UpgradeRedMarket) => Paying(MarketOf(FishType.Red).GetUpgrdTrigger_T()),
        (_, UpgradeRecycler) => Paying(Recycler.GetUpgradeTriggerT()),
        (_, HireFirstWorker) => Paying(WorkersManager.instance.GetWorkerBuyTrigger(0)),
        (_, UpgradeRedStock) => Paying(StockOf(FishType.Red).GetUpgradeTrigger_T()),
        (_, BuyTerritory) => Paying(Places.LvlEndMoneyCollector.Owner),
        _ => new(),
    };

    /// <summary>
    /// Hidden children are searched too, so the pad is found before it is on offer;
    /// Planner.IsOnSale decides whether it can be paid. A null argument gives a null Pad, which the
    /// planner treats like a task without one.
    /// </summary>
    private static Need Paying(SceneObject? pad) =>
        new() { Pad = pad?.FindInChildren<MoneyCollector>(includeHidden: true) };
}
