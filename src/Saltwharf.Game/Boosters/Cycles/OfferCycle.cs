namespace Saltwharf.Game.Boosters;

/// <summary>
/// Asks for an offer each time its interval ends. It then stands still until <see cref="StartCycle"/> is called again.
/// </summary>
public abstract class OfferCycle
{
    private readonly float interval;

    /// <summary>Draws the interval, in seconds, once for the life of the cycle, which ends with its owner.</summary>
    protected OfferCycle(Component owner, float interval_min = 40, float interval_max = 60)
    {
        Owner = owner;
        interval = Chance.Rules.Range(interval_min, interval_max);
        InitializeCycle();
    }

    public event Action<OfferCycle, BoosterTriggerEvent>? OnBoosterRequired;

    public Timer IntervalTimer { get; private set; } = null!;

    /// <summary>The component whose end ends the cycle's timers.</summary>
    protected Component Owner { get; }

    /// <summary>Lets the interval run on from where it stands.</summary>
    public void StartCycle() => IntervalTimer.Start();

    public void Interrupt() => IntervalTimer.Interrupt();

    protected virtual void InitializeCycle()
    {
        InitializeTimers();
        StartCycle();
    }

    protected void InitializeTimers()
    {
        IntervalTimer = new Timer("", interval);
        IntervalTimer.OnStarted += IntervalTimer_OnStarted;
        IntervalTimer.OnUpdated += IntervalTimer_OnUpdated;
        IntervalTimer.OnInterrupted += IntervalTimer_OnInterrupted;
        IntervalTimer.OnCompleted += IntervalTimer_OnCompleted;
        TimerManager.Register(IntervalTimer, Owner);
    }

    protected virtual void IntervalTimer_OnStarted(Timer timer) { }

    protected virtual void IntervalTimer_OnUpdated(Timer timer) { }

    protected virtual void IntervalTimer_OnInterrupted(Timer timer) { }

    protected virtual void IntervalTimer_OnCompleted(Timer timer) => InitializeTimers();

    protected void Require(BoosterType type) =>
        OnBoosterRequired?.Invoke(this, new BoosterTriggerEvent(type, delay: 0));
}
