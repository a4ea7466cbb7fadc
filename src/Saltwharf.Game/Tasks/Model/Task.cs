using System.Globalization;

namespace Saltwharf.Game.Tasks;

/// <summary>
/// One objective of the level. It follows an event of the harbour by subscribing <see cref="Tracker"/>.
/// </summary>
public class Task(
    string id,
    string description,
    int progress,
    int goal,
    FishType goalFishType,
    SceneObject? target,
    ArrowType arrowType,
    bool isSavable,
    bool isGlobal,
    bool oneTimeArrow,
    bool isSkippable) : ISaveAble
{
    private const int CompletionInfo = -1;

    public event Action? OnTaskStarted;
    public event Action? OnTaskUpdated;

    /// <summary>Raised with whether the end was forced.</summary>
    public event Action<bool>? OnTaskEnded;

    /// <summary>Raised with the task's number and how it ended.</summary>
    public event Action<int, TaskCompleteState>? OnTaskEndedAnalytic;

    /// <summary>"Task-" and its number in the list, counted from 1.</summary>
    public string ID { get; set; } = id;

    /// <summary>The banner's rich text, without counts.</summary>
    public string Description { get; } = description;

    public TaskState State { get; private set; }
    public (int Progress, int Goal) Progress_Goal { get; protected set; } = (progress, goal);
    public float CurrentProgress => (float)Progress_Goal.Progress / Progress_Goal.Goal;
    public FishType GoalFishType { get; } = goalFishType;

    /// <summary>Where the arrow points. Setting it to nothing, or to a destroyed object, is ignored.</summary>
    public SceneObject? Target
    {
        get;
        set => field = value is { Exists: true } ? value : field;
    } = target;

    public ArrowType ArrowType { get; } = arrowType;
    public bool OneTimeArrow { get; } = oneTimeArrow;
    public bool IsSavable { get; } = isSavable;
    public bool IsGlobal { get; } = isGlobal;
    public bool IsSkippable { get; } = isSkippable;

    /// <summary>Whether the banner has settled on this task.</summary>
    public bool isIdle { get; set; }

    /// <summary>Handed over by the list as the task joins it.</summary>
    public TaskParts Parts { get; set; } = null!;

    protected GameManager gameManager => Parts.Game;
    protected ResourcesHolder resources => Parts.Resources;
    protected MarketManager marketManager => Parts.Markets;
    protected UpgradeManager upgradeManager => Parts.Shipyard;
    protected QueueManager queueManager => Parts.Queues;
    protected StockManager stockManager => Parts.Stocks;
    protected UIManager uIManager => Parts.Hud;
    protected StoryData storyData => resources.storyData;
    protected StoryResourcesController storyResources => Parts.Story;
    protected CameraController cameraController => Parts.Cameras;

    private int Number => int.Parse([.. ID.Where(char.IsAsciiDigit)], CultureInfo.InvariantCulture);

    public virtual void Activate()
    {
        State = TaskState.OnGoing;
        OnTaskStarted?.Invoke();

        // The manager first puts the bare description into the banner.
        if (Progress_Goal != (0, 0))
            uIManager.After(0.01f, ShowCounts);
    }

    public void Tracker(object? sender, TaskEventArgs args) =>
        UpdateProgress(args.Progress, args.Info, args.IsAdditiveTrackable, args.FishTypeAmnt, args.IsAllTypesIncluded);

    /// <summary>Applies one event. Nothing happens unless the task is running.</summary>
    public virtual void UpdateProgress(
        int prog, int info, bool isAdditive, IReadOnlyDictionary<FishType, int>? fishTypeCount, bool includeAllTypes)
    {
        if (State != TaskState.OnGoing)
            return;

        if (info == CompletionInfo || !isAdditive)
            EndOrReport(prog > 0, force: false);
        else if (fishTypeCount is null)
            AddProgress(info, force: false, showsNegative: false);
        else
            AddProgress(AmountIn(fishTypeCount, includeAllTypes), force: false, showsNegative: true);
    }

    /// <summary>Counts what was done before the task started; reaching the goal this way is a forced end.</summary>
    public virtual void CheckAlreadyDoneProgress(
        int prog, int info, bool isAdditive, IReadOnlyDictionary<FishType, int>? fishTypeCount, bool includeAllTypes)
    {
        if (State == TaskState.OnGoing && info != CompletionInfo && isAdditive)
            AddProgress(info, force: true, showsNegative: false);
    }

    public virtual void End(bool force, bool isSkipped)
    {
        State = TaskState.Ended;
        OnTaskEnded?.Invoke(force);

        var how = isSkipped ? TaskCompleteState.Skipped
            : force ? TaskCompleteState.AlreadyComplete
            : TaskCompleteState.Normal;
        OnTaskEndedAnalytic?.Invoke(Number, how);
    }

    public virtual void OverrideGoal(int goal) => Progress_Goal = (Progress_Goal.Progress, goal);

    public virtual void SaveVariables() =>
        Parts.Saves.AddToSavedData(new SaveData(ID, [Progress_Goal.Progress]));

    /// <summary>Adds the stored progress, which ends the task when it reaches the goal.</summary>
    public virtual void LoadVariables(SaveData saved_data)
    {
        if (saved_data.Count(0, Progress_Goal.Goal) is > 0 and var stored)
            UpdateProgress(0, stored, isAdditive: true, fishTypeCount: null, includeAllTypes: false);
    }

    private int AmountIn(IReadOnlyDictionary<FishType, int> counts, bool allTypes) =>
        allTypes ? counts.Values.Sum() : counts.GetValueOrDefault(GoalFishType);

    private void AddProgress(int amount, bool force, bool showsNegative)
    {
        Progress_Goal = (Progress_Goal.Progress + amount, Progress_Goal.Goal);
        if (showsNegative || Progress_Goal.Progress >= 0)
            ShowCounts();
        EndOrReport(CurrentProgress >= 1, force);
    }

    private void EndOrReport(bool isDone, bool force)
    {
        if (isDone)
            End(force, isSkipped: false);
        else
            OnTaskUpdated?.Invoke();
    }

    private void ShowCounts() =>
        uIManager.EditCurrentPopUPTxt($"{Description} {Progress_Goal.Progress}/{Progress_Goal.Goal} ");
}
