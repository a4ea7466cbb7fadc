namespace Saltwharf.Game.Boosters;

/// <summary>Upgrades the recycler once.</summary>
public sealed class Reycler_Uprade_RV : RVTrigger
{
    public override string ad_placement_id => "Reycler_Uprade_RV";
    public override bool IsSoldOut => !Recycler.CanBeUpgraded();

    private static FishRecycler Recycler => FishRecycler.Instance;

    public override void OnRVIsShowed(bool success)
    {
        if (success)
            Upgrade();
        base.OnRVIsShowed(success);
    }

    private void Upgrade()
    {
        Recycler.TryUpgrade(AnyPrice, out _, false);
        if (!IsSoldOut)
            return;

        DestroyTrigger(FarewellSeconds);
        Recycler.upgrdTrigger.Owner.SetActive(false);
    }
}
