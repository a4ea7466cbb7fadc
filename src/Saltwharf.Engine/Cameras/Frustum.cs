using System.Runtime.Intrinsics;

namespace Saltwharf.Engine.Cameras;

/// <summary>The space that a camera sees, as six planes that are tested side by side.</summary>
public readonly struct Frustum
{
    private readonly Vector256<float> x;
    private readonly Vector256<float> y;
    private readonly Vector256<float> z;
    private readonly Vector256<float> offset;

    /// <param name="viewProjection">For row vectors, with depths from 0 to 1.</param>
    public Frustum(in Matrix4x4 viewProjection)
    {
        x = PlaneTerms(viewProjection.X);
        y = PlaneTerms(viewProjection.Y);
        z = PlaneTerms(viewProjection.Z);
        offset = PlaneTerms(viewProjection.W);
    }

    /// <summary>False only when the box lies wholly beyond one of the planes.</summary>
    public bool Intersects(in Bounds bounds)
    {
        var farthestInside = offset
            + Vector256.MaxNative(x * bounds.Min.X, x * bounds.Max.X)
            + Vector256.MaxNative(y * bounds.Min.Y, y * bounds.Max.Y)
            + Vector256.MaxNative(z * bounds.Min.Z, z * bounds.Max.Z);
        return Vector256.GreaterThanOrEqualAll(farthestInside, Vector256<float>.Zero);
    }

    private static Vector256<float> PlaneTerms(Vector4 row) =>
        Vector256.Create(row.W + row.X, row.W - row.X, row.W + row.Y, row.W - row.Y, row.Z, row.W - row.Z, 0, 0);
}
