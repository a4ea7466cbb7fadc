/*
 * Spans a box by three half axes scaled from the world matrix: with Size.X 2 and an object scaled
 * by 3, the x half axis is 3 long.
 */
namespace Saltwharf.Engine.Physics;

public sealed class BoxCollider : Collider
{
    /// <summary>Full edge lengths in its object's space.</summary>
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override ConvexShape ShapeAt(Vector3 center, in Matrix4x4 world) => new(
        center,
        Radius: 0,
        world.X.AsVector3() * (Size.X / 2),
        world.Y.AsVector3() * (Size.Y / 2),
        world.Z.AsVector3() * (Size.Z / 2));
}
