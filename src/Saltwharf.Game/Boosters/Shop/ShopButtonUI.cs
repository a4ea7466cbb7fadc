/*
 * Opens the shop on a click and keeps the dot in step with the two gifts, by redrawing it whenever
 * ShopListener announces a change.
 */
namespace Saltwharf.Game.Boosters;

/// <summary>The HUD's shop button, with a dot while a gift is ready.</summary>
public sealed class ShopButtonUI : Component
{
    public required Button _button { get; init; }
    public required SceneObject _notification { get; init; }
    public required ShopListener _shopListener { get; init; }
    public required ShopUI _shopUI { get; init; }

    protected override void OnCreate() => _button.Clicked += _shopUI.Show;

    protected override void OnEnable()
    {
        _shopListener.FreeMoneyBecomeReady += OnGiftChanged;
        _shopListener.FreeTicketBecomeReady += OnGiftChanged;
        // Announcements made while the button was disabled went unheard, so the dot is brought up
        // to date here.
        RedrawDot();
    }

    protected override void OnDisable()
    {
        _shopListener.FreeMoneyBecomeReady -= OnGiftChanged;
        _shopListener.FreeTicketBecomeReady -= OnGiftChanged;
    }

    private void OnGiftChanged(bool isReady) => RedrawDot();

    /// <summary>
    /// Asks about both gifts, because an announcement covers one: after the money is claimed, a
    /// ready ticket still keeps the dot on.
    /// </summary>
    private void RedrawDot() => _notification.SetActive(
        ShopListener.IsReady(ShopListener.TimerFreeMoneyId) || ShopListener.IsReady(ShopListener.TimerFreeTicketId));
}
