/*
 * Hands out the free money and the free ticket, each held back by a timer of its own. A timer
 * stored in the preferences marks its gift as not ready, and TimerManager holds the running one.
 * TryClaim gives the gift and starts a timer, LoadTimers restores timers at the start, on regained
 * focus and when the shop is switched on, and completion deletes the stored entry. Each change is
 * announced to the shop button through the two events.
 */
namespace Saltwharf.Game.Boosters;

/// <summary>Grants the gifts and keeps the timers after which they come again.</summary>
public sealed class ShopListener : Component
{
    public const string ShopActivated = "Shop:Activated";
    public const string TimerFreeMoneyId = "FreeMoney";
    public const string TimerFreeTicketId = "FreeTicket";
    public const float FreeMoneyTimerDuration = 28800;
    public const float FreeTicketTimerDuration = 86400;

    private static readonly (string TimerId, float Duration)[] Gifts =
        [(TimerFreeMoneyId, FreeMoneyTimerDuration), (TimerFreeTicketId, FreeTicketTimerDuration)];

    [Inject] private SaveManager saveManager = null!;
    [Inject] private PlayerStats playerStats = null!;

    /// <summary>True when the gift is ready, false when it has just been claimed.</summary>
    public event Action<bool>? FreeMoneyBecomeReady;

    /// <inheritdoc cref="FreeMoneyBecomeReady"/>
    public event Action<bool>? FreeTicketBecomeReady;

    public static bool IsShopOn => Preferences.Current.HasKey(ShopActivated);

    public static bool IsReady(string timerId) => IsShopOn && !Timer.HasPlayerPrefs(timerId);

    /// <summary>Gives the gift and starts its timer; false when it is not ready.</summary>
    public bool TryClaim(ProductData gift)
    {
        // Records compare by value, so an equal copy of FreeMoney counts too. Anything else gets
        // the ticket's timer, but a product that is not free is turned away before that matters.
        var isMoney = gift == ProductData.FreeMoney;
        var (timerId, duration) = Gifts[isMoney ? 0 : 1];
        if (!gift.IsFree || !IsReady(timerId))
            return false;

        if (isMoney)
            playerStats.ChangeMoneyCount(gift.Amount);
        else
            playerStats.ChangeTicketsCount(gift.Amount);

        // The timer is stored at once, so the gift must be too.
        saveManager.Save_All_Data();
        var timer = new Timer(timerId, duration);
        SetUp(timer);
        Timer.SaveToPlayerPrefs(timer);
        // Comes after the timer is stored, because listeners ask IsReady, which would still say
        // true without the stored entry.
        Announce(timerId, isReady: false);
        return true;
    }

    public void LoadTimers()
    {
        foreach (var (timerId, duration) in Gifts)
        {
            // A gift without a stored timer is announced as ready on every load, so listeners must
            // bear repeats.
            if (Timer.HasPlayerPrefs(timerId))
                SetUp(Timer.LoadFromPlayerPrefs(timerId, duration));
            else
                Announce(timerId, isReady: true);
        }
    }

    public void SaveTimers() => ForEachRunningTimer(Timer.SaveToPlayerPrefs);

    protected override void OnStart()
    {
        if (IsShopOn)
            LoadTimers();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!IsShopOn)
            return;

        if (hasFocus)
            LoadTimers();
        else
            SaveTimers();
    }

    private static void ForEachRunningTimer(Action<Timer> action)
    {
        foreach (var (timerId, _) in Gifts)
        {
            if (TimerManager.TryGetTimerWithId(timerId, out var timer))
                action(timer);
        }
    }

    private void SetUp(Timer timer)
    {
        // On regained focus the timer is usually still running. Only its remaining time is
        // replaced, so the cards that follow it keep their object and no handler is added twice.
        if (TimerManager.TryGetTimerWithId(timer.ID, out var running))
        {
            running.RemainingTime = timer.RemainingTime;
            return;
        }

        timer.OnStarted += started => TimerManager.Register(started, this);
        // The entry is deleted before the announcement, so that a listener asking IsReady already
        // gets true.
        timer.OnCompleted += Timer.DeleteFromPlayerPrefs;
        timer.OnCompleted += _ => Announce(timer.ID, isReady: true);
        timer.Start();
    }

    private void Announce(string timerId, bool isReady) =>
        (timerId == TimerFreeMoneyId ? FreeMoneyBecomeReady : FreeTicketBecomeReady)?.Invoke(isReady);
}
