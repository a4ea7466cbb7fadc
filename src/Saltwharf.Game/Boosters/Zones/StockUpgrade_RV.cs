/*
 * Sells one upgrade of a species' stock per payment, and remains for sale while the stock can go
 * higher.
 */
namespace Saltwharf.Game.Boosters;

/// <summary>Upgrades a stock once.</summary>
public sealed class StockUpgrade_RV : RVTrigger
{
    [Inject] private ResourcesHolder resourcesHolder = null!;

    public required FishType fishType { get; init; }

    /// <summary>
    /// Looked up on first use and then kept; the sold-out check dereferences it, so the species
    /// must have a stock.
    /// </summary>
    public Stock crntStock => field ??= resourcesHolder.GetStockByType(fishType)!;

    public override string ad_placement_id => $"{fishType}_Stock_Upgrade_RV";
    public override bool IsSoldOut => !crntStock.CanBeUpgraded();

    public override void OnRVIsShowed(bool success)
    {
        if (success)
            crntStock.TryUpgradeStock(AnyPrice, out _);
        base.OnRVIsShowed(success);
    }
}
