/*
 * Finds walkable routes on a flat grid whose cells are numbered row by row, z * width + x. Survey
 * marks the cells where the body would touch a solid and repeats this only when the physics world
 * or its version changes. Route lays the shunned areas over a copy of that grid, returns the
 * target alone if the straight line is clear, and otherwise runs Search and cuts the result down
 * to its corners. Search and IsClear read costs, so Route must fill it first.
 */
namespace Saltwharf.Playtest;

/// <summary>A grid of where a round body fits among the scene's solids, and the shortest ways across it.</summary>
/// <param name="area">Its height is that at which the body's middle moves.</param>
internal sealed class Chart(Bounds area, float cellSize, float clearance)
{
    private const float Blocked = 400;
    /// <summary>
    /// Crossing one such cell costs as much as twelve open ones, so a longer detour than that is
    /// not taken.
    /// </summary>
    private const float Shunned = 12;

    private static readonly (int X, int Z)[] Steps =
        [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    /// <summary>
    /// Cell middles lie on both edges, hence the extra one: a size of 10 with cells of 0.5 gives 21
    /// columns.
    /// </summary>
    private readonly int width = (int)(area.Size.X / cellSize) + 1;
    private readonly int depth = (int)(area.Size.Z / cellSize) + 1;
    private float[] solids = [];
    private float[] costs = [];
    private (PhysicsWorld World, int Version)? charted;

    /// <summary>Corners from one place to another, round solids and, where it can, round the shunned areas.</summary>
    public List<Vector3> Route(Vector3 from, Vector3 to, IEnumerable<Bounds> shunned)
    {
        Survey();
        costs = [.. solids];
        foreach (var cell in shunned.SelectMany(CellsNear))
            costs[cell] = Math.Max(costs[cell], Shunned);
        return IsClear(from, to) ? [to] : Straightened(from, Search(CellAt(from), CellAt(to)), to);
    }

    public bool IsFree(Vector3 place)
    {
        Survey();
        return solids[CellAt(place)] < Blocked;
    }

    private void Survey()
    {
        var world = PhysicsWorld.Current;
        // Before the first survey charted is null, which equals no tuple, so the grid gets built.
        if (charted == (world, world.SolidsVersion))
            return;

        charted = (world, world.SolidsVersion);
        solids = [.. Enumerable.Repeat(1f, width * depth)];
        foreach (var solid in world.Solids)
        {
            // CellsNear only narrows the candidates by bounding box; the sphere test decides.
            foreach (var cell in CellsNear(solid.Bounds).Where(cell => solid.OverlapsSphere(Middle(cell), clearance)))
                solids[cell] = Blocked;
        }
    }

    // Solids cost much instead of barring the way, so a way is also found from a place too close to one.
    private List<Vector3> Search(int start, int goal)
    {
        var reached = new Dictionary<int, (float Cost, int From)> { [start] = (0, start) };
        var open = new PriorityQueue<int, float>([(start, 0)]);
        // Costs are finite and the grid is connected, so the goal is always reached and the walk
        // back below finds its entries.
        while (open.TryDequeue(out var cell, out _) && cell != goal)
        {
            foreach (var (stepX, stepZ) in Steps)
            {
                var (x, z) = (cell % width + stepX, cell / width + stepZ);
                if (x < 0 || z < 0 || x >= width || z >= depth)
                    continue;

                var next = z * width + x;
                var cost = reached[cell].Cost + costs[next] * (stepX * stepZ == 0 ? 1 : MathF.Sqrt(2));
                if (reached.TryGetValue(next, out var known) && known.Cost <= cost)
                    continue;

                reached[next] = (cost, cell);
                // Open ground costs at least 1 per cell, so the factor 1.2 overrates the rest of
                // the way. That draws the search toward the goal, at the price of a way that may
                // cost up to a fifth more than the cheapest.
                open.Enqueue(next, cost + 1.2f * Vector3.Distance(Middle(next), Middle(goal)) / cellSize);
            }
        }

        var way = new List<Vector3>();
        for (var cell = goal; cell != start; cell = reached[cell].From)
            way.Add(Middle(cell));
        way.Reverse();
        return way;
    }

    private List<Vector3> Straightened(Vector3 from, List<Vector3> way, Vector3 to)
    {
        var corners = new List<Vector3>();
        for (var i = 0; i + 1 < way.Count; i++)
        {
            // A cell becomes a corner only when the one after it is out of clear sight from the
            // last corner. The new corner is then the place to look from.
            if (!IsClear(from, way[i + 1]))
                corners.Add(from = way[i]);
        }

        return [.. corners, to];
    }

    private bool IsClear(Vector3 from, Vector3 to)
    {
        // Samples lie at most half a cell apart: a distance of 3 with cells of 0.5 gives 13. The
        // starting point itself is not sampled.
        var samples = (int)(2 * (to - from).Flat().Length() / cellSize) + 1;
        for (var i = 1; i <= samples; i++)
        {
            if (costs[CellAt(Vector3.Lerp(from, to, i / (float)samples))] > 1)
                return false;
        }

        return true;
    }

    private IEnumerable<int> CellsNear(Bounds bounds)
    {
        // Column and row ranges are taken apart: with width 10, cells 23 to 45 cover x 3 to 5 and
        // z 2 to 4.
        var (first, last) = (CellAt(bounds.Min - new Vector3(clearance)), CellAt(bounds.Max + new Vector3(clearance)));
        for (var z = first / width; z <= last / width; z++)
        {
            for (var x = first % width; x <= last % width; x++)
                yield return z * width + x;
        }
    }

    private int CellAt(Vector3 place)
    {
        // Rounds to the nearest middle, as Middle counts from area.Min. Places outside the area
        // fall to the nearest edge cell.
        var cell = Vector3.Round((place - area.Min) / cellSize);
        return Math.Clamp((int)cell.Z, 0, depth - 1) * width + Math.Clamp((int)cell.X, 0, width - 1);
    }

    private Vector3 Middle(int cell) => area.Min + new Vector3(cell % width, 0, cell / width) * cellSize;
}
