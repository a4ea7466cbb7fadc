namespace Saltwharf.Game.Characters;

/// <summary>A pad that sells a building's upgrades, one to a visit, and shows the visitor what he is buying.</summary>
public abstract class UpgradePad : MoneyCollector
{
    /// <summary>Whether the fisherman stands on it.</summary>
    public bool IsTriggered => hasPlayerEntered;

    /// <summary>Of the next upgrade.</summary>
    public abstract int price { get; }

    public abstract bool CanBeUpgraded { get; }

    public override void RefreshCurrentTrigger() => ShowProgress(price);

    public override void CheckCollectedMoney()
    {
        if (!TryUpgrade(collectedMoney))
        {
            RefreshCurrentTrigger();
            return;
        }

        Settle();
        UpdatePrice_Txt("");
        UpdateFillAmount(0);
    }

    /// <summary>Nothing is left to buy: it stops taking money at once and is gone a moment later.</summary>
    public void DisableTrigger()
    {
        isCollectingAllowed = false;
        this.After(0.3f, () =>
        {
            ShowWhatItSells(false);
            Owner.IsActive = false;
        });
    }

    protected abstract bool TryUpgrade(int amount);

    protected abstract void ShowWhatItSells(bool status);

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (other.HasTag(Tags.Character))
            ShowWhatItSells(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        if (!other.HasTag(Tags.Character))
            return;

        isCollectingAllowed = CanBeUpgraded;
        ShowWhatItSells(false);
        RefreshCurrentTrigger();
    }
}
