namespace Saltwharf.Game.Boosters;

public enum BoosterType
{
    /// <summary>Never offered.</summary>
    Undeifned = 0,
    UnlimitedNetCapacity = 1,
    EntranceBoost = 2,
    BoatMovementBoost = 3,
    PlayerMovement = 4,

    /// <summary>The fish magnet.</summary>
    BaitBoost = 5,
    VIPClient = 6,

    /// <summary>A load of fish for the recycler.</summary>
    Container = 7,
    MoneyBoost = 8,
}
