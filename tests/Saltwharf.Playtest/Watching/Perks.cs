/*
 * The speeds found when the harbour opens become the base, and each tick in the harbour multiplies
 * them by the boosters that are running and compares the result with the live values. Follow
 * subscribes to the events that fill the list of running boosters and the tallies, while
 * CheckEffects only reads. Speeds are judged by that list, but gates and nets by asking
 * BoosterManager. A mismatch throws PlaytestFailure out of the tick.
 */
using static Saltwharf.Playtest.Harbour;

namespace Saltwharf.Playtest;

/// <summary>
/// Counts the boosters taken and the payments made, and checks in every frame that speeds and capacities are boosted
/// exactly while their booster runs.
/// </summary>
internal sealed class Perks
{
    private readonly List<Booster> running = [];
    private float walkingSpeed;
    private float boatSpeed;

    public Perks(Session session)
    {
        session.HarbourOpened += Follow;
        session.Ticked += () =>
        {
            if (session.IsInHarbour)
                CheckEffects();
        };
    }

    public Tally Boosters { get; } = new();

    /// <summary>Payments by ticket or by video.</summary>
    public Tally Placements { get; } = new();

    /// <summary>Those of the payments that a ticket made.</summary>
    public Tally Tickets { get; } = new();

    private static bool IsOn(BoosterType kind) => BoosterManager.instance.IsBoosterActive(kind);

    private static void Expect(string what, float actual, float expected)
    {
        // The tolerance is relative, a thousandth: for an expected 5, 5.004 passes and 5.01 fails.
        if (MathF.Abs(actual / expected - 1) > 0.001f)
            throw new PlaytestFailure($"{what} is {actual} instead of {expected}.");
    }

    private void Follow()
    {
        // The list must be empty when the base speeds are read, as Factor multiplies them by
        // whatever it holds.
        running.Clear();
        (walkingSpeed, boatSpeed) = (Walker.Controller.moveSpeed, Boat.boatController.speed);
        BoosterManager.instance.BoosterActivated += booster =>
        {
            Boosters.Add(booster.Kind.ToString());
            running.Add(booster);
            booster.Boost_timer.OnCompleted += _ => running.Remove(booster);
        };
        ADManager.instance.OnRVShowed += isRewarded =>
        {
            if (isRewarded)
                Placements.Add(ADManager.instance.lastRVPlacementID);
        };
        foreach (var handler in Scene.FindAllIncludingHidden<RVHandler>())
        {
            // A ticket's payment goes into both tallies, which keeps Tickets a subset of
            // Placements; a rewarded video goes into Placements alone.
            handler.PaidWithTicket += Placements.Add;
            handler.PaidWithTicket += Tickets.Add;
        }
    }

    private void CheckEffects()
    {
        Expect("The walking speed", Walker.Controller.moveSpeed, walkingSpeed * Factor(BoosterType.PlayerMovement));
        Expect("The boat's speed", Boat.boatController.speed, boatSpeed * Factor(BoosterType.BoatMovementBoost));

        var areGatesHurried = IsOn(BoosterType.EntranceBoost) || EntranceTrigger.Instance.IsTriggered;
        var pace = QueueManager.instance.delayMultiplayer;
        // The comparison binds before the inequality, so a pace of exactly 1 counts as unhurried.
        if (areGatesHurried != pace > 1)
            throw new PlaytestFailure($"The {(areGatesHurried ? "hurried" : "unhurried")} gates' pace is {pace}.");

        // A net that has outgrown its size while it was unlimited takes no more, whatever its capacity says.
        var usual = UpgradeManager.instance.GetNetCapacity();
        if (GameManager.instance.GetCurrentNet() is { CanCatch: true, currentNetWeight: > 0 } net)
        {
            // With a usual capacity of 100 and no booster, a net weighing 150 with capacity 150 is
            // passed over, but one weighing 60 must have capacity 100.
            if (IsOn(BoosterType.UnlimitedNetCapacity))
                Expect("The unlimited net's capacity", net.Capacity, int.MaxValue);
            else if (net.Capacity > net.currentNetWeight || net.currentNetWeight < usual)
                Expect("The net's capacity", net.Capacity, usual);
        }
    }

    private float Factor(BoosterType kind)
    {
        // Boosters of one kind multiply: two of 1.5 give 2.25, and none leaves 1.
        var factor = 1f;
        foreach (var booster in running)
            factor *= booster.Kind == kind ? booster.boosterData.Boost_Multiplayer : 1;
        return factor;
    }
}
