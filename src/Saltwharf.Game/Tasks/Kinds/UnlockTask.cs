namespace Saltwharf.Game.Tasks;

/// <summary>Offers the pad of one species' building, and ends when the next building of that sort is bought.</summary>
public abstract class UnlockTask : ListedTask
{
    protected UnlockTask(TaskRow row, FishType species)
        : base(row, goal: 0, species) => OnTaskStarted += Start;

    protected abstract bool IsBought { get; }
    protected abstract SceneObject? Pad { get; }

    /// <summary>The pad stays on offer when another species' building ended the task.</summary>
    public void OfferUnlessBought()
    {
        if (!IsBought)
            TaskPads.SetHolderActive(Pad, true);
    }

    public override void UpdateProgress(
        int prog, int info, bool isAdditive, IReadOnlyDictionary<FishType, int>? fishTypeCount, bool includeAllTypes) =>
        base.UpdateProgress(prog, info, isAdditive: false, fishTypeCount, includeAllTypes);

    protected abstract void FollowPurchases();

    private void Start()
    {
        if (IsBought)
        {
            End(force: true, isSkipped: false);
            return;
        }

        FollowPurchases();
        TaskPads.Offer(Pad);
    }
}
