/*
 * Positions in the task list by which Need.Of and Planner know a task; they must keep step with
 * Harbour.Tasks, where index 0 is number 1.
 */
namespace Saltwharf.Playtest;

/// <summary>The tasks that have no class of their own to tell them by, counted from 1.</summary>
internal static class TaskNumbers
{
    public const int BuyFirstMarket = 4;
    public const int FillFirstNet = 5;
    public const int TurnInFirstCatch = 6;
    public const int DockTheBoat = 7;
    public const int ServeFirstCustomers = 12;
    public const int BuyShipyard = 13;
    public const int UpgradeBoatOnce = 15;
    public const int CatchGreenFish = 16;
    /// <summary>
    /// Planner.BreedTasks lists the three breeding tasks by species value less one, and counts a
    /// pond as missing only after its task, here from 19 on.
    /// </summary>
    public const int BreedRedFish = 18;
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
