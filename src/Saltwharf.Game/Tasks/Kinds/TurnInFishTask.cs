namespace Saltwharf.Game.Tasks;

/// <summary>Counts the fish of one species, or of all, that the crane pours into the recycler.</summary>
public sealed class TurnInFishTask : ListedTask
{
    public TurnInFishTask(TaskRow row, int goal, bool includeAllTypes, FishType species)
        : base(row, goal, species)
    {
        this.includeAllTypes = includeAllTypes;
        OnTaskStarted += Follow;
        OnTaskEnded += _ => Parts.Recycler.OnFishAddedAllTypes -= Tracker;
        this.KeepTrack();
    }

    public bool includeAllTypes { get; }

    private void Follow()
    {
        if (includeAllTypes)
            Parts.Recycler.OnFishAddedAllTypes += Tracker;
        else
            Parts.Recycler.OnFishAdded += Tracker;
    }
}
