/*
 * Gives the shop's cards their shared behaviour: fading in, swelling while pressed and passing a
 * click on to ShopUI.Claim. A card makes itself invisible on creation and stays so until the shop
 * deals it out with Show.
 */
namespace Saltwharf.Game.Boosters;

/// <summary>A card of the shop.</summary>
public abstract class BaseShopElementUI : Component
{
    private const float PressSeconds = 0.1f;

    public required ProductData ProductData { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public required Button Button { get; init; }

    public ShopUI ShopUI { get; private set; } = null!;
    public UiRect RectTransform => Owner.Get<UiRect>();

    /// <summary>
    /// Call it once per card, since a second call would subscribe the handlers again and claim
    /// twice on one click.
    /// </summary>
    public virtual void Init(ShopUI shop)
    {
        ShopUI = shop;
        Button.Clicked += OnButtonClicked;
        Button.PointerDown += OnPointerDown;
        Button.PointerUp += OnPointerUp;
    }

    public abstract void UpdateState();

    public virtual void Show() => CanvasGroup.FadeTo(1, 0.3f);

    public virtual void Hide()
    {
        // A fade still running would raise the alpha again after it is set to 0.
        CanvasGroup.KillTweens();
        CanvasGroup.Alpha = 0;
    }

    public virtual void OnPointerDown()
    {
        if (Button.IsInteractable)
            Owner.ScaleTo(1.1f, PressSeconds);
    }

    public virtual void OnPointerUp() => Owner.ScaleTo(1f, PressSeconds);

    public virtual void OnButtonClicked() => ShopUI.Claim(this);

    protected override void OnCreate() => Hide();
}
