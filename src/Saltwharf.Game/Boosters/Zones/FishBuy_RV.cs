/*
 * Unlocks a species of fish once a ticket or video has been accepted. A successful payment buys
 * the species and updates the shop at once, then clears the pond's objects half a second later; a
 * failed one is left to the base class.
 */
namespace Saltwharf.Game.Boosters;

/// <summary>Breeds a new species. Its parent object also holds that species' pay-in pad.</summary>
public sealed class FishBuy_RV : RVTrigger
{
    [Inject] private FishShopManager fishShopManager = null!;
    [Inject] private Character fisherman = null!;
    [Inject] private GameManager gameManager = null!;

    public required FishType fishType { get; init; }

    public override string ad_placement_id => "Fish_Shop_RV";
    public override bool IsSoldOut => gameManager.IsTypeUnlocked(fishType);

    public override void OnRVIsShowed(bool success)
    {
        base.OnRVIsShowed(success);
        if (!success)
            return;

        gameManager.TryBuyNewFish(fishType, AnyPrice, out _, out _);
        fishShopManager.EnableInfo(false, fishType);
        fishShopManager.ShowFish();
        this.After(FarewellSeconds, ClearThePond);
        SaveVariables();
    }

    private void ClearThePond()
    {
        // The fisherman is moved before the parent goes inactive, which takes this pad and the
        // pay-in pad with it.
        FishShopTrigger.SetFishermanAside(fisherman, Position);
        Owner.Parent!.SetActive(false);
    }
}
