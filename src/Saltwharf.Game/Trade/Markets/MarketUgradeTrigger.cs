/*
 * Leaves price, limit, purchase and ghost boxes to CrntMarket, which must be set before any other
 * member here is used, even the ID, built from its owner's name.
 */
namespace Saltwharf.Game.Trade;

/// <summary>The pad that upgrades a market.</summary>
public sealed class MarketUgradeTrigger : UpgradePad
{
    public Market CrntMarket { get; set; } = null!;

    public override string ID => $"{CrntMarket.Owner.Name}upgrade_trigger";

    public override int price => CrntMarket.UpgradePrice;

    public override bool CanBeUpgraded => CrntMarket.CanBeUpgraded();

    protected override bool TryUpgrade(int amount) => CrntMarket.TryUpgrade(amount, out _);

    protected override void ShowWhatItSells(bool status) => CrntMarket.ShowHoloBoxes(status);
}
