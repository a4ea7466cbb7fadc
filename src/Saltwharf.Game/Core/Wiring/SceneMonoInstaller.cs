/*
 * Fills the container with the objects the scene hands over through the required properties, so
 * that fields marked Inject, such as Arrow's player and character, can be supplied from it.
 * InstallBindings runs four private steps that all write to the same container, so the grouping
 * serves the reader and does not separate the bindings. Most objects are bound as given, but an
 * Arrow, a TaskContainer and an AppRating are made during binding, as children of this installer's
 * owner.
 */
namespace Saltwharf.Game.Core;

/// <summary>Binds the main scene's managers and key objects, so that any component can have them injected.</summary>
public sealed class SceneMonoInstaller : Installer
{
    /// <summary>
    /// A property alone binds nothing: a new entry also needs its Bind line in one of the steps
    /// below, or it compiles and is set but cannot be injected from here.
    /// </summary>
    public required GameManager gameManager { get; init; }
    public required QueueManager queueManager { get; init; }
    public required UpgradeManager upgradeManager { get; init; }
    public required UIManager uIManager { get; init; }
    public required FishShopManager fishShopManager { get; init; }
    public required ResourcesHolder resources_holder { get; init; }
    public required WorkersManager workersManager { get; init; }
    public required TaskManager task_manager { get; init; }
    public required SaveManager saveManager { get; init; }
    public required ParametersController parametersController { get; init; }
    public required PoolManager poolManager { get; init; }
    public required ScenesManager sceneManager { get; init; }
    public required Analytics analytics { get; init; }
    public required AnalyticsParameters analyticsParameters { get; init; }
    public required TrafficController trafficController { get; init; }
    public required FishGenerator fishGenerator { get; init; }
    public required CustomerSpawner customerSpawner { get; init; }
    public required StockManager stockManager { get; init; }
    public required ADManager adManager { get; init; }
    public required MarketManager marketManager { get; init; }
    public required DockTrigger dockExitTrigger { get; init; }

    /// <summary>
    /// Player and Character sit on separate owners: Arrow starts from this one's for BoatArrow and
    /// from the Character's otherwise.
    /// </summary>
    public required Player player { get; init; }
    public required CraneController craneController { get; init; }
    public required FishRecycler recycler { get; init; }
    /// <summary>
    /// A template, not the bound object: BindPrefabs spawns it and binds the copy, so changes made
    /// to the template later are not changes to the injected Arrow.
    /// </summary>
    public required Template<Arrow> arrow { get; init; }
    public required EntranceTrigger entranceTrigger { get; init; }
    public required Character character { get; init; }
    public required CharacterNotifliaction characterNotifliaction { get; init; }
    public required TaskPopUp taskPopUp { get; init; }
    public required EndDoors endDoors { get; init; }

    public required Template<TaskContainer> taskContainer { get; init; }
    public required BoosterContainer boosterContainer { get; init; }
    /// <summary>
    /// ResourcesHolder carries its own StoryData, EntranceTrigger and EndDoors. Nothing here
    /// compares them with these, so the scene has to give both the same objects for injected code
    /// and users of the holder to agree.
    /// </summary>
    public required StoryData storyData { get; init; }

    // The scene's other single objects, so that the game reaches them by injection as it reaches the rest.
    public required PlayerStats PlayerStats { get; init; }
    public required CameraController CameraController { get; init; }
    public required CharacterController CharacterController { get; init; }
    public required CharacterTrigger CharacterTrigger { get; init; }
    public required FishSellTrigger FishSellTrigger { get; init; }
    public required FishPathHolder FishPathHolder { get; init; }
    public required StoryResourcesController StoryResourcesController { get; init; }
    public required BoosterManager BoosterManager { get; init; }
    public required OfferController OfferController { get; init; }
    public required OfferFactory OfferFactory { get; init; }
    public required OfferView OfferView { get; init; }
    public required OfferGroupUI OfferGroupUI { get; init; }
    public required BoosterGroupUI BoosterGroupUI { get; init; }
    public required BoosterNotificationContainer BoosterNotificationContainer { get; init; }
    public required UIAudioManager UIAudioManager { get; init; }

    /// <summary>
    /// Meant to run once for a scene, since each run would spawn another Arrow and TaskContainer
    /// and add another AppRating child.
    /// </summary>
    public override void InstallBindings(Container container)
    {
        BindManagers(container);
        BindPrefabs(container);
        BindContainers(container);
        BindSceneObjects(container);
    }

    private void BindManagers(Container container) => container
        .Bind(gameManager)
        .Bind(queueManager)
        .Bind(upgradeManager)
        .Bind(uIManager)
        .Bind(fishShopManager)
        .Bind(resources_holder)
        .Bind(workersManager)
        .Bind(task_manager)
        .Bind(saveManager)
        .Bind(parametersController)
        .Bind(poolManager)
        .Bind(sceneManager)
        .Bind(analytics)
        .Bind(analyticsParameters)
        .Bind(trafficController)
        .Bind(fishGenerator)
        .Bind(customerSpawner)
        .Bind(stockManager)
        .Bind(adManager)
        .Bind(marketManager)
        .Bind(dockExitTrigger)
        .Bind(Owner.AddChild(nameof(AppRating)).Add(new AppRating()));

    /// <summary>
    /// The Arrow is spawned when the chain reaches it, before Character is bound further down. Its
    /// own injected fields therefore cannot all be filled from these bindings at the moment of
    /// spawning.
    /// </summary>
    private void BindPrefabs(Container container) => container
        .Bind(player)
        .Bind(craneController)
        .Bind(recycler)
        .Bind(arrow.SpawnUnder(Owner))
        .Bind(entranceTrigger)
        .Bind(character)
        .Bind(characterNotifliaction)
        .Bind(taskPopUp)
        .Bind(endDoors);

    /// <summary>
    /// Only the TaskContainer comes from a template; the BoosterContainer is already an object of
    /// the scene and is bound as it stands.
    /// </summary>
    private void BindContainers(Container container) => container
        .Bind(taskContainer.SpawnUnder(Owner))
        .Bind(boosterContainer)
        .Bind(storyData);

    private void BindSceneObjects(Container container) => container
        .Bind(PlayerStats)
        .Bind(CameraController)
        .Bind(CharacterController)
        .Bind(CharacterTrigger)
        .Bind(FishSellTrigger)
        .Bind(FishPathHolder)
        .Bind(StoryResourcesController)
        .Bind(BoosterManager)
        .Bind(OfferController)
        .Bind(OfferFactory)
        .Bind(OfferView)
        .Bind(OfferGroupUI)
        .Bind(BoosterGroupUI)
        .Bind(BoosterNotificationContainer)
        .Bind(UIAudioManager);
}
