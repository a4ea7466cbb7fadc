namespace Saltwharf.Game.Boosters;

/// <summary>What the boosters act on, handed to each booster as it is built.</summary>
public sealed record BoosterParts(
    BoosterManager Manager,
    GameManager Game,
    Player Boat,
    CharacterController Walker,
    FishRecycler Recycler,
    EntranceTrigger Entrance,
    QueueManager Queues,
    ParametersController Tuning,
    PlayerStats Wallet,
    BoosterNotificationContainer Shows);
