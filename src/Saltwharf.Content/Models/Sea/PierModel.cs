/*
 * Makes one shared buoy mesh, and adds a pier of any size to a caller's builder. Pier lays the
 * planks, mirrors a beam and a row of piles to both sides, then hangs ropes at the height of the
 * coils that Pile draws.
 */
namespace Saltwharf.Content;

/// <summary>The wooden pier, and the buoys that mark zones on the water.</summary>
public static class PierModel
{
    /// <summary>Floats with its origin on the surface.</summary>
    public static Mesh Buoy { get; } = MeshBuilder.Make(m => m
        .Lathe(
            default,
            [new(0.35f, -0.3f), new(0.55f, 0.05f), new(0.42f, 0.4f), new(0.27f, 0.8f), new(0.12f, 1.2f)],
            Paint.Faces(at => at.Y is > 0.4f and < 0.8f ? Palette.White : Palette.Orange),
            sides: 8)
        .Sphere(new(0, 1.3f, 0), 0.18f, Palette.Yellow, sides: 5));

    /// <summary>A deck at ground height, centred on the origin, that runs out along +z.</summary>
    public static void Pier(MeshBuilder m, Vector2 size)
    {
        var half = size / 2;
        // One plank per whole unit of length. A length of 12 spaces them 1 apart with gaps of
        // 0.08; a fraction is dropped and widens the gaps.
        var planks = (int)size.Y;
        m.Row(new(0, -0.12f, 0.5f - half.Y), new(0, -0.12f, half.Y - 0.5f), planks, i => m.Box(
            new(i % 3 * 0.06f - 0.06f, 0, 0),
            new(size.X + 0.3f, 0.3f, 0.92f),
            i % 2 == 0 ? Palette.Wood : Palette.Wood.Lighter(0.12f)));
        m.MirrorX(() => m
            .Box(new(half.X - 0.5f, -0.5f, 0), new(0.5f, 0.5f, size.Y), Palette.WoodDark)
            .Row(new(half.X, 0, 0.6f - half.Y), new(half.X, 0, half.Y - 0.2f), 3, _ => Pile(m)));

        var span = (size.Y - 0.8f) / 2;
        // The step equals the distance between piles, so each rope spans two neighbours. At length
        // 12 it starts at -5.4 and 0.2, and stops before the last pile at 5.8.
        for (var z = 0.6f - half.Y; z < half.Y - 1; z += span)
            m.Rope(new(-half.X, 0.85f, z), new(-half.X, 0.85f, z + span), 0.4f, 0.07f, Palette.Rope);
        // Closes the far end. The +x side gets no rope, only two rubber rings.
        m.Rope(new(-half.X, 0.85f, half.Y - 0.2f), new(half.X, 0.85f, half.Y - 0.2f), 0.45f, 0.07f, Palette.Rope)
            .Row(new(half.X + 0.35f, -0.7f, -2), new(half.X + 0.35f, -0.7f, 2.6f), 2, _ =>
                m.Torus(default, 0.5f, 0.22f, Palette.Rubber, 10, 5, turn: new(0, 0, 90)));
    }

    private static void Pile(MeshBuilder m) => m
        .Cylinder(new(0, -5, 0), 0.34f, 6.2f, Palette.WoodDark, sides: 8)
        .Cylinder(new(0, 1.2f, 0), 0.37f, 0.12f, Palette.Cream, sides: 8)
        .Torus(new(0, 0.85f, 0), 0.36f, 0.09f, Palette.Rope, 8, 4);
}
