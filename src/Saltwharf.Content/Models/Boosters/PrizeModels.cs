/*
 * Builds the pick-up meshes with MeshBuilder, partly from GadgetModels pieces and partly from
 * plain shapes. The fixed meshes are static fields, built once when the class is initialised and
 * then shared, whereas Bucket builds a new mesh on every call, so a caller that needs one
 * repeatedly should keep it. Nested lambdas draw on the outer m and rely on the enclosing Place,
 * Mirror or Around call having set its transform there.
 */
namespace Saltwharf.Content;

/// <summary>What the offers' pick-ups show. Each is about 2.6 across and stands on its origin.</summary>
public static class PrizeModels
{
    public static readonly Mesh Float = MeshBuilder.Make(m => m
        .Torus(new(0, 0.15f, 0), 1.55f, 0.42f, Palette.White, 16)
        .Cylinder(default, 1.3f, 0.3f, Palette.Navy));

    public static readonly Mesh Cash = MeshBuilder.Make(m =>
    {
        // Three layers rise in steps of 0.56: a pair along x, a pair turned across it, and one on
        // top. The step leaves a wad's band, which starts 0.02 below its foot, resting on the
        // lighter panel 0.54 above the foot of the wad below.
        m.MirrorZ(() => m.Place(new(0, 0, 0.62f), Wad));
        m.MirrorX(() => m.Place(new(0.6f, 0.56f, 0), Wad, new(0, 90, 0)));
        m.Place(new(0, 1.12f, 0), Wad, new(0, 20, 0));
    });

    public static readonly Mesh Board = MeshBuilder.Make(m => m
        .Place(new(0, 1.3f, 0), turn: new(-30, 90, 0), scale: 0.9f, model: _ => m
            .Place(default, GadgetModels.Board)
            .Corners(() => m.Place(new(0.9f, -0.4f, 0.95f), GadgetModels.Wheel))));

    /// <summary>
    /// The bolt is drawn inside the tilted Place, so it leans with the duct; FanHub keeps the fan
    /// on the duct's own hub.
    /// </summary>
    public static readonly Mesh Turbo = MeshBuilder.Make(m => m
        .Place(new(0, 0.2f, -0.6f), turn: new(28, 0, 0), model: _ => m
            .Place(default, GadgetModels.TurboDuct)
            .Place(GadgetModels.FanHub, GadgetModels.TurboFan)
            .Extrude(new(1.2f, 2.5f, -0.4f), GadgetModels.Bolt(0.8f), 0.16f, Palette.Gold)));

    public static readonly Mesh Magnet =
        MeshBuilder.Make(m => m.Place(new(0, 1.3f, 0), GadgetModels.Magnet, new(25, 0, 0)));

    /// <summary>
    /// The cords repeat the rings' measurements: each leaves a float at radius 1.15, height 1.1,
    /// crosses the lower ring at 0.95, 0.55 and ends at the origin. Move a ring and its cord point
    /// together.
    /// </summary>
    public static readonly Mesh EndlessNet = MeshBuilder.Make(m => m
        .Torus(new(0, 1.1f, 0), 1.15f, 0.1f, Palette.Rope, 12, 4)
        .Torus(new(0, 0.55f, 0), 0.95f, 0.05f, Palette.Cream, 12, 4)
        .Around(8, _ => m
            .Sphere(new(1.15f, 1.1f, 0), 0.22f, Palette.Orange, 6)
            .Tube([new(1.15f, 1.1f, 0), new(0.95f, 0.55f, 0), new(0.5f, 0.1f, 0), default], 0.05f, Palette.Cream, 4))
        .Place(new(0, 2.2f, 0), GadgetModels.Infinity, new(30, 0, 0), 0.9f));

    /// <summary>The bell on a reception desk.</summary>
    public static readonly Mesh Bell = MeshBuilder.Make(m => m
        .Cylinder(default, 1.3f, 0.3f, Palette.Purple, 16, bevel: 0.08f)
        .Dome(new(0, 0.35f, 0), new(1.1f, 1.1f, 1.1f), Palette.Gold, 14)
        .Cylinder(new(0, 1.4f, 0), 0.1f, 0.35f, Palette.Steel, 6)
        .Cylinder(new(0, 1.7f, 0), 0.3f, 0.14f, Palette.Purple, 10, bevel: 0.04f)
        .MirrorX(() => m.Extrude(new(1.25f, 1.8f, 0), GadgetModels.Bolt(0.55f), 0.15f, Palette.White, new(0, 0, -25))));

    public static readonly Mesh Star = MeshBuilder.Make(m =>
        m.Extrude(new(0, 1, 0), Outline.Star(1, 0.5f), 0.35f, Palette.Gold, new(25, 0, 0)));

    /// <summary>
    /// A notched tail: the tips reach 0.6 and the notch 0.42. The points run clockwise with y up,
    /// as in Garments.Tie.
    /// </summary>
    private static Vector2[] TailFin => [default, new(-0.42f, 0.6f), new(0, 0.42f), new(0.42f, 0.6f)];

    /// <summary>A pail brimming with one species, tails up.</summary>
    public static Mesh Bucket(Color species) => MeshBuilder.Make(m => m
        .Cylinder(default, 0.9f, 1.4f, Palette.Steel, 14, topRadius: 1.2f)
        .Cylinder(new(0, 0.5f, 0), 1.04f, 0.4f, species, 14, topRadius: 1.12f)
        .Torus(new(0, 1.4f, 0), 1.2f, 0.11f, Palette.Smoke, 14, 5)
        .Disc(new(0, 1.42f, 0), 1.15f, Palette.Shallows)
        .Around(5, i => m.Place(new(0.6f, 1.5f, 0), turn: new(0, 0, -12 - 9 * (i % 3)), model: _ => m
            .Ellipsoid(new(0, 0.15f, 0), new(0.2f, 0.7f, 0.36f), species.Lighter(0.1f * (i % 2)), 6)
            .Extrude(new(0, 0.7f, 0), TailFin, 0.1f, species.Shaded(), new(0, 90, 0)))));

    private static void Wad(MeshBuilder m) => m
        .Block(default, new(2.2f, 0.52f, 1.1f), Palette.Money, bevel: 0.05f)
        .Block(new(0, 0.5f, 0), new(1.8f, 0.04f, 0.75f), Palette.MoneyLight)
        .Block(new(0, -0.02f, 0), new(0.5f, 0.6f, 1.16f), Palette.Gold);
}
