/*
 * Builds the recycler and the pool of fish in its tank, and returns both. Build lays out the zone,
 * panels and upgrade pad first, then gives them to the FishRecycler along with wheels, paths,
 * doors and effects that are made on the spot. The pick-up trigger follows, since it and the
 * recycler refer to each other. AddPool comes last and gives the same tank its collider, walls,
 * water and swimmers.
 */
namespace Saltwharf.Content;

/// <summary>The recycler on the quay: its tank and doors, wheel, panels, pick-up zone and upgrade pads.</summary>
public sealed record RecyclerPlace(FishRecycler Recycler, PoolManager Pool)
{
    private const float SwimmingHeight = BasinModel.WaterHeight - 0.25f;

    /// <summary>From a line's turntable back to the point from which a thrown fish's flight is measured.</summary>
    private const float ThrowLength = 3.5f;

    private static readonly Vector2 PickUpSize = new(4, 4);

    public static RecyclerPlace Build(SceneObject root)
    {
        var place = root.AddChild("Recycler");
        var tank = place.AddChild("Tank", SitePlan.Recycler.Pool);
        var pickUp = place.AddZone("Pick-up zone", SitePlan.Recycler.PickUpZone, PickUpSize);
        pickUp.AddZoneMark(PickUpSize, Sprites.Recycler, Palette.Teal);
        var counts = RecyclerPanels.AddCounts(place);
        var level = RecyclerPanels.AddLevel(place);
        var pad = place.AddPad(
            "Upgrade pad",
            SitePlan.Recycler.UpgradePad,
            new RecyclerUpgradeTrigger(),
            Sprites.Recycler,
            Sprites.Upgrade);
        pad.Owner.IsActive = false;

        // Wheels come back ordered by level and hidden. The function passed to AddTo must make a
        // new SpinningPart on each call, because every holder on every wheel gets its own.
        var recycler = tank.Add(new FishRecycler
        {
            fish_mat = new Material { Wiggle = 0.14f, WiggleRate = 3.5f },
            spinnerModels = RecyclerWheels.AddTo(place, () => new SpinningPart()),
            greenPath = AddPath(place, FishType.Green),
            redPath = AddPath(place, FishType.Red),
            yellowPath = AddPath(place, FishType.Yellow),
            bluePath = AddPath(place, FishType.Blue),
            line_mat = new Material { Shading = Shading.Stripes },
            line_mat_speed = 83.4f,
            _fishDropAudio = tank.Add(new AudioSource { Clip = Sounds.FishOnLine, Range = 30 }),
            leftDoor = AddDoor(tank, side: 1),
            rightDoor = AddDoor(tank, side: -1),
            splash_vfx = Effects.Splash.AddTo(tank, Vector3.UnitY * (BasinModel.WaterHeight + 0.1f)),
            stroke = pickUp.AddHighlightSprite(PickUpSize),
            IndicatorGmObj = counts.Window,
            Indicators_Holder = counts.Rows,
            lvlStatusHolder = level.Window,
            lvl = level.Number,
            Aura = Effects.UpgradeAura.AddTo(place, SitePlan.Recycler.Wheel + Vector3.UnitY, scale: 1.3f),
            upgrdTrigger = pad,
            rv_trigger = Companion.Beside(pad.Owner).AddVideoPad(
                "RecyclerUpgradeVideo", new Reycler_Uprade_RV(), SitePlan.Recycler.UpgradeVideoPad, Sprites.Upgrade),
        });
        // The trigger needs the recycler at creation, so the link back can only be set once both
        // exist.
        recycler.recTrigger = pickUp.Add(new RecyclerTrigger { Recycler = recycler, acceleartion = 0.9f });
        return new RecyclerPlace(recycler, AddPool(tank));
    }

    private static PoolManager AddPool(SceneObject tank)
    {
        // Two units high around a centre at 1, the box stands on the tank's origin and covers the
        // full width and depth of the basin.
        tank.Add(new BoxCollider { Center = Vector3.UnitY, Size = new(BasinModel.Width, 2, BasinModel.Depth) });
        tank.AddMesh("Walls", BasinModel.Tank);
        tank.AddMesh("Water", BasinModel.Water, material: Material.Transparent);
        // Templates follow the order of the FishType values, so a change to that enum reorders
        // this list too.
        return tank.AddChild("Pool", new Vector3(0, SwimmingHeight, 0.5f))
            .Add(new PoolManager { PoolPropFishes = [.. Enum.GetValues<FishType>().Select(Swimmer)] });
    }

    private static Template<PoolFish> Swimmer(FishType species) => new(() =>
    {
        var fish = new SceneObject("Pool fish") { LocalScale = new Vector3(0.8f) };
        fish.Add(
            new MeshRenderer { Mesh = FishModel.Of(species), Material = FishTemplates.Swimming, CastsShadow = false });
        return fish.Add(new PoolFish
        {
            fishType = species,
            radius = 9,
            Reach = new(3.4f, 0, 1.5f),
            moveSpeed = 0.9f,
            isIdle = true,
            fish_y = SwimmingHeight,
        });
    });

    /// <param name="side">1 for the door that reaches east from the western rim, -1 for the other.</param>
    private static SceneObject AddDoor(SceneObject tank, float side)
    {
        // The hinge is mirrored by side: 1 puts it on the western rim and -1 on the eastern.
        var door =
            tank.AddMesh("Door", m => BasinModel.Door(m, side), BasinModel.Hinge * new Vector3(-side, 1, 1)).Owner;
        // The angle changes sign with the side so that both free edges dip: -28 degrees for the
        // door reaching east, 28 for the other. It drops in 0.12 seconds, then swings back in 0.6
        // and overshoots a little before it settles.
        door.Add(new TweenPlayer
        {
            Motion = flap => flap.Sequence()
                .Append(flap.RotateLocalTo(new Vector3(0, 0, -28 * side), 0.12f))
                .Append(flap.RotateLocalTo(Vector3.Zero, 0.6f).Ease(Ease.OutBack, 4)),
        });
        return door;
    }

    internal static List<SceneObject> AddPath(SceneObject place, FishType species)
    {
        var line = new SitePlan.Stock(species).Line;
        // Adds one way-point on the stretch before the second-last point, ThrowLength back from
        // it. If that stretch runs from (0, 0, 0) to (10, 0, 0), the new point is (6.5, 0, 0). A
        // stretch shorter than 3.5 yields its own start again, and a line of fewer than three
        // points throws.
        Vector3[] points = [.. line[..^2], Maths.MoveTowards(line[^2], line[^3], ThrowLength), .. line[^2..]];
        // The parent carries the ride height, so the points themselves stay as the site plan gives
        // them.
        var path = place.AddChild($"{species} path", Vector3.UnitY * ConveyorModel.RideHeight);
        return [.. points.Select(point => path.AddChild("Way-point", point))];
    }
}
