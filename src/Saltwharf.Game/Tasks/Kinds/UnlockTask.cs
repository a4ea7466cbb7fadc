namespace Saltwharf.Game.Tasks;

/// <summary>Offers the pad of one species' building, and ends when the next building of that sort is bought.</summary>
public abstract class UnlockTask : ListedTask
{
    protected UnlockTask(TaskRow row, FishType species)
        : base(row, goal: 0, species) => OnTaskStarted += Start;

    protected abstract bool IsBought { get; }
    protected abstract SceneObject? Pad { get; }
    protected abstract ISaveAble Building { get; }

    /// <summary>
    /// For a finished task. A building with a record of its own was bought, even if its manager's record has lost it.
    /// Otherwise another species' building ended the task, and the pad stays on offer.
    /// </summary>
    public void ReopenOrOffer()
    {
        if (IsBought)
            return;

        if (Parts.Saves.TryGetSavedDataByID(Building.ID, out _))
            Reopen();
        else
            TaskPads.SetHolderActive(Pad, true);
    }

    public override void UpdateProgress(
        int prog, int info, bool isAdditive, IReadOnlyDictionary<FishType, int>? fishTypeCount, bool includeAllTypes) =>
        base.UpdateProgress(prog, info, isAdditive: false, fishTypeCount, includeAllTypes);

    protected abstract void FollowPurchases();

    protected abstract void Reopen();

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
