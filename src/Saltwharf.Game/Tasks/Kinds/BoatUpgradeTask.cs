/*
 * Supplies UpgradeTask with the boat's level and upgrade event; Green merely fills the base's
 * species argument, which this class doesn't read.
 */
namespace Saltwharf.Game.Tasks;

public sealed class BoatUpgradeTask(TaskRow row, int desiredLevel, int goal)
    : UpgradeTask(row, desiredLevel, goal, FishType.Green)
{
    protected override int Level => upgradeManager.GetUpgrdLevel();

    protected override void Follow(EventHandler<TaskEventArgs> onStep) =>
        upgradeManager.OnBoatUpgradedAdditive += onStep;
}
