namespace Saltwharf.Game.Tasks;

/// <summary>What the harbour tells the tasks. It comes in three shapes, each with a factory here.</summary>
public sealed class TaskEventArgs(
    int prog,
    int info,
    FishType fishTypeInfo,
    bool isAdditiveTrackable,
    bool countAllTypes,
    IReadOnlyDictionary<FishType, int>? fishTypeCount) : EventArgs
{
    private static readonly TaskEventArgs[] Counts =
        [.. Enum.GetValues<FishType>().Select(species => new TaskEventArgs(0, 1, species, true, false, null))];

    /// <summary>1 when the awaited thing has happened, otherwise 0.</summary>
    public int Progress { get; } = prog == 1 ? 1 : 0;

    /// <summary>What a count adds; -1 makes any event read as a completion.</summary>
    public int Info { get; } = info;

    /// <summary>The species that the event is about. Tasks do not filter by it.</summary>
    public FishType GoalFishType { get; } = fishTypeInfo;

    public bool IsAdditiveTrackable { get; } = isAdditiveTrackable;
    public bool IsAllTypesIncluded { get; } = countAllTypes;
    public IReadOnlyDictionary<FishType, int>? FishTypeAmnt { get; } = fishTypeCount;

    /// <summary>The awaited thing has happened.</summary>
    public static TaskEventArgs Completion(FishType species = FishType.Green, int info = 0) =>
        new(1, info, species, false, false, null);

    /// <summary>One more of what is being counted.</summary>
    public static TaskEventArgs Count(FishType species = FishType.Green) => Counts[(int)species];

    /// <summary>So many of each species; a task adds its own species' entry, or all of them.</summary>
    public static TaskEventArgs CountTable(IReadOnlyDictionary<FishType, int> counts, bool allTypes) =>
        new(0, 0, FishType.Green, true, allTypes, counts);
}
