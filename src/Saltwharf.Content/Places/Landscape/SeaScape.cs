/*
 * Makes the sea as four meshes: a level surface, the bed, the slopes that lead down to it and the
 * foam at the water's edge. Slopes and foam are grids whose columns follow a Shoreline and whose
 * rows go out to sea, so a shore must run with the sea on its left for them to face up. Bed and
 * slopes share BedColor and Sparkle, which hides the seam where they meet.
 */
namespace Saltwharf.Content;

/// <summary>The sea takes its colour from its bed; the surface is nearly clear, so that fish show plainly.</summary>
internal static class SeaScape
{
    public const float BedLevel = -8.5f;

    /// <summary>How far out from the top of a beach the water begins.</summary>
    public const float Waterline = 3.4f;

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay above Surface, which reads it.
    /// </summary>
    private static readonly float South = SitePlan.Pond.Inlet.Min.Z - 1;

    /// <summary>
    /// A beach in section, from its top outward, with how far each colour has turned into the sea bed's.
    /// </summary>
    private static readonly (float Out, float Y, Color Color, float Sunk)[] Section =
    [
        (0, Coast.SandLevel, Palette.Sand, 0),
        (1.6f, -0.8f, Palette.Sand, 0),
        (2.3f, -1.3f, Palette.WetSand, 0),
        (Waterline, SitePlan.WaterLevel, Color.Lerp(Palette.WetSand, Palette.Shallows, 0.25f), 0),
        (5.5f, -2.9f, Color.Lerp(Palette.Cream, Palette.Shallows, 0.62f), 0),
        (9, -5, Palette.Shallows, 0.35f),
        (14, BedLevel - 0.1f, Palette.Shallows, 1),
    ];

    public static Mesh Surface { get; } = new Sheets()
        .Add(-Coast.Horizon, Coast.Horizon, South, Coast.Horizon, SitePlan.WaterLevel, Palette.Sky.WithAlpha(0.03f))
        .Build();

    public static Mesh Bed()
    {
        // Colours are set at the points and blend between them, so the points stand close where
        // the detail is and far apart toward the horizon. Both lists must ascend, or parts of the
        // sheet would face down.
        float[] xs = [-Coast.Horizon, -400, .. Sheets.Steps(-168, 210, 6), 440, Coast.Horizon];
        float[] zs = [.. Sheets.Steps(South, 103, 6), 300, Coast.Horizon];
        return new Sheets().Add(xs.Length, zs.Length, (column, row) =>
        {
            var point = new Vector3(xs[column], BedLevel, zs[row]);
            return (point, BedColor(point), Sparkle(point));
        }).Build();
    }

    public static Mesh Slopes()
    {
        var sheets = new Sheets();
        // The extra row is the level sand behind the beach; row 1 onward follows Section.
        foreach (var shore in Coast.Shorelines)
            sheets.Add(shore.Points.Length, Section.Length + 1, (column, row) => SlopePoint(shore, column, row));
        return sheets.Build();
    }

    /// <param name="reefs">Rocks that stand in the water.</param>
    public static Mesh Foam(IEnumerable<(Vector3 Centre, float Radius)> reefs)
    {
        var sheets = new Sheets();
        foreach (var shore in Coast.Shorelines)
            AddFoam(sheets, shore, start: Waterline - 0.2f, width: 4);
        foreach (var (centre, radius) in reefs)
            AddFoam(sheets, Shoreline.Round(centre, radius, inland: 0, sides: 9), start: -0.3f, width: 2.6f);

        // The quay's edge hides the first stretch of water from the camera.
        var (quay, inlet) = (SitePlan.Ground.Quay, SitePlan.Pond.Inlet);
        // Wall puts the sea on the left of its direction: this one runs east and faces north,
        // while the inlet's two banks run opposite ways so that both face into it.
        AddFoam(sheets, Shoreline.Wall(quay.Max with { X = quay.Min.X }, quay.Max), start: 1.2f, width: 4);
        AddFoam(sheets, Shoreline.Wall(inlet.Max with { X = inlet.Min.X }, inlet.Min), start: 0, width: 1.6f);
        AddFoam(sheets, Shoreline.Wall(inlet.Min with { X = inlet.Max.X }, inlet.Max), start: 0, width: 1.6f);
        return sheets.Build();
    }

    private static void AddFoam(Sheets sheets, Shoreline shore, float start, float width) =>
        sheets.Add(shore.Points.Length, 2, (column, row) =>
        {
            // The start is scaled by the length of seaward, as the slope is, but the width is not.
            // With a length of 0.85, a start of 3.2 falls at 2.72 and the outer edge at 6.72.
            var (at, seaward) = shore.Points[column];
            var point = at + seaward * start + seaward.Normalized() * (width * row);
            return (point with { Y = SitePlan.WaterLevel + 0.04f }, Palette.Foam, row);
        });

    private static (Vector3, Color, float) SlopePoint(Shoreline shore, int column, int row)
    {
        var (at, seaward) = shore.Points[column];
        if (row == 0)
        {
            // A ring repeats its first point exactly, which is how it is told from an open run.
            // Its sand goes back toward its middle; an open run's goes straight south.
            var behind = shore.Points[0] == shore.Points[^1] ? seaward.Normalized() : Vector3.UnitZ;
            return ((at - behind * shore.Inland) with { Y = Coast.SandLevel }, Palette.Sand.Lighter(0.2f), 0);
        }

        // The last row lies 0.1 under the bed with its colour fully turned into the bed's, so the
        // slope's end is buried without a visible edge.
        var (distance, y, color, sunk) = Section[row - 1];
        var point = (at + seaward * distance) with { Y = y };
        return (point, Color.Lerp(color, BedColor(point), sunk), y < SitePlan.WaterLevel ? Sparkle(point) : 0);
    }

    private static float Shallowness(Vector3 point)
    {
        // Nearness is 1 at 2 units from land, a half at 23 and 0 at 44.
        var nearness = 1 - Maths.InverseLerp(2, 44, Coast.DistanceFromLand(point));
        return Maths.SmoothStep(nearness);
    }

    private static float Sparkle(Vector3 point) => 0.12f + 0.6f * Shallowness(point);

    private static Color BedColor(Vector3 point)
    {
        var trench = Color.Lerp(Palette.DeepWater, Palette.Navy, 0.24f);
        var bank = Color.Lerp(Palette.DeepWater, Palette.Shallows, 0.16f);
        // Wide patches vary the deep water; near land, finer ones vary how far it turns to the
        // shallows' colour, from 0.78 to 0.94.
        var deep = Color.Lerp(trench, bank, Sheets.Mottle(point, 27));
        return Color.Lerp(
            deep, Palette.Shallows.Shaded(0.05f), Shallowness(point) * (0.78f + 0.16f * Sheets.Mottle(point, 9)));
    }
}
