/*
 * Trades a ticket or a video for a boat upgrade: the base class's Pay ends in OnRVIsShowed, which
 * upgrades only on success, while showing and hiding switch the whole owner object.
 */
namespace Saltwharf.Game.Boosters;

/// <summary>The upgrade panel's video button, and its ticket button.</summary>
public sealed class UpgradeBoat_RV : RVButton
{
    [Inject] private UpgradeManager upgradeManager = null!;

    public override string ad_placement_id => "boat_upgrade";
    public override bool IsSoldOut => !upgradeManager.CanBeUpgraded();

    public override void OnRVIsShowed(bool success)
    {
        if (success)
            upgradeManager.UpgradeBoat();
    }

    public override void EnableRVHandler() => Owner.SetActive(true);

    public override void DisableRVHandler() => Owner.SetActive(false);
}
