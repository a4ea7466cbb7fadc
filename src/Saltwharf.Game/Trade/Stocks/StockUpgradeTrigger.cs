namespace Saltwharf.Game.Trade;

/// <summary>The pad that buys room for more boxes: one upgrade to a visit.</summary>
public sealed class StockUpgradeTrigger : MoneyCollector
{
    public Stock Stock { get; set; } = null!;

    /// <summary>The fisherman stands on it.</summary>
    public bool IsTriggered { get; private set; }

    public override string ID => $"{Stock.Owner.Name}_upgrade_trigger";

    public int price => Stock.UpgradePrice;

    /// <summary>Shows the price; a restored sum that is more than the price buys the upgrade.</summary>
    public void InitProgress()
    {
        if (Stock.TryUpgradeStock(collectedMoney, out _))
            collectedMoney = 0;
        RefreshCurrentTrigger();
    }

    public override void RefreshCurrentTrigger() => ShowProgress(price);

    public override void CheckCollectedMoney()
    {
        if (!Stock.TryUpgradeStock(collectedMoney, out _))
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
            IsTriggered = false;
            Stock.box_creator.ShowHoloBoxes(false);
            Owner.IsActive = false;
        });
    }

    protected override void OnStart()
    {
        base.OnStart();
        InitProgress();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (!other.HasTag(Tags.Character))
            return;

        Stock.box_creator.ShowHoloBoxes(true);
        IsTriggered = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        if (!other.HasTag(Tags.Character))
            return;

        isCollectingAllowed = Stock.CanBeUpgraded();
        IsTriggered = false;
        Stock.box_creator.ShowHoloBoxes(false);
        RefreshCurrentTrigger();
    }
}
