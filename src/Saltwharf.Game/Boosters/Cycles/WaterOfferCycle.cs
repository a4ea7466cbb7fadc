namespace Saltwharf.Game.Boosters;

/// <summary>Asks for the three sea boosters in turn. It first runs when the player puts to sea.</summary>
public sealed class WaterOfferCycle(Component owner) : OfferCycle(owner, interval_min: 30, interval_max: 50)
{
    private int crntBoosterIndx;

    public static IReadOnlyList<BoosterType> Kinds { get; } =
        [BoosterType.BaitBoost, BoosterType.UnlimitedNetCapacity, BoosterType.BoatMovementBoost];

    protected override void InitializeCycle() => InitializeTimers();

    protected override void IntervalTimer_OnCompleted(Timer timer)
    {
        base.IntervalTimer_OnCompleted(timer);
        if (GameManager.instance.isGroundGmplyActive)
            return;

        var kind = Kinds[crntBoosterIndx];
        if (OfferController.Instance.GetActiveOffer(kind) is null && !BoosterManager.instance.IsBoosterActive(kind))
            Require(kind);
        crntBoosterIndx = (crntBoosterIndx + 1) % Kinds.Count;
    }
}
