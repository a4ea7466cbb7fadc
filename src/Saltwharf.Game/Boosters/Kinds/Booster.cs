namespace Saltwharf.Game.Boosters;

/// <summary>
/// A power-up. It is built with its offer, activated at most once, and ends when its timer completes.
/// </summary>
public abstract class Booster
{
    protected Booster(BoosterSO data, BoosterParts parts)
    {
        boosterData = data;
        Parts = parts;
        ID = $"{data.BoosterType}{GetHashCode()}";
        Boost_timer = new Timer(ID, data.Boost_Duration);
        Boost_timer.OnStarted += Boost_timer_OnStarted;
        Boost_timer.OnUpdated += Boost_timer_OnUpdated;
        Boost_timer.OnCompleted += Boost_timer_OnCompleted;
    }

    /// <summary>Despite its name, raised at activation, before the effect is applied.</summary>
    public event Action<BoosterType>? OnBoosterEnded;

    public BoosterSO boosterData { get; }
    public BoosterType Kind => boosterData.BoosterType;
    public Timer Boost_timer { get; }

    /// <summary>Names its own timer and its offer's.</summary>
    public string ID { get; }

    /// <inheritdoc cref="ID"/>
    public string id => ID;

    protected BoosterParts Parts { get; }
    protected BoosterManager Manager => Parts.Manager;

    public virtual void Activate()
    {
        Manager.RegisterBooster(this);
        Boost_timer.Start();
        TimerManager.Register(Boost_timer, Manager);
    }

    public virtual void DeActivate() => Manager.UnRegisterBooster(Kind);

    protected virtual void Boost_timer_OnCompleted(Timer timer)
    {
        DeActivate();
        TimerManager.Unregister(timer);
    }

    protected virtual void Boost_timer_OnUpdated(Timer timer) { }

    protected virtual void Boost_timer_OnStarted(Timer timer) => OnBoosterEnded?.Invoke(Kind);

    protected void Notify(FishType fishType = FishType.Green) =>
        Parts.Shows.ShowNotification(Kind, fishType);
}
