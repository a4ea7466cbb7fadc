/*
 * Runs once the constructor has built the places, and hands their parts to the components that
 * need them. AddManagers creates the managers and gathers them, with the places' own controllers
 * and triggers, in SceneMonoInstaller. Resources and HudLinks are helpers that it calls while
 * filling that installer: the first collects what goes into ResourcesHolder, the second what the
 * HUD's manager needs from places outside the HUD. They only read the fields, so the fields must
 * be set beforehand.
 */
namespace Saltwharf.Content;

// The managers that belong to no one place, and the wires between the places.
public sealed partial class MainScene
{
    private void AddManagers()
    {
        // Kept in a local because the consent handler and the installer must be given the same
        // instance; a second Add would make another component on another object.
        var analytics = Add(new Analytics());
        Add(new ConsentFlowHandler { _consentListeners = [analytics], consentForm = hud.ConsentForm });
        var wallet = Add(new PlayerStats());
        Add(new TimerManager());
        Add(new InputManager());
        Add(new HapticsManager());
        Add(new SOInstaller());
        // The inner Add runs first, so the crowd is already in the scene when the installer that
        // binds it is added.
        Add(new ContentInstaller { Crowd = Add(new Crowd()) });
        // The initializer is evaluated from top to bottom before the outer Add is called. The
        // managers created inside it, from GameManager to TaskManager, are therefore in the scene
        // before the installer is. The fisherman's parts are looked up on his object here, so
        // Fisherman.Build must already have put them there.
        Add(new SceneMonoInstaller
        {
            gameManager = Add(new GameManager
            {
                FishInstances = [.. FishTemplates.All],
                crntNetObj = NetTemplates.Net,
                crntNet = berth.Net,
            }),
            saveManager = Add(new SaveManager()),
            parametersController = Add(GameTuning.Table()),
            sceneManager = Add(new ScenesManager()),
            analytics = analytics,
            analyticsParameters = Add(new AnalyticsParameters()),
            adManager = Add(new ADManager { videoScreen = hud.VideoScreen }),
            resources_holder = Add(Resources()),
            uIManager = hud.AddManager(HudLinks()),
            queueManager = entrance.QueueManager,
            trafficController = entrance.Traffic,
            customerSpawner = entrance.Spawner,
            entranceTrigger = entrance.Trigger,
            upgradeManager = shipyard.Manager,
            fishShopManager = pond,
            fishGenerator = fishingGrounds,
            recycler = recycler.Recycler,
            poolManager = recycler.Pool,
            stockManager = stocks.Manager,
            dockExitTrigger = docks.Boarding,
            craneController = docks.Crane,
            player = berth.Boat,
            character = fisherman,
            characterNotifliaction = fisherman.Owner.GetInChildren<CharacterNotifliaction>(),
            boosterContainer = boosters.Data,
            marketManager = markets.Manager,
            workersManager = workers,
            arrow = Guides.Arrow,
            task_manager = Add(new TaskManager
            {
                Skip_rv_Bttn = banner.Skip,
                shopStarterPackInitializer = hud.ShopSwitch,
            }),
            taskContainer = new(TaskBanner.NewTaskList),
            taskPopUp = banner.PopUp,
            endDoors = exit.Doors,
            storyData = StoryCast.Data,
            PlayerStats = wallet,
            CameraController = cameras,
            CharacterController = fisherman.Owner.Get<CharacterController>(),
            CharacterTrigger = fisherman.Owner.GetInChildren<CharacterTrigger>(),
            FishSellTrigger = docks.SellZone,
            FishPathHolder = fishingGrounds.Owner.Get<FishPathHolder>(),
            StoryResourcesController = story,
            BoosterManager = boosters.Manager,
            OfferController = boosters.Offers,
            OfferFactory = boosters.Factory,
            OfferView = boosters.PopUp,
            OfferGroupUI = boosters.Cards,
            BoosterGroupUI = boosters.Chips,
            BoosterNotificationContainer = boosters.Shows,
            UIAudioManager = sounds,
        });
    }

    /// <summary>
    /// Makes a new holder on each call, so it is called once and the result added. The entrance
    /// trigger, the end doors and the story data also go straight to the installer from the same
    /// expressions; change both places together, or the two will disagree.
    /// </summary>
    private ResourcesHolder Resources() => new()
    {
        Stocks = stocks.Stocks,
        StockBuyTriggers = stocks.BuyPads,
        markets = markets.Markets,
        MarketBuyTriggers = markets.BuyPads,
        FishTypes = [.. FishTemplates.All],
        enter_points = [entrance.FirstEnterPoint],
        exit_point = entrance.ExitPoint,
        entranceTrigger = entrance.Trigger,
        entranceBuyTrigger = entrance.BuyTrigger,
        DockingEnter = docks.Landing.Owner,
        DockExit = docks.Boarding.Owner,
        buyUpgrdZoneT = shipyard.BuyPad,
        UpgradeZoneT = shipyard.SeaZone,
        FishMarket = docks.SellZone.Owner,
        StartMoneyPile = story.StartPile,
        endDoors = exit.Doors,
        LvlEndMoneyCollector = exit.Pad,
        storyData = StoryCast.Data,
        unlock_smoke_particle_stock = Effects.StockSmoke.OneShot,
        unlock_smoke_particle_queuePost = Effects.QueuePostSmoke.OneShot,
        unlock_smoke_particle_market = Effects.MarketSmoke.OneShot,
        unlock_smoke_particle_UpgrdHouse = Effects.HouseSmoke.OneShot,
        unlock_smoke_particle_BigLine = Effects.BigLineSmoke.OneShot,
        unlock_smoke_particle_SmallLine = Effects.SmallLineSmoke.OneShot,
        holoBox = BoxTemplates.Ghost,
        newHolobox = BoxTemplates.NewGhost,
        UpgradeBoxParticle = Effects.Sparkles.OneShot,
        MoneyObj = Bills.Prop,
        fish_mat_emmision = FishTemplates.Glowing(),
        active_cash_screen_color = Palette.MoneyLight,
    };

    /// <summary>
    /// Joined here and not in Hud.Build, because the constructor builds the HUD before the task
    /// banner, whose pop-up and skip button are needed.
    /// </summary>
    private HudLinks HudLinks() => new()
    {
        Banner = banner.PopUp,
        SkipButton = banner.Skip,
        FullNetSign = berth.FullSign,
        PlusOneSigns = NetTemplates.PlusOnes(),
        BoatDockingBar = docks.LandingBar,
        FishermanDockingBar = docks.BoardingBar,
        UpgradePanel = shipyard.Panel.Controller,
        UpgradePanelCloseButton = shipyard.Panel.CloseButton,
    };

    /// <summary>
    /// Gives the manager a child object of its own under "Managers" and returns it, which lets
    /// calls be nested in initializers. The child is named after the static type: Add(new Crowd())
    /// makes "Crowd", while a value passed as a base type would get the base type's name.
    /// </summary>
    private T Add<T>(T manager)
        where T : Component => managers.AddChild(typeof(T).Name).Add(manager);
}
