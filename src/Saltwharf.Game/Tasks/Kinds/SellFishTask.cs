namespace Saltwharf.Game.Tasks;

/// <summary>Counts the fish sold at one market, or at all of them.</summary>
public sealed class SellFishTask : ListedTask
{
    public SellFishTask(TaskRow row, bool includeAllTypes, int goal, FishType species)
        : base(row, goal, species)
    {
        this.includeAllTypes = includeAllTypes;
        OnTaskStarted += () =>
        {
            foreach (var market in resources.Markets.Where(each => includeAllTypes || each.CurrentType == species))
                market.OnFishSold += Tracker;
        };
        this.KeepTrack();
    }

    public bool includeAllTypes { get; }
}
