namespace Saltwharf.Game.Sea;

// Buying the next wheel.
public sealed partial class FishRecycler
{
    private List<int> upgradePrices = [];

    /// <summary>Counts from 0; the player is shown one more.</summary>
    public int upgrdLvl { get; private set; }

    /// <summary>Of the next upgrade; 0 when none is left.</summary>
    public int UpgradePrice => upgrdLvl < upgradePrices.Count ? Math.Max(upgradePrices[upgrdLvl], 0) : 0;

    public int maxUpgrdLvl { get; init; } = 2;
    public required Label lvl { get; init; }
    public required NotificationWindow lvlStatusHolder { get; init; }
    public required ParticleSystem Aura { get; init; }
    public required RecyclerUpgradeTrigger upgrdTrigger { get; init; }
    public Reycler_Uprade_RV? rv_trigger { get; init; }

    /// <summary>Also raised for each level that a load restores.</summary>
    public event EventHandler<TaskEventArgs>? OnLineSpeedUpgraded;

    public SceneObject GetUpgradeTriggerT() => upgrdTrigger.Owner;

    public bool CanBeUpgraded() => upgrdLvl < Math.Min(maxUpgrdLvl, upgradePrices.Count);

    /// <summary>Upgrades when the amount is more than the price, so an amount of 0 only asks for the price.</summary>
    public bool TryUpgrade(int amount, out int price, bool isLoaded)
    {
        price = UpgradePrice;
        if (amount <= price || !CanBeUpgraded())
            return false;

        Aura.Play();
        OnLineSpeedUpgraded?.Invoke(this, TaskEventArgs.Completion());
        upgrdLvl++;
        lvl.SetNumber(upgrdLvl + 1);
        InitializeSpinner();
        if (!isLoaded)
        {
            upgrdTrigger.RefreshUnlessVisited();
            Haptic.Heavy();
            Analytics.ThrowUpgradeEvent("spinner", upgrdLvl);
        }

        return true;
    }

    /// <summary>
    /// Kept to light or douse the aura by hand; the upgrades play it themselves, and nothing in this game calls it.
    /// </summary>
    public void SetAuraActive(bool status) => Aura.SetPlaying(status);

    /// <summary>Puts the level panel in the count panel's place, or back.</summary>
    public void ShowLevelUI(bool status)
    {
        lvlStatusHolder.Owner.KillTweens();
        IndicatorGmObj.Owner.IsActive = !status;
        if (!status)
        {
            lvlStatusHolder.ClosePanel();
            return;
        }

        lvlStatusHolder.Owner.IsActive = true;
        lvlStatusHolder.ShowPanel();
        lvl.SetNumber(upgrdLvl + 1);
    }

    private void RestoreUpgrades(int level, bool isPadShown)
    {
        for (var i = 0; i < level; i++)
            TryUpgrade(int.MaxValue, out _, isLoaded: true);
        upgrdTrigger.Owner.IsActive = isPadShown && CanBeUpgraded();
    }
}
