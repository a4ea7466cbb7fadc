/*
 * Builds two meshes of level ground: Bedding, the dark layer seen through the joints, and Inlays,
 * whatever lies on the flagstones or replaces them. The helpers add flat rectangles and grids to a
 * shared Sheets, which becomes one mesh; lawns, drains and the compass rose then go straight into
 * the MeshBuilder. Overlapping pieces are kept apart by height, about a hundredth of a unit at a
 * time, and not by the order in which they are added. A new piece therefore needs a level of its
 * own wherever it covers another.
 */
using static Saltwharf.Content.SitePlan;

namespace Saltwharf.Content;

/// <summary>The made ground: flagstones, the brick main way, the quay's planks, lawns and the road.</summary>
internal static partial class Pavements
{
    /// <summary>
    /// The layers rise from bedding through stones to inlays. Faces at the same height flicker
    /// where they overlap, so the methods below add small offsets to these levels: tarmac lies at
    /// -0.02, the paint on it at 0 and its kerbs at 0.01.
    /// </summary>
    private const float InlayLevel = 0;
    private const float StoneLevel = -0.04f;
    private const float BeddingLevel = -0.07f;
    private const float Joint = 0.05f;
    private const float WayHalfWidth = 3.6f;

    private static Color Terracotta => Color.Lerp(Palette.Paving, Palette.Brick, 0.48f);

    /// <summary>Corners that no pad, building or way needs.</summary>
    public static Bounds[] Lawns { get; } =
    [
        Area(-19.5f, -10, -220, -178), Area(50, 59.5f, -220, -182), Area(-25.5f, -16.5f, -167.5f, -153),
        Area(63, 85.5f, -167.5f, -159), Area(29.5f, 38.5f, -226.5f, -221.8f),
    ];

    /// <summary>What shows in the joints.</summary>
    public static Mesh Bedding()
    {
        var sheets = new Sheets();
        foreach (var district in Districts)
            Fill(sheets, district.Area, BeddingLevel, district.Joints);
        return Fill(sheets, Ground.Quay, BeddingLevel, Palette.WoodDark).Build();
    }

    /// <summary>All that is laid over the flagstones or in their place.</summary>
    public static Mesh Inlays()
    {
        var sheets = new Sheets();
        Planks(sheets);
        MainWay(sheets);
        Kerbs(sheets);
        LoadingBays(sheets);
        Roads(sheets);
        SandDrift(sheets);
        return MeshBuilder.Make(m =>
        {
            m.Place(default, sheets.Build());
            foreach (var lawn in Lawns)
                Lawn(m, lawn);
            Lawn(m, Bounds.Around(Story.MarinersTree, new Vector3(4.4f, 0, 4.4f)));
            Drains(m);
            CompassRose(m, Gates.Centre + new Vector3(0, 0, -2));
        });
    }

    private static Sheets Fill(Sheets sheets, Bounds area, float y, Color color) =>
        sheets.Add(area.Min.X, area.Max.X, area.Min.Z, area.Max.Z, y, color);

    private static void Planks(Sheets sheets)
    {
        var (quay, chance) = (Ground.Quay, new Chance(5));
        // Steps narrows the planks to fit: a quay 10 units wide gets ten planks of 1, not nine of
        // 1.1. Each is then drawn Joint short on both sides, leaving a gap of 0.1 through which
        // the bedding's dark wood shows.
        var edges = Sheets.Steps(quay.Min.X, quay.Max.X, 1.1f);
        for (var i = 1; i < edges.Length; i++)
        {
            var wood = Color.Lerp(Palette.Wood, Palette.WoodLight, chance.Range(0.05f, 0.6f));
            var (south, north) = (quay.Min.Z - chance.Range(0.1f, 0.3f), quay.Max.Z + chance.Range(0, 0.2f));
            sheets.Add(edges[i - 1] + Joint, edges[i] - Joint, south, north, InlayLevel - 0.01f, wood, sheen: 0.03f);
            foreach (var z in (float[])[quay.Min.Z + 0.5f, quay.Max.Z - 0.9f])
                Fill(sheets, Bounds.Around(new(edges[i] - 0.55f, 0, z), new(0.15f, 0, 0.15f)), InlayLevel + 0.01f,
                    Palette.WoodDark);
        }
    }

    /// <summary>The harbour's beach, rippled by the wind and blown a little way over the stones round it.</summary>
    private static void SandDrift(Sheets sheets)
    {
        const int columns = 19, rows = 17;
        var beach = Ground.Beach;
        sheets.Add(columns, rows, (column, row) =>
        {
            var (east, north) = (column / (columns - 1f), row / (rows - 1f));
            var point = beach.Min + beach.Size * new Vector3(east, 0, north);
            var ripple = MathF.Sin(point.X * 0.7f + row * 0.5f) * 0.45f;
            // The west edge strays 0.3 to 1.5 units outward in the southern third, and less and
            // less until two thirds of the way north. The factor (1 - east) holds the east edge
            // where it is.
            point.X -= (1 - east) * Maths.Clamp01((1 - north) * 3 - 1) * (0.9f + 0.6f * MathF.Sin(point.Z * 0.9f));
            // The southern row is drawn 0.35 to 2.25 units south over the stones, while the
            // northern row keeps its Z.
            point.Z += (1 - north) * (ripple - 1.3f + 0.5f * MathF.Sin(point.X * 0.33f));
            // The last row drops to the level at which SeaScape's slopes begin; the rest lies
            // above the flagstones but below the planks and bricks.
            point.Y = row == rows - 1 ? Coast.SandLevel : InlayLevel - 0.015f;
            return (point, row % 2 == 0 ? Palette.Sand : Palette.Sand.Lighter(0.3f * Sheets.Mottle(point, 4)), 0);
        });
    }

