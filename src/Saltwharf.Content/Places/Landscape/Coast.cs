namespace Saltwharf.Content;

/// <summary>
/// The shape of the land: a bay with the harbour at its head, and islets along the edge of its waters.
/// </summary>
internal static class Coast
{
    /// <summary>The world ends this far from the origin, well beyond what any camera sees.</summary>
    public const float Horizon = 900;

    public const float SandLevel = -0.16f;
    public const float GrassLevel = -0.11f;

    /// <summary>The stone wall of the pond's inlet is this thick.</summary>
    public const float InletWall = 2;

    public static readonly float HarbourWest = SitePlan.Ground.Quay.Min.X;
    public static readonly float HarbourEast = SitePlan.Pond.Inlet.Max.X + InletWall;

    /// <summary>Those that lie within the sea's limits are solid.</summary>
    public static readonly (Vector3 Centre, float Radius)[] Islets =
    [
        (new(-53, 0, -72), 5), (new(97, 0, -58), 4.5f), (new(22, 0, -8), 6), (new(-42, 0, 8), 4), (new(78, 0, 14), 5),
        (new(-88, 0, -28), 11), (new(-86, 0, 48), 10), (new(-8, 0, 58), 12), (new(58, 0, 56), 9), (new(128, 0, 30), 12),
        (new(125, 0, -30), 8),
    ];

    private static readonly float[] Eastings = [-Horizon, -400, .. Sheets.Steps(-200, 240, 4), 440, Horizon];

    /// <summary>
    /// The sandy stretches: west of the quay, between quay and pond, east of the pond, and round each islet.
    /// </summary>
    public static Shoreline[] Shorelines { get; } =
    [
        Mainland(-Horizon, HarbourWest),
        Mainland(SitePlan.Ground.Beach.Min.X, SitePlan.Ground.Beach.Max.X),
        Mainland(HarbourEast, Horizon),
        .. Islets.Select(islet => Shoreline.Round(islet.Centre, islet.Radius, inland: islet.Radius)),
    ];

    /// <summary>The z at which the level ground ends and the slope into the sea begins.</summary>
    public static float EdgeAt(float x)
    {
        var outside = Math.Max(HarbourWest - x, x - HarbourEast);
        var coves = Maths.Clamp01(outside / 14) * (0.9f * MathF.Sin(x * 0.16f) + 0.5f * MathF.Sin(x * 0.37f) - 0.8f);
        var headland = Maths.InverseLerp(40, 160, outside);
        return SitePlan.ShoreZ + coves + 70 * Maths.SmoothStep(headland);
    }

    /// <summary>The z at which the meadow gives way to sand. It hides under the harbour's paving.</summary>
    public static float GrassEdgeAt(float x) => x > HarbourWest + 1 && x < HarbourEast + 2
        ? SitePlan.Ground.Beach.Min.Z - 6
        : EdgeAt(x) - 11 + 1.8f * MathF.Sin(x * 0.27f) + MathF.Sin(x * 0.11f + 1);

    /// <summary>Roughly how far a point at sea is from the nearest dry land.</summary>
    public static float DistanceFromLand(Vector3 point)
    {
        var distance = point.Z - EdgeAt(point.X);
        foreach (var (centre, radius) in Islets)
            distance = Math.Min(distance, ((point - centre).Flat().Length() - radius) * 1.7f);
        return distance;
    }

    public static Mesh Meadow()
    {
        float[] depths = [Horizon, 300, .. Sheets.Steps(180, 6, 6), 1, 0];
        var sheets = new Sheets().Add(Eastings.Length, depths.Length, (column, row) =>
            Turf(new Vector3(Eastings[column], GrassLevel, GrassEdgeAt(Eastings[column]) - depths[row]),
                depths[row] == 0));
        foreach (var (centre, radius) in Islets)
        {
            var rim = Shoreline.Round(centre + new Vector3(0, 0, radius * 0.08f), radius * 0.66f, inland: 0).Points;
            sheets.Add(rim.Length, 2,
                (column, row) => Turf((row == 0 ? centre : rim[column].At) with { Y = GrassLevel }, row == 1));
        }

        return sheets.Build();
    }

    public static Color GrassAt(Vector3 point) => Color.Lerp(
        Color.Lerp(Palette.Grass, Palette.Leaf, 0.34f), Color.Lerp(Palette.Grass, Palette.Sand, 0.16f),
            Sheets.Mottle(point, 11));

    private static (Vector3, Color, float) Turf(Vector3 point, bool isEdge) =>
        (point, isEdge ? Color.Lerp(Palette.Grass, Palette.Leaf, 0.3f) : GrassAt(point), 0);

    // A beach narrows to nothing where it meets a wall of the harbour.
    private static Shoreline Mainland(float west, float east)
    {
        float[] eastings = east - west < 30
            ? Sheets.Steps(west, east, 1.5f)
            : [west, .. Eastings.Where(x => x > west && x < east), east];
        return new Shoreline(
            Array.ConvertAll(eastings, x =>
            {
                var openness = MathF.Sqrt(Maths.Clamp01(Math.Min(x - west, east - x) / 12));
                var seaward = new Vector3(EdgeAt(x - 6) - EdgeAt(x + 6), 0, 12).Normalized();
                return (new Vector3(x, 0, EdgeAt(x)), seaward * (0.08f + 0.92f * openness));
            }),
            Inland: 24);
    }
}
