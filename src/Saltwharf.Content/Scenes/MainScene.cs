/*
 * Builds the harbour in two steps. The constructor creates the places, the screen parts, the
 * cameras and the sounds, and keeps in fields what the managers will need; AddManagers then reads
 * those fields to create the managers and connect them. The instance itself is not stored here
 * after Build.
 */
namespace Saltwharf.Content;

/// <summary>The harbour in which every level is played: its places, and the managers that join them.</summary>
public sealed partial class MainScene
{
    private readonly SceneObject managers;
    private readonly Character fisherman;
    private readonly Berth berth;
    private readonly DockPlace docks;
    private readonly FishGenerator fishingGrounds;
    private readonly RecyclerPlace recycler;
    private readonly StockRow stocks;
    private readonly MarketRow markets;
    private readonly WorkersManager workers;
    private readonly EntrancePlace entrance;
    private readonly FishShopManager pond;
    private readonly ShipyardPlace shipyard;
    private readonly StoryResourcesController story;
    private readonly ExitPlace exit;
    private readonly TaskBanner banner;
    private readonly BoosterSystem boosters;
    private readonly CameraController cameras;
    private readonly UIAudioManager sounds;
    private readonly Hud hud;

    /// <summary>
    /// The order follows what each builder takes: the cameras need the fisherman and the boat, the
    /// stocks the recycler, the story the pond's market, and the boosters and sounds the camera.
    /// </summary>
    private MainScene(SceneObject root)
    {
        managers = root.AddChild("Managers");
        var landscape = Landscape.Build(root);
        Boundaries.Build(root);
        fisherman = Fisherman.Build(root);
        berth = Berth.Build(root);
        cameras = CameraRig.Build(root, fisherman.Owner, berth.Boat.Owner);
        var camera = cameras.mainCamera;

        fishingGrounds = FishingGrounds.Build(root);
        docks = DockPlace.Build(root);
        recycler = RecyclerPlace.Build(root);
        stocks = StockRow.Build(root, recycler);
        markets = MarketRow.Build(root);
        workers = WorkersPlace.Build(root);
        entrance = EntrancePlace.Build(root);
        pond = PondPlace.Build(root);
        shipyard = ShipyardPlace.Build(root);
        story = StoryPlace.Build(root, pond.Market);
        exit = ExitPlace.Build(root);

        hud = Hud.Build(root);
        banner = TaskBanner.Build(root);
        // Has to follow Hud.Build, since the drag hint is added to the things that the HUD's save
        // notice avoids.
        hud.SaveNoticePlace.Avoided.Add(Guides.AddDragHint(root, fisherman));
        boosters = BoosterSystem.Build(root, camera);
        sounds = Soundscape.Build(root, camera, fisherman, berth.Boat);
        PerformanceProfiles.Build(root, landscape.Sun, landscape.Sea, landscape.HeavyWater, landscape.LightWater);
    }

    /// <summary>
    /// The constructor must finish first, as AddManagers reads fields that it sets up to its last
    /// lines.
    /// </summary>
    public static void Build(SceneObject root) => new MainScene(root).AddManagers();
}
