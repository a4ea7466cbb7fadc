namespace Saltwharf.Game.Characters;

// The second gate, which stands locked until its video pad is paid.
public sealed partial class QueueManager
{
    private const float SwapTime = 0.5f;

    /// <summary>Seconds from the unlock to the start of the gate's countdown.</summary>
    private const float OpeningDelay = 1.5f;

    /// <summary>Raised when the second gate is unlocked in play, not when it is loaded.</summary>
    public event EventHandler<TaskEventArgs>? OnSecondPostUnlocked;

    public required SceneObject locked_doors_holder { get; init; }
    public required SceneObject unlocked_doors_holder { get; init; }
    public required SceneObject locked_turnStile { get; init; }
    public required SceneObject unlocked_turnStile { get; init; }
    public required SceneObject cracked_ground { get; init; }
    public required SceneObject second_enter_point { get; init; }
    public required SpriteRenderer ground_arrow { get; init; }
    public required Sprite unlocked_arrow_sp { get; init; }
    public required ClipPlayer unlock_holder_anim { get; init; }

    /// <summary>The object that holds the video pad; a task shows it.</summary>
    public required SceneObject buy_trigger { get; init; }

    public required Entrance_RV_Trigger rv_unlocker { get; init; }

    public bool isScndPostUnlocked { get; private set; }

    public void UnlockAddittionalDoors(bool isLoaded)
    {
        if (isScndPostUnlocked)
            return;

        isScndPostUnlocked = true;
        if (isLoaded)
            ShowUnlockedGate();
        else
            PlayUnlock();

        this.After(OpeningDelay, () =>
        {
            Resources.AddEnterPoint(second_enter_point);
            Gate(EnterPositions.Second).IsRunning = true;
        });
        queues.Add(scndQueueHolder);
        rv_unlocker.DestroyTrigger(0.5f);
        ground_arrow.Enabled = true;
        cracked_ground.IsActive = false;
    }

    private void PlayUnlock()
    {
        OnSecondPostUnlocked?.Invoke(Owner, TaskEventArgs.Completion());
        locked_doors_holder.ScaleTo(0, SwapTime).Ease(Ease.InExpo, 3).OnComplete(() =>
        {
            ShowUnlockedGate();
            CustomTweenAnimations.instance.UnlockSequance(unlocked_doors_holder, SwapTime, Ease.InExpo, 3);
            unlock_holder_anim.Play();
        });
    }

    private void ShowUnlockedGate()
    {
        locked_doors_holder.IsActive = locked_turnStile.IsActive = false;
        unlocked_doors_holder.IsActive = unlocked_turnStile.IsActive = true;
        ground_arrow.Sprite = unlocked_arrow_sp;
    }
}
