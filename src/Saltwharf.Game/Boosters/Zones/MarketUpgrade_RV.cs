namespace Saltwharf.Game.Boosters;

/// <summary>Upgrades a market once.</summary>
public sealed class MarketUpgrade_RV : RVTrigger
{
    /// <summary>The market under its parent's parent, unless the scene sets another.</summary>
    public Market market
    {
        get => field ??= Owner.Parent!.Parent!.GetInChildren<Market>();
        set;
    }

    public override string ad_placement_id => $"{market.CurrentType}_Market_Upgrade_RV";
    public override bool IsSoldOut => !market.CanBeUpgraded();

    public override void OnRVIsShowed(bool success)
    {
        if (success)
            market.TryUpgrade(AnyPrice, out _);
        base.OnRVIsShowed(success);
    }
}
