namespace Saltwharf.Game.Tasks;

/// <summary>Runs the level's tasks one at a time. Each starts once the banner has shown it.</summary>
public sealed class TaskManager : Component, ISaveAble
{
    /// <summary>Offers begin once the special delivery has been taken.</summary>
    private const int ad_allow_task_indx = TaskNumbers.TakeDelivery - 1;

    /// <summary>The task on show, followed by the next one while the banner sees the first off.</summary>
    private readonly List<Task> QueuedTasks = [];

    [Inject] private TaskContainer taskContainer = null!;
    [Inject] private ResourcesHolder resourcesHolder = null!;
    [Inject] private SaveManager saveManager = null!;
    [Inject] private UIManager uIManager = null!;
    [Inject] private ADManager adManager = null!;
    [Inject] private TaskPopUp taskPopUp = null!;
    [Inject] private StoryResourcesController storyResourcesController = null!;

    public event Action? OnAllTasksComplited;

    /// <summary>Raised with the task's number and how it ended.</summary>
    public event Action<int, TaskCompleteState>? OnCrntTaskEnded;

    public static TaskManager instance { get; private set; } = null!;

    public required SkipTask_RV Skip_rv_Bttn { get; init; }
    public required ShopStarterPackInitializer shopStarterPackInitializer { get; init; }

    public string ID => "task_manager";
    public override int StartOrder => StartOrders.TaskManager;

    /// <summary>Also the number of tasks that have ended.</summary>
    public int CurrentTaskIndex { get; private set; }

    /// <summary>Whether the task with this number in <see cref="TaskNumbers"/> is behind the player.</summary>
    public bool HasEnded(int number) => CurrentTaskIndex >= number;

    public Task? CrntTask => IsLevelFinished ? null : taskContainer.TaskList[CurrentTaskIndex];
    public bool IsLevelFinished => CurrentTaskIndex >= taskContainer.TaskList.Count;

    /// <summary>No booster is offered until this is set.</summary>
    public bool Allow_Ads { get; private set; }

    private Task? ShownTask => QueuedTasks.Count > 0 ? QueuedTasks[0] : null;

    public void StartTask()
    {
        if (ShownTask is not { State: TaskState.Sleep } task)
            return;

        task.OnTaskEnded += MoveOn;
        task.Activate();
        uIManager.InitializeTask(task);
        if (task.State == TaskState.Ended)
            uIManager.SetArrowActiveStatus(false);
    }

    /// <summary>Does nothing to a task that has ended by itself while the video played.</summary>
    public void SkipCurrentTask()
    {
        if (ShownTask is { State: TaskState.OnGoing, IsSkippable: true } task)
            task.End(force: false, isSkipped: true);
        Skip_rv_Bttn.DisableRVHandler();
    }

    public (int Done, int Total) GetTaskQueueProgres() => (CurrentTaskIndex, taskContainer.TaskList.Count);

    /// <summary>Opens the shop and allows booster offers.</summary>
    public void ShowOffer()
    {
        shopStarterPackInitializer.CreateOffer(0);
        Allow_Ads = true;
    }

    public void SaveVariables() => saveManager.AddToSavedData(new SaveData(ID, [CurrentTaskIndex]));

    public void LoadVariables(SaveData saved_data)
    {
        var stored = saved_data.Int(0, fallback: -1);
        CurrentTaskIndex = stored >= 0 && stored <= taskContainer.TaskList.Count ? stored : GuessIndex();
        Allow_Ads |= CurrentTaskIndex > ad_allow_task_indx;

        // Progress is written as it is made, so after a crash the file can tell of tasks that have yet to begin.
        foreach (var task in taskContainer.TaskList.Skip(CurrentTaskIndex + 1))
            saveManager.DeleteData(task.ID);

        // Start money that was never picked up stays where it lies.
        if (CurrentTaskIndex > 0)
            resourcesHolder.StartMoneyPile.Owner.SetActive(storyResourcesController.IsStartMoneyOnPile);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        if (!saveManager.Restore(this))
        {
            LoadVariables(default);
            SaveVariables();
        }

        Subscribe();
        if (CrntTask is not { } task)
        {
            FinishInterruptedExit();
            return;
        }

        QueuedTasks.Add(task);
        if (CurrentTaskIndex == 0)
            BeginLevel();
        else
            RestoreOnceLoaded(CurrentTaskIndex);
    }

    /// <summary>The last task that has left a record had begun, so all before it had ended.</summary>
    private int GuessIndex()
    {
        var index = taskContainer.TaskList.Index()
            .LastOrDefault(task => saveManager.TryGetSavedDataByID(task.Item.ID, out _)).Index;
        if (index > 0)
            Log.Warning($"{SaveManager.FileName} names no current task. Going on with task {index + 1}.");
        return index;
    }

    private void Subscribe()
    {
        taskPopUp.OnTaskActiveAnimPlayed += StartTask;
        taskPopUp.OnTaskEndedAnimPlayed += DropEndedTask;
        taskPopUp.OnTaskTransitionedToIdle += OfferSkip;
        adManager.OnRVLoaded += OfferSkipAtFirstVideo;
        foreach (var task in taskContainer.TaskList)
            task.OnTaskEndedAnalytic += (number, how) => OnCrntTaskEnded?.Invoke(number, how);
    }

    private void BeginLevel()
    {
        taskPopUp.Owner.SetActive(false);
        StartTask();
        storyResourcesController.OnVehicleEntryFinished += () => taskPopUp.Owner.SetActive(true);
        storyResourcesController.InstantiatePlayerEntry();
    }

    // Buildings that their managers showed while starting have not yet read their own records.
    private void RestoreOnceLoaded(int finished) => this.After(0, () => taskContainer.RestoreFinished(finished));

    private void FinishInterruptedExit()
    {
        taskPopUp.EndQueue();
        taskPopUp.Owner.SetActive(false);
        // The first level's manager does every change; the copy that this scene bound has removed itself.
        ScenesManager.instance.LoadNextLevel();
    }

    private void MoveOn(bool force)
    {
        uIManager.SetArrowActiveStatus(false);
        CrntTask!.OnTaskEnded -= MoveOn;
        CurrentTaskIndex++;
        if (CrntTask is { } next)
        {
            QueuedTasks.Add(next);
        }
        else
        {
            taskPopUp.EndQueue();
            OnAllTasksComplited?.Invoke();
        }

        uIManager.EndCurrentTaskPopUp(force);
        Allow_Ads |= CurrentTaskIndex > ad_allow_task_indx;
    }

    private void DropEndedTask()
    {
        if (ShownTask is not { State: TaskState.Ended })
            return;

        Haptic.Heavy();
        QueuedTasks.RemoveAt(0);
    }

    private void OfferSkip()
    {
        if (ShownTask is not { } task)
            return;

        uIManager.SetTaskSkipOption(task is { IsSkippable: true, State: TaskState.OnGoing });
        task.isIdle = true;
    }

    private void OfferSkipAtFirstVideo()
    {
        adManager.OnRVLoaded -= OfferSkipAtFirstVideo;
        if (ShownTask is { isIdle: true })
            OfferSkip();
    }
}
