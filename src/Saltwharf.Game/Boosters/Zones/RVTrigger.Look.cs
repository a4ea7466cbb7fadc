/*
 * Animates the pad's size and fill for the half of the class that handles contact and payment.
 * Resizes go through ScaleTo, which stops the previous one, and growth is measured from the
 * resting scale.
 */
namespace Saltwharf.Game.Boosters;

// How the pad grows, shrinks and shows its fill. Its owner may switch it before it has ever been shown.
public abstract partial class RVTrigger
{
    private const float ResizeSeconds = 0.3f;
    private const float Overshoot = 3;

    private Vector3? locScale;
    private Tween? scaling;

    public Image FillImg => field ??= ImageNamed("rv_filler");
    public Image ticket_icon => field ??= ImageNamed("ticket_icon");
    public Image ad_icon => field ??= ImageNamed("ad_icon");

    private static Vector3 ShrunkScale => new(0.1f);

    private Vector3 RestingScale => locScale ??= Owner.LocalScale;
    private SceneObject Look => Owner.Children[0];

    public void CheckForTickets()
    {
        ticket_icon.Owner.SetActive(HasTicket);
        ad_icon.Owner.SetActive(!HasTicket);
    }

    protected override void OnEnable() => CheckForTickets();

    private Image ImageNamed(string name) => Owner.Child(name).Get<Image>();

    private void Appear()
    {
        ScaleTo(RestingScale, ResizeSeconds);
        Look.SetActive(true);
    }

    /// <summary>
    /// A destroyed pad is left alone, because another resize would kill the shrink that
    /// DestroyTrigger needs to finish before it destroys the owner.
    /// </summary>
    private void Shrink()
    {
        scaleTweenplayed = false;
        if (!isDestroyed)
            ScaleTo(ShrunkScale, ResizeSeconds).OnComplete(() => Look.SetActive(false));
    }

    private void Enlarge() =>
        ScaleTo(RestingScale * 1.5f, 0.4f).Ease(Ease.OutBack, Overshoot).OnComplete(() => scaleTweenplayed = true);

    private Tween ScaleTo(Vector3 scale, float seconds)
    {
        // Reading it stores the full size before any tween alters it; a shrunk pad would otherwise
        // pass for a resting one.
        _ = RestingScale;
        scaling?.Kill();
        return scaling = Owner.ScaleTo(scale, seconds);
    }

    private void ShowFill(float amount)
    {
        // A drain begun by ResetFill would otherwise overwrite this amount.
        FillImg.KillTweens();
        FillImg.FillAmount = amount;
    }

    private void ResetFill()
    {
        // The time is lost at once, while the image takes 0.2 seconds to drain.
        crntTime = 0;
        FillImg.KillTweens();
        if (FillImg.FillAmount > 0)
            FillImg.TweenValue(FillImg.FillAmount, 0, 0.2f, amount => FillImg.FillAmount = amount);
    }
}
