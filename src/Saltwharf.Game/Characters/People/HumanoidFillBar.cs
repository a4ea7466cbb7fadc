/*
 * Sets a bar's fill and animates its holder when the progress enters or leaves the open range
 * between 0 and 1. Show compares that range with isShown and hands a change to PopUp or PopAway,
 * which tween the holder and its canvas group. The constructor reads the resting height and scale
 * that PopUp returns to, so the holder must be at rest then.
 */
namespace Saltwharf.Game.Characters;

/// <summary>Pops a person's fill bar up while there is progress to show, and away when there is none or all.</summary>
internal sealed class HumanoidFillBar
{
    private const float Rise = 2;
    private const float PopTime = 0.3f;

    private readonly Image fill;
    private readonly SceneObject holder;
    private readonly CanvasGroup group;
    private readonly float restingHeight;
    private readonly Vector3 fullScale;
    private bool isShown;

    public HumanoidFillBar(Image fill)
    {
        this.fill = fill;
        holder = fill.Owner.Parent!;
        group = holder.Get<CanvasGroup>();
        restingHeight = holder.LocalPosition.Y;
        fullScale = holder.LocalScale;
    }

    public void Show(float progress)
    {
        fill.FillAmount = progress;
        var isWanted = progress is > 0 and < 1;
        if (isWanted == isShown)
            return;

        isShown = isWanted;
        // Stops a half-done PopAway, whose completion would otherwise deactivate the holder in the
        // middle of a new pop-up.
        holder.KillTweens();
        group.KillTweens();
        if (isWanted)
            PopUp();
        else
            PopAway();
    }

    private void PopUp()
    {
        holder.IsActive = true;
        holder.LocalScale = Vector3.Zero;
        holder.SetLocalY(restingHeight - Rise);
        holder.ScaleTo(fullScale, PopTime).Ease(Ease.OutBack, 2);
        holder.MoveLocalYTo(restingHeight, PopTime);
        group.FadeTo(1, PopTime);
        holder.Get<LookAtConstraint>().WatchCamera();
    }

    private void PopAway()
    {
        group.FadeTo(0, 0.4f);
        holder.ScaleTo(0, PopTime).Ease(Ease.InBack, 2).OnComplete(() => holder.IsActive = false);
    }
}
