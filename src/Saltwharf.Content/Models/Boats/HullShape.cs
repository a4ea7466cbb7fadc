namespace Saltwharf.Content;

/// <summary>An open hull with a transom, a rising bow and a planked deck. It heads along +z.</summary>
/// <param name="Stern">The z of the transom.</param>
/// <param name="Bow">The z of the stem at the rail.</param>
/// <param name="Deck">The height of the deck.</param>
internal sealed record HullShape(float HalfBeam, float Stern, float Bow, float Deck)
{
    private const int Stations = 12;
    private const float WidestAt = 0.45f;

    /// <summary>How far the rail stands above the deck at the stern.</summary>
    public float Bulwark { get; init; } = 0.45f;

    /// <summary>How much higher it stands at the bow.</summary>
    public float Sheer { get; init; } = 0.6f;

    /// <summary>About 1.8 for a sharp bow and 3.5 for a bluff one.</summary>
    public float Fullness { get; init; } = 2.4f;

    public Color Side { get; init; } = Palette.White;
    public Color Stripe { get; init; } = Palette.White;
    public Color Bottom { get; init; } = Palette.Ink;
    public Color Rail { get; init; } = Palette.WoodDark;
    public Color Planks { get; init; } = Palette.WoodLight;

    /// <summary>A point on top of the starboard rail, from 0 at the stern to 1 at the bow.</summary>
    public Vector3 OnRail(float along) => Point(along, new Level(Deck + Bulwark, Width: 1, Reach: 1, Lift: 1));

    public void Build(MeshBuilder m)
    {
        var top = Deck + Bulwark;
        var deck = new Level(Deck, 0.88f, 0.93f, 0);
        (Level Level, Color Color)[] strakes =
        [
            (new(-1, 0.5f, 0.66f, 0), Bottom),
            (new(-0.2f, 0.84f, 0.84f, 0), Bottom),
            (new(top - 0.5f, 0.97f, 0.95f, 0.8f), Side),
            (new(top - 0.28f, 0.99f, 0.98f, 0.92f), Stripe),
            (new(top - 0.14f, 1, 0.99f, 1), Side),
            (new(top - 0.12f, 1.04f, 1.02f, 1), Rail),
            (new(top, 1.04f, 1.02f, 1), Rail),
            (new(top, 0.9f, 0.94f, 1), Rail),
            (deck, Side.Lighter(0.25f)),
        ];
        m.MirrorX(() =>
        {
            foreach (var (lower, upper) in strakes.Zip(strakes.Skip(1)))
                Strake(m, Edge(lower.Level), Edge(upper.Level), upper.Color);
        });
        LayDeck(m, Edge(deck)[1..]);
    }

    private static void Strake(MeshBuilder m, Vector3[] lower, Vector3[] upper, Color color)
    {
        for (var i = 1; i < lower.Length; i++)
            m.Polygon([lower[i - 1], upper[i - 1], upper[i], lower[i]], color);
    }

    private static Vector3 ToPort(Vector3 point) => point with { X = -point.X };

    private void LayDeck(MeshBuilder m, Vector3[] edge)
    {
        for (var i = 1; i < edge.Length; i++)
            m.Polygon([edge[i], edge[i - 1], ToPort(edge[i - 1]), ToPort(edge[i])], Planks.Shaded(i % 2 * 0.07f));
    }

    /// <summary>The starboard half of one level: from the middle of the transom round to the stem.</summary>
    private Vector3[] Edge(Level level) =>
    [
        Point(0, level) with { X = 0 },
        .. Enumerable.Range(0, Stations + 1).Select(station => Point((float)station / Stations, level)),
    ];

    private Vector3 Point(float along, Level level)
    {
        var width = along < WidestAt
            ? 0.82f + 0.18f * MathF.Sin(along / WidestAt * MathF.PI / 2)
            : 1 - MathF.Pow((along - WidestAt) / (1 - WidestAt), Fullness);
        return new Vector3(
            HalfBeam * level.Width * width,
            level.Y + Sheer * level.Lift * along * along * along,
            float.Lerp(Stern * (1 + level.Reach) / 2, Bow * level.Reach, along));
    }

    /// <summary>A line round the hull; all but its height are shares of the beam, the length and the sheer.</summary>
    private readonly record struct Level(float Y, float Width, float Reach, float Lift);
}
