/*
 * Holds one flat polygon and cuts it into triangles. Through cleans the points and measures their
 * area, and the private constructor relies on that area not being zero, since it divides by its
 * length to get Normal. Triangles then works on indices into Corners, judging each turn against
 * Normal, so the corner order and Normal must agree.
 */
namespace Saltwharf.Engine.Visuals;

/// <summary>A polygon of a shape. Its corners run clockwise as seen from the side that its normal points to.</summary>
internal sealed class Face
{
    private const float SamePointSquared = 1e-10f;

    private Face(Vector3[] corners, Vector3 area)
    {
        Corners = corners;
        Area = area;
        Normal = Vector3.Normalize(area);
        foreach (var corner in corners)
            Centre += corner / corners.Length;
    }

    public Vector3[] Corners { get; }
    public Vector3 Normal { get; }
    public Vector3 Centre { get; }

    /// <summary>The normal, scaled by twice the area.</summary>
    public Vector3 Area { get; }

    /// <summary>Drops repeated corners. Gives null when no area is left.</summary>
    public static Face? Through(params ReadOnlySpan<Vector3> points)
    {
        var corners = new List<Vector3>(points.Length);
        for (int i = 0; i < points.Length; i++)
        {
            // Of a run of equal points the last stays; the modulo also drops a last point that
            // repeats the first.
            if (Vector3.DistanceSquared(points[i], points[(i + 1) % points.Length]) > SamePointSquared)
                corners.Add(points[i]);
        }

        // Sums a fan from the first corner; parts outside a concave outline cancel out. A unit
        // square gives two cross products of length 1, so length 2.
        var area = Vector3.Zero;
        for (int i = 2; i < corners.Count; i++)
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return area.LengthSquared() > 1e-16f ? new Face([.. corners], area) : null;
    }

    /// <summary>
    /// Both must be reversed together, or Triangles would find no ears.
    /// </summary>
    public Face Flipped() => new([.. Enumerable.Reverse(Corners)], -Area);

    /// <summary>Cuts the polygon, convex or not, into triangles by clipping its ears.</summary>
    public IEnumerable<(int A, int B, int C)> Triangles()
    {
        var left = new List<int>(Corners.Length);
        for (int i = 0; i < Corners.Length; i++)
            left.Add(i);

        while (left.Count >= 3)
        {
            int ear = FindEar(left);
            // Corners left in a straight line have no ear; stopping here prevents an endless loop.
            if (ear < 0)
                yield break;
            yield return TriangleAt(left, ear);
            left.RemoveAt(ear);
        }
    }

    private static (int A, int B, int C) TriangleAt(List<int> ring, int tip) =>
        (ring[(tip + ring.Count - 1) % ring.Count], ring[tip], ring[(tip + 1) % ring.Count]);

    private int FindEar(List<int> ring)
    {
        for (int tip = 0; tip < ring.Count; tip++)
        {
            var (a, b, c) = TriangleAt(ring, tip);
            // Rejects inward and straight corners.
            if (Turn(a, b, c) > 1e-9f && !HoldsAnotherCorner(ring, a, b, c))
                return tip;
        }

        return -1;
    }

    private bool HoldsAnotherCorner(List<int> ring, int a, int b, int c)
    {
        foreach (int p in ring)
        {
            // Zero counts as inside, so a corner on the edge also blocks the ear.
            if (p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Twice the triangle's area, negative where the outline bends inward.
    /// </summary>
    private float Turn(int a, int b, int c) =>
        Vector3.Dot(Vector3.Cross(Corners[b] - Corners[a], Corners[c] - Corners[a]), Normal);
}
