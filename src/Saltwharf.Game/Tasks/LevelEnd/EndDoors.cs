namespace Saltwharf.Game.Tasks;

/// <summary>The way out of the level: a board that counts the finished tasks, and the drive away.</summary>
public sealed class EndDoors : Component
{
    public const string LevelEnded = "level_ended";

    /// <summary>Seconds from the start of the exit until the screen mask closes.</summary>
    private const float delay = 5.3f;

    [Inject] private TaskManager taskManager = null!;
    [Inject] private Character character = null!;
    [Inject] private UIManager uIManager = null!;
    [Inject] private Analytics Analytics = null!;
    [Inject] private AnalyticsParameters analyticsParameters = null!;

    public event EventHandler<TaskEventArgs>? OnPlayerPassedLvl;

    public required SceneObject Task_Progress_Holder { get; init; }
    public required Label progress_txt { get; init; }

    /// <summary>The zone in front of the board.</summary>
    public required Collider Trigger { get; init; }

    /// <summary>Carries a <see cref="TweenPlayer"/> that shakes it as the engine starts.</summary>
    public required SceneObject CarModel { get; init; }

    public required ParticleSystem smoke { get; init; }

    /// <summary>Played forward, it opens the door.</summary>
    public required TweenPlayer CarDoor { get; init; }

    public required SceneObject DoorPos { get; init; }

    /// <summary>Him as he sits at the wheel, shown as his own model goes, so that the seat is never empty.</summary>
    public required SceneObject Driver { get; init; }

    public required Image stroke { get; init; }
    public required Animator animator { get; init; }

    public bool AllowLeaving { get; private set; }

    public void AllowPassingNextLevel() => AllowLeaving = true;

    public void EnableStroke() => stroke.Enabled = true;

    public void SetCarModelStatus(bool active) => CarModel.SetActive(active);

    public void UpdateProgress(int done, int total) =>
        progress_txt.Text = $"<color=#FF6A00>{(AllowLeaving ? total : done)}</color><color=#0C0C0D>/{total}</color>";

    public void SetTaskProgressUIActiveStatus(bool shown)
    {
        var window = Task_Progress_Holder.Find<NotificationWindow>();
        if (!shown)
        {
            window?.ClosePanel();
            return;
        }

        Task_Progress_Holder.SetActive(true);
        window?.ShowPanel();
        var (done, total) = taskManager.GetTaskQueueProgres();
        UpdateProgress(done, total);
    }

    /// <summary>Walks the fisherman to the car, drives him off and changes the level.</summary>
    public void EndLevel()
    {
        OnPlayerPassedLvl?.Invoke(this, TaskEventArgs.Completion());
        character.EnableMovement(false);
        animator.SetBool(LevelEnded, true);
        Analytics.SentLastEvents();
        analyticsParameters.DeleteAllData();
        TimerManager.DeleteAllTimers();
        EnableStroke();

        this.After(1.5f, () => character.MoveTo(DoorPos.Position, 1.3f));
        this.After(2.8f, GetIn);
        this.After(4.4f, StartEngine);
        this.After(5.4f, DriveOff);
        this.After(delay, CloseMask);
    }

    protected override void OnStart()
    {
        Own(Trigger.Entered.Tagged(Tags.Character).Subscribe(_ => SetTaskProgressUIActiveStatus(true)));
        Own(Trigger.Exited.Tagged(Tags.Character).Subscribe(_ => SetTaskProgressUIActiveStatus(false)));
    }

    private void GetIn()
    {
        // The car's body would push him out again.
        character.Owner.Get<Collider>().Enabled = false;
        CarDoor.PlayForward();
        character.OpenCarDoor();
    }

    private void StartEngine()
    {
        CarDoor.PlayBackwards();
        CarModel.Get<TweenPlayer>().PlayForward();
        smoke.Play();
    }

    private void DriveOff()
    {
        // His figure at the wheel takes over from his model in this very frame. Unseen, he rides along, and the
        // camera with him.
        character.SetModelActiveStatus(false);
        Driver.SetActive(true);
        character.Owner.SetParent(CarModel);
        CarModel.MoveXTo(CarModel.Position.X + 40, 4);
        CarModel.RotateLocalTo(Vector3.Zero, 0.6f);
    }

    private void CloseMask()
    {
        uIManager.OnMaskClosed += ChangeLevel;
        uIManager.CloseMask(true, CarModel);
    }

    private void ChangeLevel()
    {
        uIManager.OnMaskClosed -= ChangeLevel;
        // The first level's manager does every change; the copy that this scene bound has removed itself.
        ScenesManager.instance.LoadNextLevel();
        Haptic.Heavy();
    }
}
