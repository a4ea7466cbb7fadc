namespace Saltwharf.Content;

/// <summary>The sort orders of the screen canvases, from back to front.</summary>
public static class CanvasOrders
{
    public const int Hud = 0;
    public const int Banner = 10;
    public const int OfferCards = 20;
    public const int UpgradePanel = 30;
    public const int OfferPopUp = 40;
    public const int Shop = 50;
    public const int Settings = 60;
    public const int Curtains = 70;
    public const int Consent = 80;
    public const int Video = 90;

    /// <summary>That the disk refuses the saves: no panel may hide it.</summary>
    public const int SaveNotice = 100;
}
