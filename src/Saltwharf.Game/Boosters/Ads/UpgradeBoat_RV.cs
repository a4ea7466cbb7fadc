namespace Saltwharf.Game.Boosters;

/// <summary>The upgrade panel's video button, and its ticket button.</summary>
public sealed class UpgradeBoat_RV : RVButton
{
    public override string ad_placement_id => "boat_upgrade";
    public override bool IsSoldOut => !UpgradeManager.instance.CanBeUpgraded();

    public override void OnRVIsShowed(bool success)
    {
        if (success)
            UpgradeManager.instance.UpgradeBoat();
    }

    public override void EnableRVHandler() => Owner.SetActive(true);

    public override void DisableRVHandler() => Owner.SetActive(false);
}
