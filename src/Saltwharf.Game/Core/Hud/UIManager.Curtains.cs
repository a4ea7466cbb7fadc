namespace Saltwharf.Game.Core;

// What covers the whole screen: the round mask between two levels, and the fade.
public sealed partial class UIManager
{
    public const float OpenMaskScale = 3000;

    public event Action? OnMaskClosed;

    public required ScreenCanvas canvas { get; init; }

    /// <summary>A hole in a dark screen: the view is open while its scale is large, and closed at 0.</summary>
    public required SceneObject mask { get; init; }

    public required Curve closing_curve { get; init; }
    public required Curve opening_curve { get; init; }
    public required Image fade_img { get; init; }

    /// <summary>Closes the mask onto a target, which must exist, or opens it.</summary>
    public void CloseMask(bool show, SceneObject? closingTarget = null)
    {
        if (!show)
        {
            mask.LocalScale = Vector3.Zero;
            mask.ScaleTo(OpenMaskScale, 1).Ease(opening_curve);
        }
        else if (closingTarget is { Exists: true })
        {
            var target = new Vector3(canvas.ConvertWorldToCanvasSpace(closingTarget.Position), 0);
            this.Sequence()
                .Append(mask.MoveLocalTo(target, 0.5f))
                .Append(mask.ScaleTo(0, 1).Ease(closing_curve))
                .OnComplete(() => OnMaskClosed?.Invoke());
        }
    }

    /// <summary>Darkens over half the time, or at once, and clears over the other half.</summary>
    public void FadeScreen(float time, bool onlyFadeOut)
    {
        var fade = this.Sequence();
        if (onlyFadeOut)
            fade_img.Alpha = 1;
        else
            fade.Append(fade_img.FadeTo(1, time / 2));
        fade.Append(fade_img.FadeTo(0, time / 2));
    }

    /// <summary>Darkens, stays dark for the duration, and clears.</summary>
    public void FadeScreen(float duration, float fadeTime) => this.Sequence()
        .Append(fade_img.FadeTo(1, fadeTime).Ease(Ease.Linear))
        .AppendInterval(duration)
        .Append(fade_img.FadeTo(0, fadeTime).Ease(Ease.Linear));

    // With the flag set and the old level's save still here, the change was interrupted and is about to go on.
    private void OpenMaskOnNewLevel()
    {
        if (!parametersController.openMask || taskManager.IsLevelFinished)
            return;

        CloseMask(false);
        parametersController.openMask = false;
        // Until the new level's save has reached the disk, the flag there tells a start that the change is not done.
        App.Current.DataFolder.WhenLanded(SaveManager.FileName, () =>
        {
            if (Exists)
                parametersController.SaveVariables();
        });
    }
}
