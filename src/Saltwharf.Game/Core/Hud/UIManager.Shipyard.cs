/*
 * Runs the boat upgrade panel: opening and closing go through upgradePanelController, while a
 * purchase checks the price from upgrdManager against the wallet, pays, and only then has
 * upgrdManager carry out the step.
 */
namespace Saltwharf.Game.Core;

// The boat upgrade panel.
public sealed partial class UIManager
{
    [Inject] private UpgradeManager upgrdManager = null!;

    public required UpgradePanelController upgradePanelController { get; init; }
    public required SceneObject UpgradePanel { get; init; }
    public required SceneObject UpgradeButton { get; init; }
    public required SceneObject CloseButton { get; init; }

    public bool IsUpgradeMenuActive => upgradePanelController.IsUpgradeMenuActive();

    public void SetUpgradeMenuActive(bool status) => upgradePanelController.SetUpgradeMenuActive(status);

    public void ClosePanel()
    {
        if (!UpgradePanel.IsActive)
            return;

        CloseButton.KillTweens();
        CloseButton.PunchScale(0.4f, 0.2f, vibrato: 10, elasticity: 1);
        SetUpgradeMenuActive(false);
    }

    /// <summary>Buys the next step of the boat ladder, if the wallet can.</summary>
    public void UpgradeBoat()
    {
        // Read once, before the upgrade, so that the check and the payment use the same amount.
        var price = upgrdManager.GetPrice();
        if (playerStats.Money < price)
            return;

        uiSounds.UpgradeBoat();
        // A step marked NoPrice takes nothing from the wallet, yet the upgrade is still carried
        // out.
        if (price != UpgradeManager.NoPrice)
            playerStats.ChangeMoneyCount(-price);
        UpgradeButton.KillTweens();
        UpgradeButton.PunchScale(0.2f, 0.2f, vibrato: 10, elasticity: 1);
        upgrdManager.UpgradeBoat();
    }
}
