namespace Saltwharf.Game.Boosters;

/// <summary>Asks for the hoverboard, unless the fisherman is riding one.</summary>
public sealed class PlayerMovementOfferCycle(Component owner, BoosterManager boosterManager) : OfferCycle(owner)
{
    protected override void IntervalTimer_OnCompleted(Timer timer)
    {
        base.IntervalTimer_OnCompleted(timer);
        if (!boosterManager.IsBoosterActive(BoosterType.PlayerMovement))
            Require(BoosterType.PlayerMovement);
    }
}
