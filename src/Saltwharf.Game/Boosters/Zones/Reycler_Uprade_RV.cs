/*
 * Turns a successful payment into a recycler upgrade, before the base class reports it and
 * refreshes the icons.
 */
namespace Saltwharf.Game.Boosters;

/// <summary>Upgrades the recycler once.</summary>
public sealed class Reycler_Uprade_RV : RVTrigger
{
    [Inject] private FishRecycler fishRecycler = null!;

    public override string ad_placement_id => "Reycler_Uprade_RV";
    public override bool IsSoldOut => !Recycler.CanBeUpgraded();

    private FishRecycler Recycler => fishRecycler;

    public override void OnRVIsShowed(bool success)
    {
        if (success)
            Upgrade();
        base.OnRVIsShowed(success);
    }

    private void Upgrade()
    {
        Recycler.TryUpgrade(AnyPrice, out _, false);
        // Read after the upgrade, so the pad and the recycler's own upgrade trigger stay until no
        // further level can be bought.
        if (!IsSoldOut)
            return;

        DestroyTrigger(FarewellSeconds);
        Recycler.upgrdTrigger.Owner.SetActive(false);
    }
}
