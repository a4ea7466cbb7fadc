/*
 * Lets the player leave the intro by holding the pointer down. OnPointerDown starts the Hold
 * routine, which adds up the time, fills the image and calls EndCutScene at holdTime; OnPointerUP
 * resets the time and drains the image.
 */
namespace Saltwharf.Game.Tasks;

// Hold to skip.
public sealed partial class TsunamiSceneController
{
    private const float PromptFadeTime = 0.3f;

    private Routine? hold;
    private Tween? fillDrain;

    /// <summary>The prompt; its object carries a canvas group.</summary>
    public required Image Skip { get; init; }

    public required Image SkipFill { get; init; }

    /// <summary>Seconds that the pointer must stay down.</summary>
    public float holdTime { get; init; } = 2;

    /// <summary>Seconds that it has been down.</summary>
    public float skipProg { get; private set; }

    public bool isPointerDown { get; private set; }

    public void OnPointerDown()
    {
        FadePrompt(1);
        isPointerDown = true;
        // A drain left from the last release would write the same fill amount as Hold does.
        fillDrain?.Kill();
        hold = StartRoutine(Hold());
    }

    public void OnPointerUP()
    {
        Log.Debug("pointer up");
        FadePrompt(0);
        isPointerDown = false;
        skipProg = 0;
        fillDrain = this.TweenValue(SkipFill.FillAmount, 0, PromptFadeTime, fill => SkipFill.FillAmount = fill);
        hold?.Stop();
    }

    private void FadePrompt(float alpha)
    {
        var group = Skip.Owner.Get<CanvasGroup>();
        group.KillTweens();
        group.FadeTo(alpha, PromptFadeTime);
    }

    private IEnumerable<Wait> Hold()
    {
        while (isPointerDown)
        {
            skipProg += Time.Delta;
            // With a holdTime of 2, half a second down gives a fill of 0.25; the clamp keeps the
            // last frame from passing 1.
            SkipFill.FillAmount = Maths.Clamp01(skipProg / holdTime);
            if (skipProg >= holdTime)
            {
                EndCutScene();
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }
}
