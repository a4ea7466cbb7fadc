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

    public static Need Of(Task task, int number) => (task, number) switch
    {
        (UnlockStockTask, _) => Paying(Places.GetStockBuyTrigger((int)task.GoalFishType)),
        (UnlockMarketTask, _) => Paying(Places.GetMarketBuyTrigger((int)task.GoalFishType)),
        (StockUpgradeTask, _) => Paying(StockOf(task.GoalFishType).GetUpgradeTrigger_T()),
        (MarketUpgradeTask, _) => Paying(MarketOf(task.GoalFishType).GetUpgrdTrigger_T()),
        (BoatUpgradeTask, _) or (_, 15) => new() { IsBoatUpgrade = true },
        (TurnInFishTask turnIn, _) => new() { IsCatching = true, Species = turnIn.includeAllTypes ? null : task.GoalFishType },
        (SellFishTask selling, _) => new() { Species = selling.includeAllTypes ? null : task.GoalFishType },
        (ServeCustomerTask, _) or (_, 12 or 27) => new() { IsServing = true },
        (SpeedUpCustomersTask, _) => new() { IsHurrying = true },
        (_, 4) => Paying(Places.GetMarketBuyTrigger(0)),
        (_, 5 or 6 or 16) => new() { IsCatching = true },
        (_, 13) => Paying(Places.buyUpgrdZoneT),
        (_, 18 or 36 or 48) => Paying(FishShopManager.instance.GetFishShopTrigger(FishShopManager.instance.index)),
        (_, 23) => Paying(MarketOf(FishType.Green).GetUpgrdTrigger_T()),
        (_, 24) => Paying(StockOf(FishType.Green).GetUpgradeTrigger_T()),
        (_, 28) => Paying(StockOf(FishType.Green).buyLineTrigger.Owner),
        (_, 30) => Paying(MarketOf(FishType.Red).GetUpgrdTrigger_T()),
        (_, 31) => Paying(Recycler.GetUpgradeTriggerT()),
        (_, 32) => Paying(WorkersManager.instance.GetWorkerBuyTrigger(0)),
        (_, 33) => Paying(StockOf(FishType.Red).GetUpgradeTrigger_T()),
        (_, 97) => Paying(Places.LvlEndMoneyCollector.Owner),
        _ => new(),
    };

    private static Need Paying(SceneObject? pad) => new() { Pad = pad?.FindInChildren<MoneyCollector>(includeHidden: true) };
}
