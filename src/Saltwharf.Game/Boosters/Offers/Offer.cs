namespace Saltwharf.Game.Boosters;

/// <summary>
/// A booster waiting to be taken. It is accepted or declined at most once, and its life timer ends at the latest with
/// its owner.
/// </summary>
public sealed class Offer
{
    public Offer(Booster booster, Component owner)
    {
        CurrentBooster = booster;
        LifeTimer = new Timer(booster.ID, booster.boosterData.Offer_Lifetime);
        TimerManager.Register(LifeTimer, owner);
    }

    public event Action<Offer>? OnShowed;
    public event Action<Offer>? OnAccepted;
    public event Action<Offer>? OnDeclined;

    public Booster CurrentBooster { get; }
    public BoosterType Kind => CurrentBooster.Kind;

    /// <summary>Runs while the pick-up waits.</summary>
    public Timer LifeTimer { get; }

    /// <summary>Whether it has been accepted or declined.</summary>
    public bool IsSettled { get; private set; }

    public void Show() => OnShowed?.Invoke(this);

    public void Accept()
    {
        if (!Settle())
            return;

        CurrentBooster.Activate();
        OnAccepted?.Invoke(this);
    }

    public void Decline()
    {
        if (Settle())
            OnDeclined?.Invoke(this);
    }

    private bool Settle()
    {
        if (IsSettled)
            return false;

        IsSettled = true;
        TimerManager.Unregister(LifeTimer);
        return true;
    }
}
