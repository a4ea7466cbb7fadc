namespace Saltwharf.Game.Trade;

// Upgrades, each of which makes room for more boxes.
public sealed partial class Stock
{
    private const float GrowthDelay = 0.5f;

    public bool allowUpgrade { get; set; } = true;

    /// <summary>Boxes added by one upgrade.</summary>
    public int delta_capacity { get; init; } = 1;

    public int upgrdLvl { get; private set; }

    /// <summary>Of the next upgrade; after the last it stays that of the last.</summary>
    public int UpgradePrice { get; private set; }

    public IReadOnlyList<int> UpgradePrices => Settings.Stock_UpgradePrices;
    public required StockUpgradeTrigger upgradeTrigger { get; init; }
    public required AudioSource _upgradeAudioSours { get; init; }
    public bool isUpgrdUIActive => upgradeTrigger.Owner.IsActive;

    /// <summary>When it has grown, a moment after the payment.</summary>
    public event EventHandler<TaskEventArgs>? OnUpgraded;

    /// <summary>As <see cref="OnUpgraded"/>, for tasks that count.</summary>
    public event EventHandler<TaskEventArgs>? OnUpgradedAdditive;

    /// <summary>At the payment, with the new level.</summary>
    public event Action<FishType, int>? OnUpgradedAnalytics;

    public int GetUpgrdLvl() => upgrdLvl;

    public SceneObject GetUpgradeTrigger_T() => upgradeTrigger.Owner;

    public bool CanBeUpgraded() => allowUpgrade && upgrdLvl < UpgradePrices.Count;

    /// <summary>Upgrades when the amount is more than the price, so an amount of 0 only asks for the price.</summary>
    public bool TryUpgradeStock(int amount, out int _price)
    {
        _price = UpgradePrice;
        if (amount <= UpgradePrice || !CanBeUpgraded())
            return false;

        upgrdLvl++;
        ReadUpgradePrice();
        Haptic.Heavy();
        OnUpgradedAnalytics?.Invoke(holdingType, upgrdLvl);
        this.AfterOrBeforeSave(GrowthDelay, Grow);
        return true;
    }

    /// <summary>Offers the upgrade pad, unless there is nothing left to buy.</summary>
    public void Unlock_Upgrade_UI()
    {
        if (CanBeUpgraded())
            PopIn(upgradeTrigger.Owner);
        gameManager.CheckRVTriggers();
    }

    private void ReadUpgradePrice()
    {
        if (upgrdLvl < UpgradePrices.Count)
            UpgradePrice = UpgradePrices[upgrdLvl];
        else
            upgradeTrigger.DisableTrigger();
    }

    private void Grow()
    {
        _upgradeAudioSours.Play();
        OnUpgraded?.Invoke(this, TaskEventArgs.Completion());
        OnUpgradedAdditive?.Invoke(this, TaskEventArgs.Count(holdingType));
        BoxCapacity += delta_capacity;
        FishCapacity += delta_capacity * box_creator.FishPerBox;
        MaxCapacity += delta_capacity * box_creator.FishPerBox;
        box_creator.ShowUnlockedHoloBox(BoxCapacity, selfDstrc: !upgradeTrigger.IsTriggered);
        upgradeTrigger.RefreshUnlessVisited();
        UpdateLabel();
    }
}
