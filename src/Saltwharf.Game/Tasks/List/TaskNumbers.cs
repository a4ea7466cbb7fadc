namespace Saltwharf.Game.Tasks;

/// <summary>
/// The places in the level's script that other code asks about, counted from 1 like a task's ID. A task with number n
/// has ended once <see cref="TaskManager.CurrentTaskIndex"/> is n or more. A row put into the script moves the ones
/// after it: renumber them here, and nowhere else.
/// </summary>
public static class TaskNumbers
{
    public const int BuyFirstMarket = 4;
    public const int FillFirstNet = 5;
    public const int TurnInFirstCatch = 6;
    public const int DockTheBoat = 7;
    public const int ServeFirstCustomers = 12;
    public const int BuyShipyard = 13;
    public const int SaveTheMariner = 14;
    public const int UpgradeBoatOnce = 15;
    public const int CatchGreenFish = 16;
    public const int TakeDelivery = 17;
    public const int BreedRedFish = 18;
    public const int BuyRedStock = 19;
    public const int SpeedUpFirstCustomers = 21;
    public const int UpgradeGreenMarket = 23;
    public const int UpgradeGreenStock = 24;
    public const int ServeMoreCustomers = 27;
    public const int BuyFirstLine = 28;
    public const int UpgradeRedMarket = 30;
    public const int UpgradeRecycler = 31;
    public const int HireFirstWorker = 32;
    public const int UpgradeRedStock = 33;
    public const int BreedYellowFish = 36;
    public const int BreedBlueFish = 48;
    public const int BuyTerritory = 97;
}
