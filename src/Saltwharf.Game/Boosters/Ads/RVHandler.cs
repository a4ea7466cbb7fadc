namespace Saltwharf.Game.Boosters;

/// <summary>Something paid for with a ticket or, failing that, with a rewarded video.</summary>
public abstract class RVHandler : Component
{
    [Inject] private ADManager aDManager = null!;
    [Inject] private PlayerStats _playerStats = null!;

    /// <summary>Raised with the placement, before the reward.</summary>
    public event Action<string>? PaidWithTicket;

    /// <summary>Whether a video is ready or a ticket is held.</summary>
    // Asked by managers that hold no handler, so it stays static and reads the statics.
    public static bool CanPlayerPay => ADManager.instance.IsRVReady || PlayerStats.instance.TicketsAmount > 0;

    public PlayerStats playerStats => _playerStats;

    protected bool HasTicket => playerStats.TicketsAmount > 0;

    /// <summary>The reward step, run with the result of the payment.</summary>
    public abstract void OnRVIsShowed(bool success);

    public abstract void EnableRVHandler();

    public abstract void DisableRVHandler();

    /// <summary>
    /// Spends a ticket and rewards at once, or starts a video whose result goes to <see cref="OnRVIsShowed"/>. With
    /// neither to hand it does nothing and returns false.
    /// </summary>
    protected bool Pay(string placement)
    {
        if (!HasTicket)
            return aDManager.ShowRewardedAD(placement, OnRVIsShowed);

        playerStats.ChangeTicketsCount(-1);
        PaidWithTicket?.Invoke(placement);
        OnRVIsShowed(true);
        return true;
    }
}
