/*
 * Stays round under uneven scale by taking the largest: radius 0.5 on an object scaled 1, 2 and 3
 * becomes 1.5.
 */
namespace Saltwharf.Engine.Physics;

public sealed class SphereCollider : Collider
{
    /// <summary>Grows with the largest scale of its object.</summary>
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override ConvexShape ShapeAt(Vector3 center, in Matrix4x4 world) =>
        new(center, Radius * Math.Max(world.X.Length(), Math.Max(world.Y.Length(), world.Z.Length())));
}
