namespace Saltwharf.Game.Boosters;

/// <summary>Where the VIP customer is heading.</summary>
public enum MoveDir
{
    TowardsMarket = 0,
    TowardsExit = 1,
}
