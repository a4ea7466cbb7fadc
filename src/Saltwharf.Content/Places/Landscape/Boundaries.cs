/*
 * Turns the site plan's rectangles and runs into colliders, all held by one object: boxes through
 * AddWall, capsules through AddPost. Height keeps the two sets apart, with walls for the walker
 * from 0 to 5 and walls for the boat from -5 to -0.6. Posts round the islets span both ranges.
 * Fences and SeaLimits hand out plain segments, so that what is drawn, such as the buoys, can
 * follow the same lines.
 */
using static Saltwharf.Content.SitePlan;

namespace Saltwharf.Content;

/// <summary>The unseen walls that keep the fisherman on the harbour's ground and the boat on its waters.</summary>
public static class Boundaries
{
    private const float FenceThickness = 0.8f;

    /// <summary>Walls for the boat end below the fisherman's feet, and his begin above the water.</summary>
    private const float KeelY = -5, WaterlineY = -0.6f, FootY = 0, HeadY = 5;

    private const float GateHalfWidth = 2;

    /// <summary>The runs of fence that can be seen.</summary>
    internal static (Vector3 From, Vector3 To)[] Fences
    {
        get
        {
            // Each Runs below is one unbroken chain. The first ends 2.3 before the first gate and
            // the second starts 2.3 past the second, which leaves the stretch between them to the
            // gates.
            var (front, yard, drive) = (Ground.Waterfront, Ground.Yard, Ground.Drive);
            return
            [
                .. Runs(
                    At(front.Min.X, ShoreZ - 0.6f), front.Min, At(yard.Min.X, front.Min.Z), yard.Min,
                    At(Gates.First.X - GateHalfWidth - 0.3f, Gates.FenceZ)),
                .. Runs(At(Gates.Second.X + GateHalfWidth + 0.3f, Gates.FenceZ), At(drive.Min.X - 0.6f, Gates.FenceZ)),
                .. Runs(
                    At(yard.Max.X, Gates.FenceZ), At(yard.Max.X, front.Min.Z), At(front.Max.X, front.Min.Z),
                    At(front.Max.X, Pond.Inlet.Min.Z), At(Coast.HarbourEast, Pond.Inlet.Min.Z)),
                .. Runs(At(Ground.Forecourt.Min.X, Gates.FenceZ), At(Ground.Forecourt.Min.X, Ground.Road.North + 1)),
                .. Runs(At(Ground.Forecourt.Max.X, Gates.FenceZ), At(Ground.Forecourt.Max.X, Ground.Road.North + 1)),
            ];
        }
    }

    /// <summary>The west, north and east limits, each with the open sea on its left.</summary>
    internal static (Vector3 From, Vector3 To)[] SeaLimits
    {
        get
        {
            // The southern ends are moved 6 north. The corners go north, then east, then south,
            // and reversing them would put the open sea on the right.
            var (min, max) = (Sea.Limits.Min + At(0, 6), Sea.Limits.Max);
            return Runs(min, At(min.X, max.Z), max, At(max.X, min.Z));
        }
    }

    public static void Build(SceneObject parent)
    {
        var walls = parent.AddChild("Boundaries");
        AddFences(walls);
        AddWatersEdge(walls);
        AddSeaWalls(walls);
        foreach (var (centre, radius) in Dressing.Whole.Obstacles)
            AddPost(walls, centre, radius, FootY, HeadY);
    }

    /// <summary>
    /// Pairs each corner with the next, so A, B, C gives (A, B) and (B, C). The chain isn't closed,
    /// and a single corner gives nothing.
    /// </summary>
    private static (Vector3, Vector3)[] Runs(params Vector3[] corners) => [.. corners.Zip(corners.Skip(1))];

