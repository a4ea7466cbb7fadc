namespace Saltwharf.Game.Tasks;

/// <summary>What the tasks follow and change, handed to each task by its list.</summary>
public sealed record TaskParts(
    GameManager Game,
    ResourcesHolder Resources,
    MarketManager Markets,
    UpgradeManager Shipyard,
    QueueManager Queues,
    StockManager Stocks,
    UIManager Hud,
    StoryResourcesController Story,
    CameraController Cameras,
    SaveManager Saves,
    FishRecycler Recycler,
    FishShopManager Pond,
    Character Fisherman,
    Player Boat,
    TaskManager Tasks,
    UIAudioManager Sounds);
