using static Saltwharf.Game.Tasks.TaskNumbers;
using static Saltwharf.Playtest.Harbour;

namespace Saltwharf.Playtest;

/// <summary>
/// Chooses the next errand from the scene alone, so it can take over any game at any moment. The task comes first;
/// where that takes money, fish or customers, it does whatever the business is shortest of.
/// </summary>
internal sealed class Planner(Hand hand, bool isGreedy, double longestHaul)
{
    private static readonly int[] BreedTasks = [BreedRedFish, BreedYellowFish, BreedBlueFish];

    private readonly Travel travel = new(hand);

    private Chores Chores => field ??= new Chores(hand, travel);
    private Fishing Fishing => field ??= new Fishing(hand, travel, longestHaul);
    private Business Business => field ??= new Business(hand, Chores, Fishing);

    public Errand Next()
    {
        if (TaskManager.instance.CrntTask is not { } task)
            return new("leave for the next territory", () => hand.Rest(1));
        if (task is StoryTask story)
            return new("follow the story", () => new StoryErrands(hand, travel).Follow(story));
        if (task.State == TaskState.Sleep)
            return new("read the banner", () => hand.RestUntil(() => task.State != TaskState.Sleep, 1));
        if (TaskNumber == DockTheBoat)
            return new("dock", () => travel.Land());

        var need = Need.Of(task, TaskNumber);
        bool IsOver() => task.State == TaskState.Ended;
        return Business.EmptyHands(need)
            ?? (isGreedy ? BuyAnything() : null)
            ?? BuyWhatIsMissing()
            ?? Pursue(task, need, IsOver)
            ?? Business.Next(need, IsOver);
    }

    private static bool IsOnSale(MoneyCollector? pad) =>
        pad is { IsRunning: true } && (pad.isCollectingAllowed || pad.hasPlayerEntered);

    private Errand? Pursue(Task task, Need need, Func<bool> isOver)
    {
        if (need.IsCatching)
            return Catch(task, need);
        if (need.IsBoatUpgrade)
            return UpgradeBoat(task, isOver);
        if (IsOnSale(need.Pad))
            return Buy(need.Pad!);
        return need.Pad is null ? BuyWhatSavesWork() : null;
    }

    private Errand Catch(Task task, Need need)
    {
        var (done, goal) = task.Progress_Goal;
        var inNet = Boat.CollectedFish.Count(fish => fish.type == (need.Species ?? fish.type));
        var isTurnIn = task is TurnInFishTask || TaskNumber == TurnInFirstCatch;
        if (isTurnIn && inNet > 0 && done + inNet >= goal)
        {
            return new("turn in the catch", () =>
            {
                Fishing.Unload();
                hand.RestUntil(() => task.State == TaskState.Ended, 5);
            });
        }

        return new("catch fish", () => Fishing.Fish(species => Business.WishFor(species, need)));
    }

    /// <summary>Goes only with the money for all the steps that are left, or for three of them.</summary>
    private Errand? UpgradeBoat(Task task, Func<bool> isOver)
    {
        var shipyard = UpgradeManager.instance;
        var stepsLeft = Math.Clamp(task.Progress_Goal.Goal - task.Progress_Goal.Progress, 1, 3);
        var cost = ParametersController.instance.upgradeParameters
            .Skip(shipyard.upgrdLvl)
            .Take(stepsLeft)
            .Sum(step => step.Price);
        return Afford(cost, new("upgrade the boat", () => Fishing.UpgradeBoat(() => !isOver())));
    }

    private Errand? Buy(MoneyCollector pad) =>
        Afford(Chores.CostOf(pad), new($"pay at {pad.Owner}", () => Chores.Pay(pad)));

    /// <summary>
    /// The purchase if the wallet can make it, a trip to a pile if the piles can, and otherwise nothing.
    /// </summary>
    private Errand? Afford(int cost, Errand purchase)
    {
        if (Cash >= cost)
            return purchase;
        if (Cash + MoneyOnPiles() < cost)
            return null;

        var pile = Scene.FindAll<MoneyPile>().MaxBy(pile => pile.Total / (DistanceTo(pile.Position) + 20))!;
        return new("collect money", () => Chores.Collect(pile));
    }

    // A damaged save can have lost a building or a species that an earlier task asked for.
    private Errand? BuyWhatIsMissing() => BuyCheapest(Tasks.Take(TaskNumber - 1)
        .Select((task, index) => Need.Of(task, index + 1).Pad)
        .OfType<MoneyCollector>()
        .Where(pad => pad is StockBuyTrigger or MarketBuyTrigger
            || (pad is FishShopTrigger pond && TaskNumber > BreedTasks[(int)pond.UnlockAbleType - 1])));

    // No task asks for the later lines or the last wheel, but anyone tired of carrying fish buys them.
    private Errand? BuyWhatSavesWork() => IsAshore
        ? BuyCheapest(Scene.FindAll<MoneyCollector>()
            .Where(pad => pad is StockLineBuyTrigger or RecyclerUpgradeTrigger))
        : null;

    private Errand? BuyAnything()
    {
        if (IsAshore)
            return BuyCheapest(Scene.FindAll<MoneyCollector>());

        var shipyard = UpgradeManager.instance;
        var canUpgradeBoat =
            Places.UpgradeZoneT.IsActiveInHierarchy && shipyard.CanBeUpgraded() && Cash >= shipyard.GetPrice();
        return canUpgradeBoat ? new("upgrade the boat", () => Fishing.UpgradeBoat(() => true)) : null;
    }

    private Errand? BuyCheapest(IEnumerable<MoneyCollector> pads) =>
        pads.Where(IsOnSale).MinBy(Chores.CostOf) is { } pad ? Buy(pad) : null;
}
