/*
 * Builds the shipyard's meshes from shared pieces. The intact and the wrecked version use the same
 * footing and the same two anchor points, so one can take the other's place without shifting.
 * House, Plot and Stores are built once, when the type is initialised, while Buoys builds a new
 * mesh on each call because it depends on the size of the water.
 */
namespace Saltwharf.Content;

/// <summary>The shipyard, about the middle of its plot: a boat shed, and beside it a hull on the stocks.</summary>
public static class ShipyardModel
{
    /// <summary>
    /// Width and Depth size the footing only. The beams behind the house run out to z = 10, and the
    /// timber stack lies beyond the edge at x = -5.
    /// </summary>
    public const float Width = 10;
    public const float Depth = 7;

    /// <summary>
    /// The height 0.3 is that of the footing, so both pieces stand on its top. Static initialisers
    /// run in textual order, so these two must stay above the meshes that use them.
    /// </summary>
    private static readonly Vector3 ShedFoot = new(-1.9f, 0.3f, 0);
    private static readonly Vector3 Stocks = new(3.1f, 0.3f, 0);

    public static Mesh House { get; } = MeshBuilder.Make(m =>
    {
        Footing(m, Palette.Stone);
        m.Place(ShedFoot, Shed).Place(Stocks, HullInFrame);
        m.MirrorX(() => m.Beam(new(1.2f, 0.2f, 3.4f), new(1.2f, -2.6f, 10), 0.4f, Palette.WoodDark));
    });

    /// <summary>What the wave left of it.</summary>
    public static Mesh Plot { get; } = MeshBuilder.Make(m =>
    {
        Footing(m, Palette.Kerb);
        m.Place(ShedFoot, WreckedShed)
            .Place(Stocks, ribs => Ribs(ribs, Palette.WoodDark, 4), turn: new(0, 12, 16))
            .Place(new(4.1f, 0.6f, -2.4f), QuayProps.Barrel, turn: new(80, 40, 0), scale: 0.7f);
        // The points are x and z on the plot. Cracks end on its edges, at z = ±3.5 or x = -5, and
        // the second one branches from a point of the first, (1, -2.4).
        Crack(m, new(0.4f, -3.5f), new(1, -2.4f), new(0.5f, -1.5f), new(1.4f, -0.2f), new(0.9f, 1.3f), new(1.5f, 3.5f));
        Crack(m, new(1, -2.4f), new(2.1f, -2.7f), new(2.8f, -3.5f));
        Crack(m, new(-5, -1.2f), new(-3.8f, -1.8f), new(-3.1f, -1.3f), new(-2.3f, -2.6f), new(-2.6f, -3.5f));
        foreach (var weed in new Vector3[] { new(1, 0.3f, -2.3f), new(-3.7f, 0.3f, -1.8f), new(1.3f, 0.3f, 2.6f) })
            m.Place(weed, Flora.Tuft, scale: 1.4f);
    });

    /// <summary>Timber, barrels and rope along its front.</summary>
    public static Mesh Stores { get; } = MeshBuilder.Make(m => m
        .Place(new(-4.3f, 0.3f, -3.2f), QuayProps.Barrel, scale: 0.8f)
        .Place(new(0.9f, 0.3f, -3.1f), QuayProps.RopeCoil, scale: 0.8f)
        .Place(new(4.5f, 0.3f, -3), QuayProps.Drum, scale: 0.7f)
        .Row(new(-5.7f, 0.15f, 1), new(-5.7f, 0.75f, 1), 3, i =>
            m.Box(default, new(1 - 0.15f * i, 0.28f, 4.4f), Palette.Wood.Lighter(0.12f * i), turn: new(0, 3 * i, 0))));

    /// <summary>One at each corner of a stretch of water.</summary>
    public static Mesh Buoys(Vector2 water) => MeshBuilder.Make(m => m.Corners(() =>
        m.Place(new(water.X / 2 + 0.3f, 0, water.Y / 2 + 0.3f), buoy => buoy
            .Torus(new(0, 0.1f, 0), 0.55f, 0.25f, Palette.White, 10, 5)
            .Cylinder(default, 0.5f, 1.3f, Palette.Orange, sides: 8, topRadius: 0.2f)
            .Sphere(new(0, 1.45f, 0), 0.28f, Palette.Gold, sides: 6))));

    /// <summary>
    /// It rises from y = 0 to 0.3, the height on which the anchor points, the cracks and the stores
    /// rely.
    /// </summary>
    private static void Footing(MeshBuilder m, Color color) =>
        m.Block(default, new(Width, 0.3f, Depth), color, bevel: 0.1f);

    /// <summary>
    /// It is modelled lying flat. The intact shed turns it by -90 degrees to hang it on the gable,
    /// and the wrecked one leaves it on the ground.
    /// </summary>
    private static void LifeRing(MeshBuilder m) =>
        m.Torus(default, 0.5f, 0.17f, Paint.Sectors(Palette.Red, Palette.White, 8), 8, 5);

    /// <summary>
    /// The tube's centre lies 0.03 under the footing's top, so only its upper part shows as a low
    /// dark line.
    /// </summary>
    private static void Crack(MeshBuilder m, params Vector2[] course) =>
        m.Tube([.. course.Select(point => new Vector3(point.X, 0.27f, point.Y))], 0.1f, Palette.Iron, sides: 4);

