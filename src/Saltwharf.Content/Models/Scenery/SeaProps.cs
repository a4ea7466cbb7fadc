/*
 * Builds each sea mesh once, when the class is initialised, and shares it through static fields.
 * MeshBuilder.Make runs a callback that adds the shapes around the mesh's own origin. Coral,
 * seaweed, boulders and wreck pass their colours through Sunken, while the floating and flying
 * things keep theirs. Boulders holds one recoloured copy of each entry in Flora.Rocks, in the same
 * order.
 */
namespace Saltwharf.Content;

/// <summary>
/// What floats on the sea, flies over it or lies on its bed. Sunken things are muted, so that fish stand out.
/// </summary>
internal static class SeaProps
{
    /// <summary>
    /// The profile has points at heights 1.3 and 1.9, so one ring of faces lies between them and
    /// turns white. Moving either point means moving the test too.
    /// </summary>
    public static readonly Mesh Buoy = MeshBuilder.Make(m => m
        .Lathe(
            default,
            [new(0.7f, -0.5f), new(1.15f, 0), new(1.1f, 0.45f), new(0.55f, 0.6f), new(0.42f, 1.3f), new(0.32f, 1.9f),
                new(0.22f, 2.5f)],
            Paint.Faces(face => face.Y is > 1.3f and < 1.9f ? Palette.White : Palette.Red),
            sides: 9)
        .Sphere(new(0, 2.7f, 0), 0.32f, Palette.Gold, sides: 6));

    public static readonly Mesh Float =
        MeshBuilder.Make(m => m.Sphere(new(0, 0.1f, 0), 0.48f, Palette.White, sides: 6));

    public static readonly Mesh GullBody = MeshBuilder.Make(m => m
        .Ellipsoid(default, new(0.26f, 0.24f, 0.75f), Palette.White, sides: 6)
        .Sphere(new(0, 0.12f, 0.7f), 0.22f, Palette.White, sides: 5)
        .Cone(new(0, 0.1f, 0.86f), 0.09f, 0.34f, Palette.Orange, sides: 4, new(90, 0, 0))
        .Patch(default, [new(0, -0.4f), new(0.3f, -1.1f), new(-0.3f, -1.1f)], Palette.Smoke));

    /// <summary>The right one, hinged on the z axis.</summary>
    public static readonly Mesh GullWing = MeshBuilder.Make(m => m
        .Polygon(
            [new(0, 0, -0.25f), new(0, 0, 0.35f), new(0.9f, 0.2f, 0.5f), new(0.9f, 0.2f, -0.1f)], Palette.White, true)
        .Polygon(
            [new(0.9f, 0.2f, -0.1f), new(0.9f, 0.2f, 0.5f), new(2, 0.05f, -0.25f)],
            Paint.Blend(point => point.X > 1.5f ? Palette.Iron : Palette.White),
            twoSided: true));

    public static readonly Mesh[] Corals = [Coral(Palette.Pink), Coral(Palette.Purple), Coral(Palette.Cream)];

    public static readonly Mesh Seaweed = MeshBuilder.Make(m => m.Around(5, i => m.Polygon(
        [new(0, 0, 0.15f), new(-0.3f, 1, 0.7f), new(0.15f, 2 + i % 2 * 0.7f, 1.3f), new(0.3f, 1, 0.7f)],
        Paint.Gradient(Sunken(Palette.LeafDark), 0, Sunken(Palette.Teal), 2),
        twoSided: true)));

    public static readonly Mesh[] Boulders = Array.ConvertAll(Flora.Rocks, rock =>
        MeshBuilder.Make(m => m.Place(default, rock, color: Sunken(Palette.Slate))));

    public static readonly Mesh Starfish = MeshBuilder.Make(m => m.Hull(
        default, Outline.Star(0.55f, 0.22f), [(0, 1, 1), (0.18f, 0.1f, 0.1f)], Palette.Orange.Lighter(0.15f)));

    public static readonly Mesh Shell = MeshBuilder.Make(m => m.Dome(
        default, new(0.34f, 0.2f, 0.28f), Paint.Sectors(Palette.White, Palette.Pink.Lighter(0.4f), 6), sides: 6,
            smooth: false));

    public static readonly Mesh Wreck = MeshBuilder.Make(m => m
        .Beam(new(0, 0.2f, -6), new(0, 0.2f, 5), 0.6f, Sunken(Palette.Ink))
        .Beam(new(0, 0.2f, 5), new(0, 2.4f, 7), 0.6f, Sunken(Palette.Ink))
        .Row(new(0, 0, -5), new(0, 0, 4), 7, i =>
        {
            // Widest just ahead of the stern end: ribs 0 to 6 get 1.85, 2.15, 2.45, 2.45, 2.15,
            // 1.85 and 1.55.
            var beam = 2.6f - MathF.Abs(i - 2.5f) * 0.3f;
            // The centre is as high as the radius, so the lowest point of an arc rests at y = 0.
            // The remainders make the ribs end at uneven heights: rib 0 runs from 195 to 345
            // degrees, rib 1 from 209 to 323.
            var rib = Outline.Arc(new(0, beam), beam, 195 + i % 3 * 14, 345 - i % 2 * 22, 5);
            m.Tube([.. rib.Select(point => new Vector3(point, 0))], 0.24f, Sunken(Palette.Iron), sides: 4);
        })
        .Rod(new(0, 0.5f, 0), new(6.5f, 1.4f, -2.5f), 0.28f, Sunken(Palette.Iron), sides: 5));

    private static Color Sunken(Color color) => Color.Lerp(color, Palette.DeepWater, 0.52f);

    /// <summary>
    /// Remainders by 2 and by 3 repeat out of step, so no two of the five tips match: the first
    /// three are at (0.5, 1.7), (1.1, 1.35) and (0.5, 1).
    /// </summary>
    private static Mesh Coral(Color color) => MeshBuilder.Make(m => m.Around(5, i => m.Rod(
        new(0.2f, -0.2f, 0), new(0.5f + i % 2 * 0.6f, 1.7f - i % 3 * 0.35f, 0), 0.18f, Sunken(color), sides: 5,
            endRadius: 0.3f)));
}
