/*
 * Supplies UnlockTask with the stock's side of a purchase, reopens a bought stock together with
 * its line, and tidies the pad when the task ends.
 */
namespace Saltwharf.Game.Tasks;

public sealed class UnlockStockTask : UnlockTask
{
    public UnlockStockTask(TaskRow row, FishType species)
        : base(row, species) => OnTaskEnded += _ => ClearPad();

    protected override bool IsBought => stockManager.IsStockUnlocked(GoalFishType);
    protected override SceneObject? Pad => resources.GetStockBuyTrigger((int)GoalFishType);
    protected override ISaveAble Building => Stock;

    private Stock Stock => resources.GetStockByType(GoalFishType)!;

    protected override void Reopen()
    {
        stockManager.UnlockStock(GoalFishType, _loaded: true);
        if (Stock.isLineUnlocked)
            Stock.UnlockLine(_load: true);
    }

    protected override void FollowPurchases() => stockManager.OnStockUnlocked += Tracker;

    private void ClearPad()
    {
        // Another species' stock may have ended the task; then this pad loses its mark but stays
        // on offer.
        if (IsBought)
            TaskPads.SetHolderActive(Pad, false);
        TaskPads.Mark(Pad, false);
    }
}
