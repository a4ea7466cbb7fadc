namespace Saltwharf.Game.Trade;

/// <summary>A pad that buys a building more room, one upgrade to a visit, and shows the room it has.</summary>
public abstract class BuildingUpgradePad : MoneyCollector
{
    /// <summary>Whether the fisherman stands on it.</summary>
    public bool IsTriggered => hasPlayerEntered;

    /// <summary>Of the next upgrade.</summary>
    public abstract int price { get; }

    protected abstract bool CanBeUpgraded { get; }

    public override void RefreshCurrentTrigger() => ShowProgress(price);

    public override void CheckCollectedMoney()
    {
        if (!TryUpgrade(collectedMoney))
        {
            RefreshCurrentTrigger();
            return;
        }

        collectedMoney = 0;
        isCollectingAllowed = false;
        UpdatePrice_Txt("");
        UpdateFillAmount(0);
    }

    /// <summary>Nothing is left to buy: it stops taking money at once and is gone a moment later.</summary>
    public void DisableTrigger()
    {
        isCollectingAllowed = false;
        this.After(0.3f, () =>
        {
            ShowHoloBoxes(false);
            Owner.IsActive = false;
        });
    }

    protected abstract bool TryUpgrade(int amount);

    protected abstract void ShowHoloBoxes(bool status);

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (other.HasTag(Tags.Character))
            ShowHoloBoxes(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        if (!other.HasTag(Tags.Character))
            return;

        isCollectingAllowed = CanBeUpgraded;
        ShowHoloBoxes(false);
        RefreshCurrentTrigger();
    }
}
