/*
 * Unlocks one species' stock after a successful payment, then hands the outcome to the base class.
 */
namespace Saltwharf.Game.Boosters;

/// <summary>Builds the stock of a species.</summary>
public sealed class StockBuy_RVTrigger : RVTrigger
{
    [Inject] private ResourcesHolder resourcesHolder = null!;
    [Inject] private StockManager stockManager = null!;

    public required FishType fishType { get; init; }

    public override string ad_placement_id => $"{fishType}_Stock_Unlock_RV";
    /// <summary>
    /// Only an existing, locked stock is for sale; a null one counts as sold out, so the pad
    /// withdraws.
    /// </summary>
    public override bool IsSoldOut => resourcesHolder.GetStockByType(fishType) is not { IsUnlocked: false };

    public override void OnRVIsShowed(bool success)
    {
        if (success)
            stockManager.UnlockStock(fishType, false);
        base.OnRVIsShowed(success);
    }
}
