namespace Saltwharf.Game.Trade;

// What the panel's card says about the next step.
public sealed partial class UpgradeManager
{
    /// <summary>In canvas units.</summary>
    public const float FullBarWidth = 340;

    public required UpgradePanelController upgradePanelController { get; init; }

    /// <summary>The bar that shows the way from one new boat to the next.</summary>
    public required UiRect fill_rect { get; init; }

    /// <summary>
    /// How far the last step bought lies between the new boats before and after it, or the ladder's ends.
    /// </summary>
    private float ShareOfWayToNextBoat
    {
        get
        {
            var last = upgrdLvl - 1;
            var before = Array.FindLastIndex(upgradeParameters, last, step => step.isNewBoat);
            var after = Array.FindIndex(upgradeParameters, upgrdLvl, step => step.isNewBoat);
            return (last - before) / (float)((after < 0 ? MaxUpgradeLevel : after) - before);
        }
    }

    public void InitializeUpgradeMenu()
    {
        if (!CanBeUpgraded())
        {
            upgradePanelController.InitializeUpgradeMenu(currentBoatIndex, NoPrice, true, 0, 0);
            return;
        }

        var followsNewBoat = upgrdLvl == 0 || upgradeParameters[upgrdLvl - 1].isNewBoat;
        upgradePanelController.InitializeUpgradeMenu(
            currentBoatIndex, GetPrice(), followsNewBoat, NetCapacities[netLevel], NetCapacities[netLevel + 1]);
        if (!followsNewBoat)
            UpdateFill(ShareOfWayToNextBoat);
    }

    /// <summary>Moves the bar; a full bar empties again.</summary>
    public void UpdateFill(float progress)
    {
        fill_rect.KillTweens();
        var fill = BarWidthTo(progress * FullBarWidth, 0.2f);
        if (progress >= 1)
            fill.OnComplete(() => BarWidthTo(0, 0.1f).Delay(0.5f));
    }

    private Tween BarWidthTo(float width, float duration) => fill_rect.TweenValue(
        fill_rect.SizeDelta.X, width, duration, now => fill_rect.SizeDelta = fill_rect.SizeDelta with { X = now });
}
