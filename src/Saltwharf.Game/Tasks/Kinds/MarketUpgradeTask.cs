/*
 * Ties UpgradeTask to the market of GoalFishType, which is looked up at each use and so must be
 * found once the task starts.
 */
namespace Saltwharf.Game.Tasks;

public sealed class MarketUpgradeTask(TaskRow row, int desiredLevel, FishType species, int goal)
    : UpgradeTask(row, desiredLevel, goal, species)
{
    protected override int Level => Market.GetUpgrdLvl();
    protected override SceneObject Pad => Market.GetUpgrdTrigger_T();

    private Market Market => resources.GetMarketByType(GoalFishType)!;

    protected override void Follow(EventHandler<TaskEventArgs> onStep) => Market.OnUpgradedAdditive += onStep;
}
