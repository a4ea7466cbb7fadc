/*
 * Each completed interval tries one kind from a fixed rotation and passes it to Require, unless
 * that kind is already on offer or running.
 */
namespace Saltwharf.Game.Boosters;

/// <summary>Asks for the three sea boosters in turn. It first runs when the player puts to sea.</summary>
public sealed class WaterOfferCycle(
    Component owner, OfferController offers, BoosterManager boosterManager, GameManager gameManager)
    : OfferCycle(owner, interval_min: 30, interval_max: 50)
{
    private int crntBoosterIndx;

    public static IReadOnlyList<BoosterType> Kinds { get; } =
        [BoosterType.BaitBoost, BoosterType.UnlimitedNetCapacity, BoosterType.BoatMovementBoost];

    protected override void InitializeCycle() => InitializeTimers();

    protected override void IntervalTimer_OnCompleted(Timer timer)
    {
        base.IntervalTimer_OnCompleted(timer);
        if (gameManager.isGroundGmplyActive)
            return;

        var kind = Kinds[crntBoosterIndx];
        if (offers.GetActiveOffer(kind) is null && !boosterManager.IsBoosterActive(kind))
            Require(kind);
        // Moves on even when the kind was skipped, so one blocked kind can't hold up the others;
        // after index 2 it wraps to 0. The return above keeps the turn while play is on land.
        crntBoosterIndx = (crntBoosterIndx + 1) % Kinds.Count;
    }
}
