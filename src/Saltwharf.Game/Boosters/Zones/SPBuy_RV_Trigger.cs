/*
 * Unlocks one species' market after a successful payment, then lets the base class report it; on
 * failure only the base class acts, and it reopens the pad.
 */
namespace Saltwharf.Game.Boosters;

/// <summary>Builds the market of a species.</summary>
public sealed class SPBuy_RV_Trigger : RVTrigger
{
    [Inject] private MarketManager marketManager = null!;

    public required FishType fishType { get; init; }

    public override string ad_placement_id => $"{fishType}_Market_Unlock_RV";
    public override bool IsSoldOut => marketManager.IsMarketUnlocked(fishType);

    public override void OnRVIsShowed(bool success)
    {
        if (success)
            marketManager.UnlockMarket(fishType, false);
        base.OnRVIsShowed(success);
    }
}
