/*
 * Builds the cottages and the lighthouse once, as static meshes to be shared. Cottage stacks
 * walls, gable, chimney and porch from a height worked out from the number of storeys, then calls
 * TiledRoof with that height and Window for each opening. The two rotation fields must stay above
 * All, because static fields are initialised in the order they are written and building All reads
 * them.
 */
namespace Saltwharf.Content;

/// <summary>The village round the harbour. Each building stands on the origin with its door toward -z.</summary>
internal static class Cottages
{
    /// <summary>
    /// Tips a quad that lies flat and faces up so that it stands and faces -z.
    /// </summary>
    private static readonly Vector3 FacingSouth = new(-90, 0, 0);
    /// <summary>
    /// A gable's ridge runs along its own z, so its size is given as 6.5 by 9 and this turn fits it
    /// to walls 9 wide and 6.5 deep.
    /// </summary>
    private static readonly Vector3 RidgeAlongX = new(0, 90, 0);

    public static readonly Mesh[] All =
    [
        Cottage(Palette.Cream, Palette.Brick, Palette.Teal, storeys: 1),
        Cottage(Palette.Sky.Lighter(0.3f), Palette.Denim, Palette.Orange, storeys: 2),
        Cottage(Palette.Gold.Lighter(0.45f), Palette.Rust, Palette.Navy, storeys: 1),
        Cottage(Palette.Pink.Lighter(0.5f), Palette.Teal.Shaded(0.15f), Palette.Denim, storeys: 2),
        Cottage(Palette.White, Palette.Orange.Shaded(0.08f), Palette.Blue, storeys: 1),
    ];

    /// <summary>
    /// Most parts start where the one below ends: the plinth tops out at 0.8, the tower adds 10 to
    /// reach the gallery at 10.8, and the lantern runs from 11.1 to the roof at 13. A change in one
    /// height must be carried upward. The tower's rings are 2 apart, so the colour test gives each
    /// its own band.
    /// </summary>
    public static readonly Mesh Lighthouse = MeshBuilder.Make(m => m
        .Cylinder(new(0, -1, 0), 3.3f, 1.8f, Palette.Kerb, sides: 10, smooth: false)
        .Lathe(
            new(0, 0.8f, 0),
            [.. Enumerable.Range(0, 6).Select(i => new Vector2(2.5f - i * 0.19f, i * 2))],
            Paint.Faces(face => (int)(face.Y / 2) % 2 == 0 ? Palette.White : Palette.Red))
        .Block(new(0, 0.8f, -2.3f), new(1.1f, 1.8f, 0.5f), Palette.Navy)
        .Block(new(0, 5.3f, -1.95f), new(0.6f, 0.9f, 0.3f), Palette.Navy)
        .Cylinder(new(0, 10.8f, 0), 2.3f, 0.35f, Palette.Navy)
        .Torus(new(0, 11.9f, 0), 2.15f, 0.07f, Palette.White, 12, 3)
        .Around(6, _ => m.Block(new(2.15f, 11.1f, 0), new(0.12f, 0.8f, 0.12f), Palette.White))
        .Cylinder(new(0, 11.1f, 0), 1.15f, 1.9f, Palette.Gold.Lighter(0.4f), sides: 8, smooth: false)
        .Cone(new(0, 13, 0), 1.6f, 1.4f, Palette.Red, sides: 8, smooth: false)
        .Sphere(new(0, 14.5f, 0), 0.28f, Palette.Brass, sides: 6));

    private static Mesh Cottage(Color walls, Color tiles, Color trim, int storeys) => MeshBuilder.Make(m =>
    {
        // The eaves: 4.1 for one storey, 6.8 for two.
        var height = 1.4f + storeys * 2.7f;
        // The chimney starts 1 above the eaves, under the roof's slope, which is still about 1.35
        // up at the chimney's back edge, so its foot is hidden.
        m.Block(new(0, -0.2f, 0), new(9.3f, 0.8f, 6.8f), Palette.Kerb)
            .Block(default, new(9, height, 6.5f), walls)
            .Gable(new(0, height, 0), new(6.5f, 2.5f, 9), walls, RidgeAlongX)
            .Block(new(2.6f, height + 1, 1), new(1, 2.6f, 1), Palette.Cream)
            .Block(new(2.6f, height + 3.6f, 1), new(1.25f, 0.3f, 1.25f), Palette.Slate)
            .Block(new(0, 0, -3.3f), new(1.6f, 2.9f, 0.3f), trim)
            .Box(new(0, 3.15f, -3.7f), new(2.4f, 0.16f, 1.2f), tiles, turn: new(-18, 0, 0))
            .Block(new(0, -0.2f, -3.9f), new(2.4f, 0.5f, 1.1f), Palette.Paving);
        TiledRoof(m, height, tiles);
        for (var storey = 0; storey < storeys; storey++)
        {
            // Window centres are at 2.1 and 4.8, in step with the 2.7 a storey adds to the height.
            var y = 2.1f + storey * 2.7f;
            // Each storey gets two windows in front and one at either end, set 0.02 proud of the
            // wall so that the surfaces don't flicker against each other.
            m.MirrorX(() => m
                .Place(new(2.75f, y, -3.27f), window => Window(window, trim))
                .Place(new(4.52f, y, 0), window => Window(window, trim), new(0, -90, 0)));
        }
    });

    private static void TiledRoof(MeshBuilder m, float eaves, Color tiles)
    {
        const int courses = 4;
        m.Box(new(0, eaves + 2.85f, 0), new(10.2f, 0.35f, 0.55f), tiles.Shaded(0.18f));
        // The row climbs at about 37 degrees, like the gable beneath, but each course tilts only
        // 30, so its lower edge stands out over the course below.
        m.MirrorZ(() => m.Row(new(0, eaves + 0.2f, -3.35f), new(0, eaves + 2.35f, -0.55f), courses, i =>
            m.Box(default, new(10, 0.22f, 1.4f), tiles.Lighter(i % 2 * 0.08f), turn: new(-30, 0, 0))));
    }

    /// <summary>
    /// Modelled about the window's centre, facing -z. Panes and shutters lie 0.03 before the white
    /// quad, which shows round and between them as the frame.
    /// </summary>
    private static void Window(MeshBuilder m, Color shutters) => m
        .Quad(default, new(1.35f, 1.5f), Palette.White, FacingSouth)
        .MirrorX(() => m
            .Quad(new(0.3f, 0, -0.03f), new(0.48f, 1.25f), Palette.Denim.Lighter(0.25f), FacingSouth)
            .Quad(new(0.95f, 0, -0.03f), new(0.5f, 1.5f), shutters, FacingSouth))
        .Box(new(0, -0.85f, -0.15f), new(1.6f, 0.3f, 0.4f), Palette.Leaf);
}
