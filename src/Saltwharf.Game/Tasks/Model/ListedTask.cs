namespace Saltwharf.Game.Tasks;

/// <summary>A task made from a line of the list. It starts without progress.</summary>
public class ListedTask(TaskRow row, int goal = 0, FishType species = FishType.Green) : Task(
    row.ID,
    row.Description,
    progress: 0,
    goal,
    species,
    row.Target,
    row.ArrowType,
    isSavable: true,
    isGlobal: false,
    row.OneTimeArrow,
    row.IsSkippable);
