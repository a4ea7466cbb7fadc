namespace Saltwharf.Game.Trade;

/// <summary>The pad that buys the shipyard.</summary>
public sealed class BuyUpgradeZone : MoneyCollector
{
    [Inject] private UpgradeManager upgradeManager = null!;

    public override string ID => "upgrd_zone_buyer";

    public override void CheckCollectedMoney()
    {
        ShowProgress(upgradeManager.ShipUpgrdUnlockPrice);
        if (collectedMoney < upgradeManager.ShipUpgrdUnlockPrice)
            return;

        collectedMoney = 0;
        isCollectingAllowed = false;
        this.AfterOrBeforeSave(delay, () =>
        {
            upgradeManager.UnlockShipUpgrade(false);
            Owner.Parent!.Destroy();
        });
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowProgress(upgradeManager.ShipUpgrdUnlockPrice);
    }
}
