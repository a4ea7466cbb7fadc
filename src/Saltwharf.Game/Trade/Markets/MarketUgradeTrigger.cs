namespace Saltwharf.Game.Trade;

/// <summary>The pad that upgrades a market, once for each visit.</summary>
public sealed class MarketUgradeTrigger : MoneyCollector
{
    public Market CrntMarket { get; set; } = null!;

    public override string ID => $"{CrntMarket.Owner.Name}upgrade_trigger";

    /// <summary>Whether the fisherman stands on it.</summary>
    public bool IsTriggered => hasPlayerEntered;

    public override void RefreshCurrentTrigger() => ShowProgress(CrntMarket.UpgradePrice);

    public override void CheckCollectedMoney()
    {
        if (!CrntMarket.TryUpgrade(collectedMoney, out _))
        {
            RefreshCurrentTrigger();
            return;
        }

        collectedMoney = 0;
        isCollectingAllowed = false;
        UpdatePrice_Txt("");
        UpdateFillAmount(0);
    }

    /// <summary>Takes the pad away shortly; it takes no more money from now on.</summary>
    public void DisableTrigger()
    {
        isCollectingAllowed = false;
        this.After(0.3f, () =>
        {
            CrntMarket.ShowHoloBoxes(false);
            Owner.SetActive(false);
        });
    }

    protected override void OnStart()
    {
        base.OnStart();
        RefreshCurrentTrigger();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (other.HasTag(Tags.Character))
            CrntMarket.ShowHoloBoxes(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        if (!other.HasTag(Tags.Character))
            return;

        isCollectingAllowed = CrntMarket.CanBeUpgraded();
        CrntMarket.ShowHoloBoxes(false);
        RefreshCurrentTrigger();
    }
}
