namespace Saltwharf.Game.Boosters;

/// <summary>Asks for money offers without a pause, on land and at sea.</summary>
public sealed class MoneyOfferCycle(Component owner) : OfferCycle(owner)
{
    /// <summary>Makes the running interval a longer one, after an offer has been taken.</summary>
    public void DelayNextCycle() => IntervalTimer.Reset(Chance.Rules.Whole(90, 119));

    protected override void IntervalTimer_OnCompleted(Timer timer)
    {
        base.IntervalTimer_OnCompleted(timer);
        Require(BoosterType.MoneyBoost);
        StartCycle();
    }
}
