/*
 * Shows the current task's text in a sliding banner and turns the animator's progress into events
 * and sounds. Initialize clears the finished flag and sets the text; EndCurrentTask slides the
 * banner down and only then sets the flag that marks the task as done. The public callbacks raise
 * the matching events or play a sound, and TaskMoveBack also returns the banner to its resting
 * height. OnUpdate serves just the skip button, from EnableSkipButton until OnTaskEndedAnim.
 */
namespace Saltwharf.Game.Tasks;

/// <summary>The task banner. Its animation events hand control back to the <see cref="TaskManager"/>.</summary>
public sealed class TaskPopUp : Component
{
    public const string TaskFinished = "is_task_finished";
    public const string ForceDone = "force_done";
    public const string LevelFinished = "level_finished";

    [Inject] private CameraController cameraController = null!;
    [Inject] private UIAudioManager uiSounds = null!;

    /// <summary>Its anchored height at the top of the screen.</summary>
    public const float RestHeight = 970;

    private const float DoneHeight = 600;

    private bool allowShow = true;
    private bool isSkipBtnActive;
    /// <summary>
    /// Seconds until the button's idle clip plays again. It runs down only while the button is
    /// active and is not reset in between, so a button that goes with 2 seconds left plays the clip
    /// 2 seconds into its next showing.
    /// </summary>
    private float idle_skip_timer = 6;

    public event Action? OnTaskActiveAnimPlayed;
    public event Action? OnTaskEndedAnimPlayed;
    public event Action? OnTaskTransitionedToIdle;

    public required Animator animator { get; init; }
    public required Label popUpText { get; init; }
    public required SceneObject Bg_1 { get; init; }
    public required SceneObject Bg_2 { get; init; }
    public required ClipPlayer SkipBtnAnimation { get; init; }
    public required AnimationClip BtnEnableClip { get; init; }
    public required AnimationClip BtnIdleClip { get; init; }

    public Task? CurrentTask { get; set; }

    public void Initialize(string text)
    {
        animator.SetBool(TaskFinished, false);
        popUpText.Text = text;
    }

    /// <summary>Slides toward the middle of the screen and then shows the task as done.</summary>
    public void EndCurrentTask(bool force) => SlideTo(DoneHeight).OnComplete(() =>
    {
        // A forced end raises ForceDone first, and a second later EndForcedPause swaps it for
        // TaskFinished, so both ways finish with TaskFinished set until Initialize clears it.
        animator.SetBool(force ? ForceDone : TaskFinished, true);
        if (force)
            this.After(1, EndForcedPause);
    });

    public void EndQueue() => animator.SetBool(LevelFinished, true);

    public void EnableSkipButton()
    {
        isSkipBtnActive = true;
        SkipBtnAnimation.Play(BtnEnableClip);
    }

    /// <summary>Has the camera look at the task's target, at most once in 4 seconds.</summary>
    public void ShowCurrentTask()
    {
        // The pattern turns away a missing task, a missing target and a target that no longer
        // exists. It returns before allowShow is cleared, so a failed try does not use up the 4
        // seconds.
        if (!allowShow || CurrentTask?.Target is not { Exists: true } target)
            return;

        allowShow = false;
        Haptic.Medium();
        cameraController.FocusOn(target, 0.6f, 1.5f, 0);
        this.After(4, () => allowShow = true).InGameTime();
    }

    public void OnTaskActivated() => OnTaskActiveAnimPlayed?.Invoke();

    public void OnTaskBecameIdle() => OnTaskTransitionedToIdle?.Invoke();

    public void OnTaskEndedAnim()
    {
        OnTaskEndedAnimPlayed?.Invoke();
        isSkipBtnActive = false;
    }

    public void TaskDone() => uiSounds.TaskComplete();

    public void TaskMove() => uiSounds.TaskMove();

    public void TaskMoveBack()
    {
        SlideTo(RestHeight);
        uiSounds.TaskMoveBack();
    }

    public void DisableText()
    {
        // The text fades only once EndQueue has set LevelFinished; between two tasks it stays
        // visible.
        if (animator.GetBool(LevelFinished))
            popUpText.FadeTo(0, 0.3f);
    }

    public void ChangeSiblingOrder() => (Bg_1.SiblingIndex, Bg_2.SiblingIndex) = (Bg_2.SiblingIndex, Bg_1.SiblingIndex);

    protected override void OnUpdate()
    {
        if (!isSkipBtnActive)
            return;

        idle_skip_timer -= Time.Delta;
        if (idle_skip_timer > 0)
            return;

        SkipBtnAnimation.Play(BtnIdleClip);
        idle_skip_timer = Chance.Decor.Range(6, 8);
    }

    private void EndForcedPause()
    {
        animator.SetBool(ForceDone, false);
        animator.SetBool(TaskFinished, true);
    }

    private Tween SlideTo(float height)
    {
        // A slide that is still running would pull the banner toward its old height, so it is
        // stopped before the new one starts from wherever the banner is.
        Owner.KillTweens();
        return Owner.MoveLocalTo(new Vector3(0, height, 0), 0.55f).Ease(Ease.OutBack);
    }
}
