/*
 * Lays the harbour's paved floors and the painted or raised details on them. Districts divides the
 * ground into areas, each with a Bond that gives the size, stagger and colour of its stones, and
 * Flagstones passes them to Lay, which cuts the stones to the area. Kerbs, LoadingBays and Drains
 * add their shapes at slightly different heights, because surfaces at the same height would
 * flicker. The colours follow from position and not from a random source, so a rebuild gives the
 * same floor.
 */
using static Saltwharf.Content.SitePlan;

namespace Saltwharf.Content;

// Each part of the harbour has a floor of its own, so that a glance tells where one is.
internal static partial class Pavements
{
    private const float CourtTile = 2;
    /// <summary>
    /// The courts' outer edges are whole multiples of CourtTile, so no tile is cut there.
    /// </summary>
    private const float CourtsWest = -8, CourtsEast = 48, WorksEast = 56;

    private static Color Concrete => Color.Lerp(Palette.Steel, Palette.Paving, 0.22f);

    /// <summary>
    /// The stone's number picks both the tint and its strength: above 0.85 it leans 30 to 35%
    /// towards terracotta, below that at most 30% towards cream.
    /// </summary>
    private static Bond Flags => new(new(3.2f, 2.2f), IsStaggered: true, (at, draw) => Color.Lerp(
        Color.Lerp(Palette.Paving, Palette.WetSand, 0.2f + Sheets.Mottle(at, 14) * 0.4f),
        draw > 0.85f ? Terracotta : Palette.Cream,
        draw * 0.35f));

    private static Bond Slabs => new(new(4), IsStaggered: false, (at, draw) =>
        Color.Lerp(Concrete.Shaded(0.07f * Sheets.Mottle(at, 11)), Palette.Smoke, draw * 0.25f));

    private static Bond Bricks => new(new(1.8f, 1.1f), IsStaggered: true, (_, draw) =>
        Color.Lerp(Terracotta, Palette.Sand, draw * 0.4f));

    private static Bond Edging => new(new(100, 1.65f), IsStaggered: true, (_, _) => Palette.Cream);

    /// <summary>They cover all the paved ground, and none overlaps another.</summary>
    private static District[] Districts
    {
        get
        {
            var (front, beach, yard, forecourt) = (Ground.Waterfront, Ground.Beach, Ground.Yard, Ground.Forecourt);
            var (slabJoints, flagJoints) = (Concrete.Shaded(0.16f), Palette.Kerb);
            District Street(float south, float north) =>
                new(Area(CourtsWest, CourtsEast, south, north), Bricks, Terracotta.Darker(0.1f));
            var (northern, southern) = (Court(FishType.Green), Court(FishType.Yellow));
            return
            [
                new(Area(front.Min.X, beach.Min.X, front.Min.Z, Ground.Quay.Min.Z), Slabs, slabJoints),
                new(Area(beach.Min.X, WorksEast, front.Min.Z, beach.Min.Z), Slabs, slabJoints),
                new(Area(WorksEast, beach.Max.X, front.Min.Z, beach.Min.Z), Flags, flagJoints),
                new(Area(beach.Max.X, front.Max.X, front.Min.Z, Pond.Inlet.Min.Z), Chequers(Palette.Teal), flagJoints),
                new(Area(yard.Min.X, CourtsWest, yard.Min.Z, yard.Max.Z), Flags, flagJoints),
                new(Area(CourtsEast, yard.Max.X, yard.Min.Z, yard.Max.Z), Flags, flagJoints),
                new(Area(CourtsWest, CourtsEast, yard.Min.Z, southern.Min.Z), Flags, flagJoints),
                new(Area(forecourt.Min.X, forecourt.Max.X, Ground.Road.North, forecourt.Max.Z), Flags, flagJoints),
                Street(northern.Max.Z, yard.Max.Z),
                Street(southern.Max.Z, northern.Min.Z),
                .. Enum.GetValues<FishType>()
                    .Select(species => new District(Court(species), Chequers(Palette.Of(species)), flagJoints)),
            ];
        }
    }

    public static Mesh Flagstones()
    {
        var sheets = new Sheets();
        foreach (var district in Districts)
            Lay(sheets, district.Area, district.Bond, StoneLevel);
        return sheets.Build();
    }

    /// <summary>The tiled square of a market, from the middle of the main way outward.</summary>
    private static Bounds Court(FishType species)
    {
        var (west, east) = Inward(species) > 0 ? (CourtsWest, MainWayX) : (MainWayX, CourtsEast);
        // Rounds the north edge to a whole tile, since Lay counts tiles from the origin. A sum of
        // -170.3 becomes -170, and the court then runs ten tiles south to -190 with none cut.
        var north = MathF.Round((new SitePlan.Market(species).Counter.Z + 5.5f) / CourtTile) * CourtTile;
        return Area(west, east, north - 10 * CourtTile, north);
    }

    /// <summary>
    /// The corner's X and Z add up to a whole number of tiles, and an even count takes the stronger
    /// tint: (2, 2) gives 2 and 0.25, (2, 4) gives 3 and 0.07. An odd negative count leaves -1,
    /// which is not 0 either, so the pattern holds across the origin.
    /// </summary>
    private static Bond Chequers(Color tint) => new(new(CourtTile), IsStaggered: false, (at, draw) => Color.Lerp(
        Color.Lerp(Palette.Paving, Palette.Cream, 0.35f + draw * 0.3f),
        tint,
        (at.X + at.Z) / CourtTile % 2 == 0 ? 0.25f : 0.07f));

