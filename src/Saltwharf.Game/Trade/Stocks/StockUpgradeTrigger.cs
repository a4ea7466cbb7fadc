namespace Saltwharf.Game.Trade;

/// <summary>The pad that upgrades a stock.</summary>
public sealed class StockUpgradeTrigger : UpgradePad
{
    /// <summary>Set when the stock is bought or restored, which shows the upgrade's price.</summary>
    public Stock Stock
    {
        get;
        set
        {
            field = value;
            InitProgress();
        }
    } = null!;

    public override string ID => $"{Stock.Owner.Name}_upgrade_trigger";

    public override int price => Stock.UpgradePrice;

    public override bool CanBeUpgraded => Stock.CanBeUpgraded();

    /// <summary>Shows the price; a restored sum that is more than the price buys the upgrade.</summary>
    public void InitProgress()
    {
        if (TryUpgrade(collectedMoney))
            collectedMoney = 0;
        RefreshCurrentTrigger();
    }

    protected override bool TryUpgrade(int amount) => Stock.TryUpgradeStock(amount, out _);

    protected override void ShowWhatItSells(bool status) => Stock.box_creator.ShowHoloBoxes(status);

    protected override void OnStart()
    {
        base.OnStart();
        InitProgress();
    }
}
