/*
 * Switches a gift card between its gift and a countdown, depending on whether it follows a timer.
 * UpdateState looks the timer up by its id and hands it to Follow, which sets the button and both
 * states; OnUpdate then keeps the text current until completion calls Follow with null.
 */
namespace Saltwharf.Game.Boosters;

/// <summary>A gift card, which shows either its gift or the time until that comes again.</summary>
public sealed class ShopConsumableElementUI : BaseShopElementUI
{
    private int shownSeconds;

    public required Label _valueText { get; init; }
    public required string _timerId { get; init; }
    public required SceneObject _defaultState { get; init; }
    public required SceneObject _timerState { get; init; }
    public required Label _timerText { get; init; }
    public bool _useTimer { get; init; } = true;

    /// <summary>The timer that it follows, if any.</summary>
    public Timer? Timer { get; private set; }

    public override void Init(ShopUI shop)
    {
        base.Init(shop);
        _valueText.SetNumber(ProductData.Amount);
    }

    public override void UpdateState()
    {
        // A card that already follows a timer is left alone. Completion clears Timer, so the next
        // claim is picked up here again.
        if (_useTimer && Timer is null)
            this.After(0.1f, () => Follow(TimerManager.TryGetTimerWithId(_timerId, out var timer) ? timer : null));
    }

    protected override void OnUpdate() => ShowRemainingTime();

    private void Follow(Timer? timer)
    {
        // Unsubscribing from the old timer first keeps it from resetting a card that has moved on
        // to another.
        Timer?.OnCompleted -= OnTimerCompleted;
        Timer = timer;
        Timer?.OnCompleted += OnTimerCompleted;

        Button.IsInteractable = timer is null;
        _defaultState.SetActive(timer is null);
        _timerState.SetActive(timer is not null);
        // No remaining time of zero or more matches -1, so the new timer's text is drawn at once.
        shownSeconds = -1;
        ShowRemainingTime();
    }

    private void OnTimerCompleted(Timer timer) => Follow(null);

    private void ShowRemainingTime()
    {
        // The text is rebuilt only when the whole second changes: 59.9 and 59.2 both count as 59.
        if (Timer is null || (int)Timer.ToTimeSpan().TotalSeconds == shownSeconds)
            return;

        shownSeconds = (int)Timer.ToTimeSpan().TotalSeconds;
        _timerText.Text = Timer.ToTimeFormatHMS();
    }
}
