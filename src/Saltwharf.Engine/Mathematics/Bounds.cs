/*
 * Describes a box by its two corners and derives the rest from them; nothing here checks or
 * reorders the corners.
 */
namespace Saltwharf.Engine.Mathematics;

/// <summary>A box whose sides follow the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    /// <summary>
    /// Clamping moves only a point that lies outside, so points on the faces count as inside.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest such box around this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        // Each row of m is where one axis goes, so the absolute rows weighted by the sides give
        // the new extent without visiting eight corners. A 2 by 1 by 1 box turned 45 degrees about
        // z becomes 0.707 * 2 + 0.707 * 1 = 2.12 wide.
        var size = Size;
        var turnedSize = Vector3.Abs(m.X.AsVector3()) * size.X
            + Vector3.Abs(m.Y.AsVector3()) * size.Y
            + Vector3.Abs(m.Z.AsVector3()) * size.Z;
        return Around(Vector3.Transform(Center, m), turnedSize);
    }
}
