namespace Saltwharf.Game.Core;

/// <summary>
/// The order in which the main scene's managers are created and started. Everything else stands at 0.
/// </summary>
public static class StartOrders
{
    public const int SaveManager = -60;
    public const int Parameters = -50;
    public const int Wallet = -40;
    public const int Resources = -30;
    public const int GameManager = -20;
    public const int ScenesManager = -10;

    /// <summary>Updates run in starting order, and the stick is read before anyone acts on it.</summary>
    public const int Input = -5;

    /// <summary>Markets rebuild their boxes through stocks that have been restored.</summary>
    public const int StockManager = -5;

    /// <summary>It restores the boat's model as it is created, so the boat must be there.</summary>
    public const int UpgradeManager = 10;

    /// <summary>The first task starts at once, in a harbour that has been restored.</summary>
    public const int TaskManager = 20;

    /// <summary>It reads the restored task index.</summary>
    public const int Hud = 30;
}
