/*
 * Runs the shop screen, from opening and dealing out the cards to claiming and closing. Each card
 * is given this screen once through Init and sends its clicks back to Claim, which leaves the
 * decision to ShopListener and then has the card and the header show the result. Pointer input is
 * switched off for a moment after a claim and must come back on whichever way the screen goes
 * away.
 */
namespace Saltwharf.Game.Boosters;

/// <summary>The shop screen. Its object is hidden while it is closed.</summary>
public sealed class ShopUI : Component
{
    private const float FadeSeconds = 0.3f;
    private const float CardInterval = 0.1f;
    private const float BlockedSeconds = 1.5f;

    private Routine? dealing;

    public required Button _closeButton { get; init; }
    public required ShopCurrencyUI _currencyUI { get; init; }
    public required ScrollView _scrollRect { get; init; }
    public required CanvasGroup _canvasGroup { get; init; }
    public required ShopListener Listener { get; init; }

    /// <summary>The cards, in display order.</summary>
    public required IReadOnlyList<BaseShopElementUI> _elements { get; init; }

    private static PointerRouter _eventSystem => UiSystem.Router;

    public void Show()
    {
        Owner.SetActive(true);
        _scrollRect.ScrollToTop();
        // Stops a closing fade, whose completion would hide the shop just opened.
        _canvasGroup.KillTweens();
        _canvasGroup.FadeTo(1, FadeSeconds);
        foreach (var card in _elements)
            card.UpdateState();
        // Two dealings at once would fade the same cards in twice.
        dealing?.Stop();
        dealing = StartRoutine(DealCards());
    }

    public void Hide()
    {
        dealing?.Stop();
        _canvasGroup.KillTweens();
        _canvasGroup.FadeTo(0, FadeSeconds).OnComplete(() => Owner.SetActive(false));
        foreach (var card in _elements)
            card.Hide();
        // Closing may come before the delayed call in Claim has turned input back on.
        _eventSystem.IsEnabled = true;
    }

    public void Claim(BaseShopElementUI card)
    {
        if (!Listener.TryClaim(card.ProductData))
            return;

        // The timer is running by now, so the card can find it and change to its countdown.
        card.UpdateState();
        _currencyUI.ApplyFeedbackFromElement(card);
        _eventSystem.IsEnabled = false;
        this.After(BlockedSeconds, () => _eventSystem.IsEnabled = true);
    }

    protected override void OnCreate()
    {
        _closeButton.Clicked += Hide;
        foreach (var card in _elements)
            card.Init(this);
    }

    /// <summary>
    /// The router is reached through a static and can outlive this screen, so it must not be left
    /// off.
    /// </summary>
    protected override void OnDestroy() => _eventSystem.IsEnabled = true;

    private IEnumerable<Wait> DealCards()
    {
        // The cards start 0.1 seconds apart, so the fifth begins to fade in about 0.4 seconds
        // after the first.
        foreach (var card in _elements)
        {
            card.Show();
            yield return Wait.Seconds(CardInterval);
        }
    }
}
