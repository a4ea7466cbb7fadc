namespace Saltwharf.Game.Tasks;

/// <summary>
/// Asks for something to be upgraded to a level. Progress is always worked out from the level itself, so no step is
/// missed or counted twice, whenever it was bought and whatever the record says.
/// </summary>
public abstract class UpgradeTask : ListedTask
{
    private const float check_dly = 0.15f;

    /// <summary>With more levels than this to go, the goal is raised to show them all.</summary>
    private const int LongestHiddenClimb = 3;

    private readonly int desiredLevel;

    protected UpgradeTask(TaskRow row, int desiredLevel, int goal, FishType species)
        : base(row, goal, species)
    {
        this.desiredLevel = desiredLevel;
        OnTaskStarted += Start;
        OnTaskUpdated += SaveVariables;
        OnTaskEnded += _ => TaskPads.Mark(Pad, false);
    }

    protected abstract int Level { get; }

    protected virtual SceneObject? Pad => null;

    public override void SaveVariables() =>
        Parts.Saves.AddToSavedData(new SaveData(ID, [Progress_Goal.Progress, Progress_Goal.Goal]));

    public override void LoadVariables(SaveData saved_data)
    {
        if (saved_data.Count(1, desiredLevel) is > 0 and var goal)
            Progress_Goal = (Math.Clamp(saved_data.Int(0), -desiredLevel, goal), goal);
    }

    /// <summary>Subscribes to the event that is raised for each step.</summary>
    protected abstract void Follow(EventHandler<TaskEventArgs> onStep);

    private void Start()
    {
        if (!Parts.Saves.Restore(this) && desiredLevel - Level > LongestHiddenClimb)
            OverrideGoal(desiredLevel - Level);

        TaskPads.Mark(Pad, true);
        gameManager.After(check_dly, () => Recount(CheckAlreadyDoneProgress));
        Follow((_, _) => Recount(UpdateProgress));
    }

    private void Recount(Action<int, int, bool, IReadOnlyDictionary<FishType, int>?, bool> report)
    {
        if (State != TaskState.OnGoing)
            return;

        var goal = Progress_Goal.Goal;
        Progress_Goal = (Math.Min(Level + goal - desiredLevel, goal), goal);
        report(0, 0, true, null, false);
    }
}