    private static void WreckedShed(MeshBuilder m)
    {
        var faded = Color.Lerp(Palette.Teal, Palette.Driftwood, 0.4f);
        // Each course is shorter than the one below, but its centre moves by half the loss, so the
        // corner at x = -2.6, z = 2.7 stays upright. The back wall's free end steps from 2.6 to
        // 1.5, 0.4 and -0.7.
        for (var row = 0; row < 4; row++)
        {
            var boards = faded.Shaded(row % 2 * 0.1f);
            m.Block(new(-0.55f * row, row * 0.5f, 2.7f), new(5.2f - 1.1f * row, 0.5f, 0.3f), boards)
                .Block(new(-2.6f, row * 0.5f, 0.7f + 0.45f * row), new(0.3f, 0.5f, 4 - 0.9f * row), boards);
        }

        m.Corners(() => m.Block(new(2.6f, 0, 2.75f), new(0.45f, 1.2f, 0.45f), Palette.Cream, turn: new(6, 10, -8)))
            .Box(new(-0.7f, 0.7f, 1), new(3, 0.22f, 2.6f), Palette.Navy.Lighter(0.15f), turn: new(-20, 14, -8))
            .Place(new(0.2f, 0.2f, -2.2f), LifeRing)
            .Row(new(-1.3f, 0.1f, -1.3f), new(1.4f, 0.3f, -0.4f), 3, i =>
                m.Box(default, new(2.4f, 0.16f, 0.5f), Palette.Wood.Shaded(0.1f * i), turn: new(0, 25 + 50 * i, 3)));
    }

    private static void Shed(MeshBuilder m)
    {
        const float eaves = 3;
        // Half the shed's length of 5.7, so this is the plane of its front wall. Doorway, doors
        // and braces each stand a little further out than the last, which keeps their faces from
        // coinciding.
        const float front = -2.85f;
        var gable = new Vector3(5.4f, 1.9f, 5.7f);
        // Six courses of 0.5 end exactly at the eaves, where the gable and the roof begin;
        // changing the eaves means changing the count too.
        m.Row(default, new(0, eaves - 0.5f, 0), 6, i =>
                m.Block(default, new(5.4f, 0.5f, 5.7f), i % 2 == 0 ? Palette.Teal : Palette.Teal.Shaded(0.08f)))
            .Corners(() => m.Block(new(2.6f, 0, 2.75f), new(0.4f, eaves, 0.4f), Palette.White))
            .Gable(new(0, eaves, 0), gable, Palette.Cream)
            .Roof(new(0, eaves, 0), gable + new Vector3(0.7f, 0.2f, 0.3f), 0.3f, Palette.Navy)
            .Block(new(0, 0, front), new(3.2f, 2.5f, 0.2f), Palette.White)
            .MirrorX(() => m
                .Block(new(0.72f, 0, front - 0.08f), new(1.34f, 2.25f, 0.2f), Palette.Wood)
                .Beam(new(0.15f, 0.15f, front - 0.2f), new(1.3f, 2.1f, front - 0.2f), 0.16f, Palette.WoodDark))
            .Place(new(0, eaves + 0.7f, front - 0.15f), LifeRing, turn: new(-90, 0, 0))
            .Block(new(0, eaves + 2, 0.6f), new(1.1f, 0.9f, 1.1f), Palette.White)
            .Taper(new(0, eaves + 2.9f, 0.6f), new(1.6f, 1.6f), default, 0.8f, Palette.Red)
            .Sphere(new(0, eaves + 3.8f, 0.6f), 0.2f, Palette.Gold, sides: 6);
        // The tilt follows the roof, which rises 2.1 over a half width of 3.05, or about 34.5
        // degrees. The sign of the side leans each pane down its own slope.
        foreach (var side in new[] { -1f, 1f })
            m.Row(new(side * 1.5f, eaves + 1.35f, -1.4f), new(side * 1.5f, eaves + 1.35f, 1.4f), 2, _ =>
                m.Box(default, new(1.3f, 0.14f, 1.3f), Palette.Glass, turn: new(0, 0, -side * 34.5f)));
    }

    private static void HullInFrame(MeshBuilder m)
    {
        // The blocks are 0.5 high and the keel's underside is at about 0.43, so the keel rests in
        // them rather than hovering.
        m.Row(new(0, 0, -1.8f), new(0, 0, 1.8f), 2, _ => m.Block(default, new(2.8f, 0.5f, 0.5f), Palette.WoodDark));
        Ribs(m, Palette.WoodLight, 6);
        // The upper strake stops at z = 0.6 and the lower one at 2.2, which leaves the planking
        // half done.
        m.MirrorX(() => m
            .Beam(new(0.75f, 0.85f, -2.4f), new(0.75f, 0.85f, 2.2f), 0.14f, Palette.Red, height: 0.45f)
            .Beam(new(1.2f, 1.35f, -2.4f), new(1.2f, 1.35f, 0.6f), 0.14f, Palette.Red, height: 0.45f));
    }

    /// <summary>
    /// The keel and the first and last rib keep their places whatever the count. Six ribs stand
    /// 0.78 apart, and the four of the wreck 1.3.
    /// </summary>
    private static void Ribs(MeshBuilder m, Color color, int count) => m
        .Tube(
            [new(0, 2.2f, -2.9f), new(0, 0.6f, -2.5f), new(0, 0.6f, 2.2f), new(0, 2.5f, 3.2f)],
            0.17f,
            color.Shaded(0.2f),
            sides: 4)
        .Row(new(0, 0, -2), new(0, 0, 1.9f), count, _ => m.Tube(
            [new(-1.35f, 2.1f, 0), new(-1.1f, 1.1f, 0), new(0, 0.62f, 0), new(1.1f, 1.1f, 0), new(1.35f, 2.1f, 0)],
            0.12f,
            color,
            sides: 4));
}
