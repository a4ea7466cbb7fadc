namespace Saltwharf.Game.Boosters;

/// <summary>The shop's switch, which stays on in every level and run once the story has thrown it.</summary>
public sealed class ShopStarterPackInitializer : Component
{
    public required ShopButtonUI _shopButton { get; init; }

    /// <summary>A second way into the shop on the HUD.</summary>
    public required SceneObject _shopShortcut { get; init; }

    public void CreateOffer(float delay)
    {
        if (!ShopListener.IsShopOn)
            StartRoutine(SwitchOn(delay));
    }

    protected override void OnStart() => this.After(0.1f, ShowEntrances);

    private IEnumerable<Wait> SwitchOn(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        Preferences.Current.SetInt(ShopListener.ShopActivated, 1);
        _shopButton._shopListener.LoadTimers();
        yield return Wait.NextFrame;

        ShowEntrances();
    }

    private void ShowEntrances()
    {
        _shopButton.Owner.SetActive(ShopListener.IsShopOn);
        _shopShortcut.SetActive(ShopListener.IsShopOn);
    }
}
