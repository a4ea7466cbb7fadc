/*
 * Supplies UnlockTask with the market's purchase check, pad and saved building. FollowPurchases
 * subscribes without a filter by species, so another species' market can advance the task too.
 */
namespace Saltwharf.Game.Tasks;

public sealed class UnlockMarketTask(TaskRow row, FishType species) : UnlockTask(row, species)
{
    protected override bool IsBought => marketManager.IsMarketUnlocked(GoalFishType);
    protected override SceneObject? Pad => resources.GetMarketBuyTrigger((int)GoalFishType);
    protected override ISaveAble Building => resources.GetMarketByType(GoalFishType)!;

    protected override void Reopen() => marketManager.UnlockMarket(GoalFishType, isLoaded: true);

    protected override void FollowPurchases() => marketManager.OnMarketUnlocked += Tracker;
}
