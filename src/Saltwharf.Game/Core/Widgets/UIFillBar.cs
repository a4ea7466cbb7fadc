namespace Saltwharf.Game.Core;

/// <summary>A fill that shows itself when it starts to grow and fades away when it is full.</summary>
public sealed class UIFillBar : Component
{
    private const float SwitchTime = 0.2f;

    private Vector3? startScale;

    public required Image FillLevel { get; init; }
    public CanvasGroup? canvasGroup { get; init; }

    /// <summary>Punched whenever the bar is shown or hidden.</summary>
    public required SceneObject holder { get; init; }

    public void UpdateFillLevel(float progress)
    {
        if (progress > 0 && FillLevel.FillAmount == 0)
            SetActiveStatus(true);
        FillLevel.FillAmount = progress;
        if (progress >= 1)
            SetActiveStatus(false);
    }

    public void SetActiveStatus(bool status)
    {
        holder.KillTweens();
        canvasGroup?.KillTweens();
        holder.LocalScale = startScale ??= holder.LocalScale;
        holder.PunchScale(0.2f, SwitchTime);
        if (status)
            canvasGroup?.FadeTo(1, SwitchTime);
        else
            canvasGroup?.FadeTo(0, SwitchTime).OnComplete(() => FillLevel.FillAmount = 0);
    }
}
