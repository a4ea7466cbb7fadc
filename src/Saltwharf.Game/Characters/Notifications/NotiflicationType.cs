namespace Saltwharf.Game.Characters;

/// <summary>What a zone can tell the player. The first three have an icon for each species.</summary>
public enum NotiflicationType
{
    Stock,
    Market,
    FishBox,
    Money,
    Recycler,
    Customers,
}