    // Courses are counted from the origin, so that they run on unbroken from one area into the next.
    private static void Lay(Sheets sheets, Bounds area, Bond bond, float y)
    {
        // Stone.X is the length along X and Stone.Y the depth along Z. Both loops begin at or
        // before the stone that holds the area's edge and leave it to the clipping to trim the
        // overhang.
        var stone = bond.Stone;
        for (var course = MathF.Floor(area.Min.Z / stone.Y); course * stone.Y < area.Max.Z; course++)
        {
            // The remainder takes the sign of the course: at course -3 it is -1, so the row starts
            // half a stone further west and still reaches the west edge.
            var shift = bond.IsStaggered ? course % 2 * 0.5f : 0;
            for (var place = MathF.Floor(area.Min.X / stone.X) + shift; place * stone.X < area.Max.X; place++)
            {
                var corner = new Vector3(place * stone.X, 0, course * stone.Y);
                // The joint is taken off before the clipping, so a stone that the area cuts short
                // runs right up to the boundary.
                var min = Vector3.Max(corner + new Vector3(Joint, 0, Joint), area.Min);
                var max = Vector3.Min(corner + new Vector3(stone.X - Joint, 0, stone.Y - Joint), area.Max);
                // A repeatable number from 0 up to 1, made from the stone's place and course
                // alone. A stone split between two areas therefore gets the same number in both.
                var draw = MathF.Abs(MathF.Sin(place * 12.9898f + course * 78.233f) * 437.585f) % 1;
                // Drops stones that lie outside the area or have only their joint inside it.
                if (min.X < max.X && min.Z < max.Z)
                    sheets.Add(min.X, max.X, min.Z, max.Z, y, bond.ColorOf(corner, draw), sheen: 0.05f);
            }
        }
    }

    private static void Kerbs(Sheets sheets)
    {
        // The kerbs share one height and one colour, so the places where frames overlap do not
        // show.
        const float level = InlayLevel - 0.03f;
        foreach (var species in Enum.GetValues<FishType>())
            Frame(sheets, Court(species), 0.5f, level, Palette.Cream);
        var squares = Area(CourtsWest, CourtsEast, Court(FishType.Yellow).Min.Z, Ground.Yard.Max.Z + 0.5f);
        Frame(sheets, squares, 0.5f, level, Palette.Cream);
        var front = Ground.Waterfront;
        Frame(sheets, Area(front.Min.X, WorksEast, front.Min.Z, ShoreZ - 1), 0.5f, level, Palette.Cream);
        Frame(sheets, Area(Ground.Beach.Max.X, front.Max.X, front.Min.Z, Pond.Inlet.Min.Z), 0.5f, level, Palette.Cream);
    }

    /// <summary>A painted plot under each stock, and a warning strip along the quay.</summary>
    private static void LoadingBays(Sheets sheets)
    {
        const float level = InlayLevel - 0.03f;
        foreach (var species in Enum.GetValues<FishType>())
        {
            var shed = new SitePlan.Stock(species).Shed;
            var bay = Area(shed.X - 4.5f, shed.X + 4.5f, shed.Z - 11, shed.Z + 3.6f);
            Fill(sheets, bay, level, Concrete.Shaded(0.16f));
            // The frame lies 0.015 above the fill, or the two would fight for the same surface.
            Frame(sheets, bay, 0.28f, level + 0.015f, Palette.Gold);
        }

        var hatching = Sheets.Steps(Ground.Quay.Min.X, Ground.Quay.Max.X - 2, 1.2f);
        var edge = Ground.Quay.Min.Z - 0.45f;
        // Each stripe spans two neighbouring marks, so the count starts at 1 and there is one
        // stripe fewer than marks.
        for (var i = 1; i < hatching.Length; i++)
        {
            var paint = i % 2 == 0 ? Palette.Gold : Palette.Slate;
            sheets.Add(hatching[i - 1], hatching[i], edge - 0.5f, edge, level, paint);
        }
    }

    private static void Drains(MeshBuilder m)
    {
        foreach (var at in (Vector3[])[At(-10, -138), At(38.5f, -141), At(1, -144.5f), At(-14, -162)])
        {
            // Rim, cover and bars are stacked at -0.02, -0.005 and 0.01, so each shows above the
            // one before. The middle bar, number 1, is longer to suit the round cover.
            m.Disc(at with { Y = -0.02f }, 1, Concrete.Shaded(0.35f), sides: 12)
                .Disc(at with { Y = -0.005f }, 0.82f, Concrete.Shaded(0.15f), sides: 12)
                .Row(at + new Vector3(0, 0.01f, -0.4f), at + new Vector3(0, 0.01f, 0.4f), 3, bar =>
                    m.Quad(default, new(bar == 1 ? 1.3f : 1, 0.18f), Palette.Iron));
        }
    }

    private static void Frame(Sheets sheets, Bounds area, float width, float y, Color color)
    {
        // The strips lie inside the area and cross at the corners, where the same height and
        // colour hide the overlap.
        var (west, east, south, north) = (area.Min.X, area.Max.X, area.Min.Z, area.Max.Z);
        sheets.Add(west, east, south, south + width, y, color).Add(west, east, north - width, north, y, color)
            .Add(west, west + width, south, north, y, color).Add(east - width, east, south, north, y, color);
    }

    /// <param name="ColorOf">From a stone's corner and a number between 0 and 1 that is its own.</param>
    private sealed record Bond(Vector2 Stone, bool IsStaggered, Func<Vector3, float, Color> ColorOf);

    private sealed record District(Bounds Area, Bond Bond, Color Joints);
}
