/*
 * Holds a rectangle as two corners that are never put in order, so a negative width or height can
 * occur and counts as empty.
 */
namespace Saltwharf.Engine.UI;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at these shares of its width and height.</summary>
    public Vector2 PointAt(Vector2 share) => Min + Size * share;

    /// <summary>
    /// The inverse of PointAt; a side of zero length divides by zero and gives no finite share.
    /// </summary>
    public Vector2 ShareOf(Vector2 point) => (point - Min) / Size;

    public bool Contains(Vector2 point) =>
        Vector2.GreaterThanOrEqualAll(point, Min) && Vector2.LessThanOrEqualAll(point, Max);

    /// <summary>
    /// Rectangles that lie apart give a Max below Min, which IsEmpty reports.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
