/*
 * Puts together the recycler, the sheds and stalls, the pier and the moored boats under one root,
 * all from the constructor. What the wave is to carry off is registered with GreatWave.Sweeps,
 * buildings through LetDrift and boats through Moor. Boxes made by AddBoxes go both to their own
 * shed or stall and to the shared Boxes list. LetDrift and Moor draw from one seeded chance, so
 * the order of building decides which values each part gets.
 */
namespace Saltwharf.Content;

/// <summary>The business before the wave: every building whole, on the plot where its ruin will lie.</summary>
internal sealed partial class OldHarbour
{
    private readonly SceneObject root;
    private readonly GreatWave wave;
    private readonly Material belt = new() { Shading = Shading.Stripes };
    /// <summary>
    /// An added or removed draw changes the drift and rocking of whatever is built later.
    /// </summary>
    private readonly Chance chance = new(11);

    public OldHarbour(SceneObject parent, GreatWave wave)
    {
        // Root and wave come first, since the Add methods below use both.
        root = parent.AddChild("Old harbour");
        this.wave = wave;
        Recycler = AddRecycler();
        // Stocks and Markets both follow the order of the enum's values, so the same index means
        // the same species in each.
        Stocks = [.. Enum.GetValues<FishType>().Select(AddStock)];
        Markets = [.. Enum.GetValues<FishType>().Select(AddMarket)];
        AddWaterfront();
    }

    public TS_Reycler Recycler { get; }
    public IReadOnlyList<TS_Stock> Stocks { get; }
    public IReadOnlyList<TS_Market> Markets { get; }
    public List<TS_FishBox> Boxes { get; } = [];

    private TS_Reycler AddRecycler()
    {
        var place = root.AddChild("Recycler");
        var tank = place.AddMesh("Tank", BasinModel.Tank, SitePlan.Recycler.Pool).Owner;
        tank.AddMesh("Water", BasinModel.Water, material: Material.Transparent);
        // The last wheel is the one that is switched on and handed to the recycler as its spinner.
        var wheel = RecyclerWheels.AddTo(place, () => new TS_SpinPart())[^1];
        wheel.IsActive = true;
        return tank.Add(new TS_Reycler
        {
            greenPath = RecyclerPlace.AddPath(place, FishType.Green),
            redPath = RecyclerPlace.AddPath(place, FishType.Red),
            yellowPath = RecyclerPlace.AddPath(place, FishType.Yellow),
            bluePath = RecyclerPlace.AddPath(place, FishType.Blue),
            line_mat = belt,
            line_mat_speed = 167,
            _fishDropAudioSours = tank.Add(new AudioSource { Clip = Sounds.FishOnLine, Volume = 0.25f }),
            currentSpinner = wheel,
        });
    }

    private void AddWaterfront()
    {
        var pier = SitePlan.Docks.Pier;
        root.AddMesh("Pier", m => PierModel.Pier(m, new(pier.Size.X, pier.Size.Z)), pier.Center);
        CranePlace.AddModel(root);
        LetDrift(root.AddMesh("Shipyard", ShipyardModel.House, SitePlan.Shipyard.House).Owner);
        Moor(SmallBoats.Trawler(), SitePlan.Docks.Berth, yaw: 20, WaveProfile.Face);
        Moor(SmallBoats.Tug(), SitePlan.Docks.SellZone + new Vector3(-8, 0, 2), yaw: 100, WaveProfile.Face);
        Moor(SmallBoats.Sloop(), new(26, SitePlan.WaterLevel, -48), yaw: 110, WaveProfile.Crest);
    }

    private void Moor(BoatDesign design, Vector3 at, float yaw, float ridesAt)
    {
        var boat = root.AddChild(design.Name, at + Vector3.UnitY * 0.3f);
        boat.LocalEulerAngles = new Vector3(0, yaw, 0);
        // The hull is a separate child because two motions act at once: the wave moves the boat,
        // and the tween rocks the hull within it.
        var hull = boat.AddMesh("Hull", design.Hull).Owner;
        // The swing starts at one extreme, and the yoyo loop carries it to the opposite one and
        // back. The random duration keeps the boats out of step.
        hull.LocalEulerAngles = new Vector3(-3, 0, -4);
        hull.Add(new TweenPlayer
        {
            PlaysAutomatically = true,
            Motion = rocking => rocking.RotateLocalTo(new Vector3(3, 0, 4), chance.Range(1.1f, 1.5f))
                .Ease(Ease.InOutSine)
                .Loops(Tween.Endless, LoopType.Yoyo),
        });
        wave.Sweeps(boat, ridesAt, new Vector3(-5, 8, 0));
    }

    /// <summary>
    /// Picks a ride between 8.2 and 9.2 along the wave's section, which is past the lip at 7 and
    /// short of the crest at 9.6, and a random spin.
    /// </summary>
    private void LetDrift(SceneObject building) => wave.Sweeps(
        building,
        chance.Range(WaveProfile.Lip + 1.2f, WaveProfile.Crest - 0.4f),
        new Vector3(chance.Range(-22, -8), chance.Range(-40, 40), chance.Range(-25, 25)));

    /// <summary>Boxes in rows of three, layer upon layer, from the top down.</summary>
    /// <param name="foot">The middle of the bottom row.</param>
    private List<TS_FishBox> AddBoxes(SceneObject parent, FishType species, Vector3 foot, int count)
    {
        var boxes = new List<TS_FishBox>();
        // Counting down puts the top layer first in the list. With a count of 5, index 4 comes
        // first, at column 0 of layer 1, and index 0 last, at column -1 of layer 0.
        for (var i = count - 1; i >= 0; i--)
        {
            var crate = parent.AddChild(BoxTemplates.FullCrate(species));
            crate.LocalPosition = foot + new Vector3((i % 3 - 1) * 1.06f, i / 3, 0) * CrateModel.Size;
            boxes.Add(crate.Add(new TS_FishBox()));
        }

        // Copies the entries, so taking a box from the returned list leaves it in Boxes.
        Boxes.AddRange(boxes);
        return boxes;
    }
}
