/*
 * Gives UpgradeTask the level, pad and upgrade event of the stock for GoalFishType, looked up at
 * each use instead of being kept.
 */
namespace Saltwharf.Game.Tasks;

public sealed class StockUpgradeTask(TaskRow row, int desiredLevel, FishType species, int goal)
    : UpgradeTask(row, desiredLevel, goal, species)
{
    protected override int Level => Stock.GetUpgrdLvl();
    protected override SceneObject Pad => Stock.GetUpgradeTrigger_T();

    private Stock Stock => resources.GetStockByType(GoalFishType)!;

    protected override void Follow(EventHandler<TaskEventArgs> onStep) => Stock.OnUpgradedAdditive += onStep;
}
