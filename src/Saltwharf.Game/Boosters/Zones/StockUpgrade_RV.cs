namespace Saltwharf.Game.Boosters;

/// <summary>Upgrades a stock once.</summary>
public sealed class StockUpgrade_RV : RVTrigger
{
    public required FishType fishType { get; init; }

    public Stock crntStock => field ??= ResourcesHolder.instance.GetStockByType(fishType)!;

    public override string ad_placement_id => $"{fishType}_Stock_Upgrade_RV";
    public override bool IsSoldOut => !crntStock.CanBeUpgraded();

    public override void OnRVIsShowed(bool success)
    {
        if (success)
            crntStock.TryUpgradeStock(AnyPrice, out _);
        base.OnRVIsShowed(success);
    }
}
