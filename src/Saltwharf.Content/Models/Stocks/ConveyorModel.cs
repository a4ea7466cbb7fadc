namespace Saltwharf.Content;

/// <summary>Low conveyor belts along level paths, whole, broken and as an outline.</summary>
public static class ConveyorModel
{
    /// <summary>The height of a fish that rides a belt.</summary>
    public const float RideHeight = 0.55f;

    public const float TurntableRadius = 1.15f;

    /// <summary>Of the bed of a broken line, with what lies on it.</summary>
    public const float WreckWidth = 1.4f;

    /// <summary>Of the highest rubble on a broken line.</summary>
    public const float WreckHeight = 0.6f;

    private const float BeltHeight = 0.27f;
    private const float BeltHalfWidth = 0.58f;
    private const float HalfWidth = 0.8f;
    private const float BendRadius = 0.95f;

    private static readonly Vector2[] Rail =
    [
        new(BeltHalfWidth, 0.12f), new(BeltHalfWidth, 0.4f), new(0.74f, 0.4f),
        new(HalfWidth, 0.32f), new(HalfWidth, 0.12f),
    ];

    /// <summary>The bed and its coloured rails.</summary>
    public static void Frame(MeshBuilder m, Vector3[] path, Color color)
    {
        var way = Rounded(path);
        Sweep(m, way, [new(-0.7f, 0), new(-0.7f, 0.24f), new(0.7f, 0.24f), new(0.7f, 0)], Palette.Iron);
        Rails(m, way, color);
        AtIntervals(m, path, 2.4f, _ => m.MirrorX(() =>
            m.Block(new(0.72f, 0, 0), new(0.3f, 0.45f, 0.3f), Palette.Cream)));
    }

    /// <summary>The moving surface, for a striped material: its v counts the units along the path.</summary>
    public static Mesh Belt(Vector3[] path)
    {
        var way = Rounded(path);
        List<Vector3> positions = [];
        List<Vector2> uvs = [];
        List<int> indices = [];
        var travelled = 0f;
        for (var i = 0; i < way.Length; i++)
        {
            travelled += Vector3.Distance(way[Math.Max(i - 1, 0)], way[i]);
            var (middle, across) = (way[i] with { Y = BeltHeight }, RightAt(way, i) * BeltHalfWidth);
            positions.AddRange(middle - across, middle + across);
            uvs.AddRange(new Vector2(0, travelled), new Vector2(1, travelled));
            if (i > 0)
                indices.AddRange(2 * i - 2, 2 * i, 2 * i + 1, 2 * i - 2, 2 * i + 1, 2 * i - 1);
        }

        return new Mesh(
            [.. positions],
            [.. positions.Select(_ => Vector3.UnitY)],
            [.. positions.Select(_ => Palette.Slate)],
            [.. indices],
            [.. uvs]);
    }

    /// <summary>The round table on which a line ends and thrown fish land.</summary>
    public static void Turntable(MeshBuilder m, Vector3 at, Color color) => m
        .Cylinder(at, TurntableRadius, 0.42f, color, sides: 16, bevel: 0.08f)
        .Disc(at + new Vector3(0, 0.435f, 0), 0.88f, Palette.Steel)
        .Disc(at + new Vector3(0, 0.45f, 0), 0.3f, Palette.Slate, sides: 10);

    /// <summary>The rusted bed with its bare rollers, some of them gone, and what rags are left of the belt.</summary>
    public static void Wreck(MeshBuilder m, Vector3[] path, Color color)
    {
        var (way, rail) = (Rounded(path), Color.Lerp(color, Palette.Rust, 0.6f).Shaded(0.1f));
        var side = WreckWidth / 2;
        Sweep(m, way, [new(-side, 0), new(-side, 0.1f), new(side, 0.1f), new(side, 0)], Palette.Slate.Shaded(0.2f));
        Rails(m, way, rail);
        AtIntervals(m, path, 0.8f, i =>
        {
            if (i % 9 == 4)
                m.Box(new(0.2f, 0.42f, 0), new(1.1f, 0.06f, 1.7f), Palette.Rubber, turn: new(7, i % 4 * 14 - 20, 5));
            else if (i % 7 != 1)
                m.Box(new(0, 0.2f, 0), new(1.2f, 0.2f, 0.3f), Palette.Stone, turn: new(0, i % 5 == 2 ? 24 : 0, 0));
        });
    }

    /// <summary>A see-through stand-in with arrows along it.</summary>
    public static void Silhouette(MeshBuilder m, Vector3[] path, Color color)
    {
        Vector2[] section = [new(-HalfWidth, 0), new(-HalfWidth, 0.42f), new(HalfWidth, 0.42f), new(HalfWidth, 0)];
        Vector2[] chevron = Outline.Mirrored(new(0, 0.4f), new(0.5f, -0.05f), new(0.5f, -0.4f), new(0, 0.05f));
        Sweep(m, Rounded(path), section, color.Lighter(0.2f).WithAlpha(0.5f));
        AtIntervals(m, path, 1.6f, _ => m.Patch(new(0, 0.45f, 0), chevron, Palette.White.WithAlpha(0.9f)));
    }

    private static void Rails(MeshBuilder m, Vector3[] way, Color color)
    {
        Sweep(m, way, Rail, color);
        Sweep(m, way, Array.ConvertAll(Rail, point => point with { X = -point.X }), color);
    }

    /// <summary>Repeats pieces along each stretch, clear of its ends, with +z pointing along it.</summary>
    private static void AtIntervals(MeshBuilder m, Vector3[] path, float spacing, Action<int> pieces)
    {
        var number = 0;
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            var length = Vector3.Distance(from, to);
            using (m.Along(from, to))
                m.Row(
                    new(0, 0, 1.2f),
                    new(0, 0, length - 1.2f),
                    Math.Max(1, (int)(length / spacing + 0.3f)),
                    _ => pieces(number++));
        }
    }

    private static void Sweep(MeshBuilder m, Vector3[] way, Vector2[] section, Color color)
    {
        Vector3[] Ring(Vector3 point, int i) =>
            Array.ConvertAll(section, at => point + RightAt(way, i) * at.X + Vector3.UnitY * at.Y);
        m.Loft([.. way.Select(Ring)], color);
    }

    private static Vector3 RightAt(Vector3[] way, int i)
    {
        var arriving = (way[i] - way[Math.Max(i - 1, 0)]).Normalized();
        var leaving = (way[Math.Min(i + 1, way.Length - 1)] - way[i]).Normalized();
        return Vector3.Cross(Vector3.UnitY, arriving + leaving).Normalized();
    }

    private static Vector3[] Rounded(Vector3[] path) =>
    [
        path[0],
        .. Enumerable.Range(1, path.Length - 2).SelectMany(i => Bend(path[i - 1], path[i], path[i + 1])),
        path[^1],
    ];

    private static IEnumerable<Vector3> Bend(Vector3 before, Vector3 corner, Vector3 after)
    {
        var (back, on) = ((before - corner).Normalized() * BendRadius, (after - corner).Normalized() * BendRadius);
        var pivot = corner + back + on;
        return Enumerable.Range(0, 5).Select(step => pivot + Maths.Slerp(-on, -back, step / 4f));
    }
}
