/*
 * Sells the shipyard at the upgrade manager's price; once the payment settles, a delayed step
 * unlocks it and destroys the pad's parent.
 */
namespace Saltwharf.Game.Trade;

/// <summary>The pad that buys the shipyard.</summary>
public sealed class BuyUpgradeZone : MoneyCollector
{
    [Inject] private UpgradeManager upgradeManager = null!;

    public override string ID => "upgrd_zone_buyer";

    public override void RefreshCurrentTrigger() => ShowProgress(upgradeManager.ShipUpgrdUnlockPrice);

    public override void CheckCollectedMoney()
    {
        if (!TrySettle(upgradeManager.ShipUpgrdUnlockPrice))
            return;

        // A save during the delay must not record the payment without the shipyard.
        this.AfterOrBeforeSave(delay, () =>
        {
            upgradeManager.UnlockShipUpgrade(false);
            Owner.Parent!.Destroy();
        });
    }
}