    private static void AddFences(SceneObject walls)
    {
        // These walls close the gate line, gates included, and carry the forecourt's sides on
        // across the road and round its far end.
        var court = Ground.Forecourt;
        (Vector3, Vector3)[] unseen =
        [
            (At(Ground.Drive.Min.X - 1, Gates.FenceZ), At(Ground.Yard.Max.X, Gates.FenceZ)),
            .. Runs(At(court.Min.X, Ground.Road.North + 1), court.Min, At(court.Max.X, court.Min.Z),
                At(court.Max.X, Ground.Road.North + 1)),
        ];
        // A run along an axis has no breadth, so 0.4 is added all round, which also closes the
        // corners. A slanted run would block the whole rectangle between its ends.
        var margin = At(FenceThickness / 2, FenceThickness / 2);
        foreach (var (from, to) in Fences.Concat(unseen))
            AddWall(walls, new Bounds(Vector3.Min(from, to) - margin, Vector3.Max(from, to) + margin), FootY, HeadY);
    }

    private static void AddWatersEdge(SceneObject walls)
    {
        const float depth = 1.2f;
        var (front, pier, inlet) = (Ground.Waterfront, Docks.Pier, Pond.Inlet);
        // The shore strips leave the pier's width open, and three more walls line its sides and
        // outer end, so he can walk out on it. They stand outside its edges and take nothing from
        // its floor.
        Bounds[] edges =
        [
            Area(front.Min.X - 1, pier.Min.X, ShoreZ - 0.3f, ShoreZ + depth),
            Area(pier.Max.X, inlet.Min.X, ShoreZ - 0.3f, ShoreZ + depth),
            Area(pier.Min.X - 0.5f, pier.Min.X, ShoreZ, pier.Max.Z + 0.5f),
            Area(pier.Max.X, pier.Max.X + 0.5f, ShoreZ, pier.Max.Z + 0.5f),
            Area(pier.Min.X, pier.Max.X, pier.Max.Z, pier.Max.Z + 0.5f),
            Area(inlet.Min.X - 0.6f, Coast.HarbourEast, inlet.Min.Z - 0.5f, ShoreZ + depth),
        ];
        foreach (var edge in edges)
            AddWall(walls, edge, FootY, HeadY);
    }

    private static void AddSeaWalls(SceneObject walls)
    {
        const float thickness = 20;
        var (min, max) = (Sea.Limits.Min, Sea.Limits.Max);
        var beach = ShoreZ + SeaScape.Waterline;
        // Three blocks frame the sea, and the rest fill the land side: the shore, the beaches out
        // to their waterline, and the pier. Their tops stay below the walker's feet, so the pier
        // stops a hull without hindering him.
        Bounds[] blocks =
        [
            Area(min.X - thickness, min.X, min.Z - thickness, max.Z + thickness),
            Area(max.X, max.X + thickness, min.Z - thickness, max.Z + thickness),
            Area(min.X, max.X, max.Z, max.Z + thickness),
            Area(min.X, max.X, min.Z - thickness, ShoreZ + 0.6f),
            Area(min.X, Coast.HarbourWest, min.Z - thickness, beach),
            Area(Ground.Beach.Min.X + 5, max.X, min.Z - thickness, beach),
            Docks.Pier,
        ];
        foreach (var block in blocks)
            AddWall(walls, block, KeelY, WaterlineY);
        // The radius is widened to the waterline, so the boat stops at the water's edge and not at
        // the level ground.
        foreach (var (centre, radius) in Coast.Islets)
            AddPost(walls, centre, radius + SeaScape.Waterline, KeelY, HeadY);
    }

    /// <summary>
    /// The height takes in both round ends, so 2 * radius is added to keep the straight part at
    /// full length. From 0 to 5 with a radius of 1, the height is 7 and the straight part 5.
    /// </summary>
    private static void AddPost(SceneObject walls, Vector3 centre, float radius, float bottom, float top) =>
        walls.Add(new CapsuleCollider
        {
            Center = centre with { Y = (bottom + top) / 2 },
            Radius = radius,
            Height = top - bottom + 2 * radius,
        });

    /// <summary>
    /// Only the plan's X and Z count, as its height is replaced. From -5 to -0.6 the centre lies at
    /// -2.8 and the height is 4.4.
    /// </summary>
    private static void AddWall(SceneObject walls, Bounds plan, float bottom, float top) => walls.Add(new BoxCollider
    {
        Center = plan.Center with { Y = (bottom + top) / 2 },
        Size = plan.Size with { Y = top - bottom },
    });
}