    private static void MainWay(Sheets sheets)
    {
        var (x, y) = (MainWayX, InlayLevel - 0.01f);
        var way = Area(x - WayHalfWidth, x + WayHalfWidth, Ground.Road.North, Recycler.Wheel.Z);
        // This darker sheet lies 0.015 under the bricks, so it shows between them. The edging, 0.6
        // wide and centred on the border, lies higher and covers the bricks' ends.
        Fill(sheets, way, y - 0.015f, Terracotta.Darker(0.1f));
        Lay(sheets, way, Bricks, y);
        foreach (var edge in (float[])[way.Min.X, way.Max.X])
            Lay(sheets, Area(edge - 0.3f, edge + 0.3f, way.Min.Z, way.Max.Z), Edging, InlayLevel);
    }

    private static void Roads(Sheets sheets)
    {
        var ((south, north), drive) = (Ground.Road, Ground.Drive);
        var (tarmac, middle) = (Palette.Asphalt.Lighter(0.14f), (south + north) / 2);
        Fill(sheets, Area(-Coast.Horizon, Coast.Horizon, south, north), InlayLevel - 0.02f, tarmac);
        Fill(sheets, drive, InlayLevel - 0.02f, tarmac);
        // The north kerb is split in two so that the drive can open into the road; three more
        // pieces then close the drive's sides and far end.
        foreach (var kerb in (Bounds[])
        [
            Area(-Coast.Horizon, Coast.Horizon, south - 0.7f, south),
            Area(-Coast.Horizon, drive.Min.X, north, north + 0.7f),
            Area(drive.Max.X, Coast.Horizon, north, north + 0.7f),
            Area(drive.Min.X - 0.6f, drive.Min.X, north, drive.Max.Z),
            Area(drive.Max.X, drive.Max.X + 0.6f, north, drive.Max.Z),
            Area(drive.Min.X - 0.6f, drive.Max.X + 0.6f, drive.Max.Z, drive.Max.Z + 0.6f),
        ])
        {
            Fill(sheets, kerb, InlayLevel + 0.01f, Palette.Smoke);
        }

        // Dashes 3 long every 6 units leave equal gaps. Those centred within 7 of the main way are
        // dropped, which keeps the paint clear of the crossing, 3.6 to either side.
        foreach (var x in Sheets.Steps(-160, 200, 6).Where(x => MathF.Abs(x - MainWayX) > 7))
            Fill(sheets, Bounds.Around(new(x, 0, middle), new(3, 0, 0.35f)), InlayLevel, Palette.Cream);
        foreach (var z in Sheets.Steps(north + 4, drive.Max.Z - 14, 6))
            Fill(sheets, Bounds.Around(new(drive.Center.X, 0, z), new(0.35f, 0, 3)), InlayLevel, Palette.Cream);
        Frame(sheets, Bounds.Around(Story.ArrivalStop, new(5.4f, 0, 10)), 0.25f, InlayLevel, Palette.Gold);
        foreach (var z in Sheets.Steps(south + 1.3f, north - 1.3f, 2.1f))
            Fill(sheets, Bounds.Around(new(MainWayX, 0, z), new(WayHalfWidth * 2, 0, 1.1f)), InlayLevel,
                Palette.Smoke);
    }

    private static void Lawn(MeshBuilder m, Bounds area)
    {
        var (width, depth) = (area.Size.X, area.Size.Z);
        // The grass is 0.8 smaller than the slab and its corner radius 0.4 less, so an even cream
        // border of 0.4 runs round it. A lawn must be at least 4.2 wide and deep for corners of
        // 2.1 to fit.
        m.Slab(
            area.Center with { Y = StoneLevel }, Outline.RoundedRectangle(width, depth, 2.1f, 4), 0.06f, Palette.Cream)
            .Patch(
                area.Center with { Y = 0.035f },
                Outline.RoundedRectangle(width - 0.8f, depth - 0.8f, 1.7f, 4),
                Paint.Blend(point => Coast.GrassAt(point + area.Center)));
    }

    private static void CompassRose(MeshBuilder m, Vector3 centre)
    {
        var sea = Color.Lerp(Palette.Teal, Palette.Paving, 0.5f);
        using var scope = m.At(centre);
        m.Disc(new(0, 0.005f, 0), 5.6f, Palette.Cream, sides: 32)
            .Disc(new(0, 0.01f, 0), 5.1f, Terracotta, sides: 32)
            .Disc(new(0, 0.015f, 0), 4.2f, Palette.Cream, sides: 32)
            .Disc(new(0, 0.02f, 0), 3.9f, sea, sides: 32)
            .Around(8, i =>
            {
                // Long and short points alternate. The long ones lie 0.005 higher so that they
                // cover the short ones where they meet near the centre, and each point is half
                // light, half dark.
                var (reach, y) = i % 2 == 0 ? (4.9f, 0.03f) : (3.3f, 0.025f);
                m.Patch(new(0, y, 0), [default, new(0, reach), new(0.75f, 0.75f)], Palette.Cream)
                    .Patch(new(0, y, 0), [default, new(0, reach), new(-0.75f, 0.75f)], sea.Shaded(0.3f));
            });
    }
}
