namespace Saltwharf.Engine.Physics;

public sealed class SphereCollider : Collider
{
    /// <summary>Grows with the largest scale of its object.</summary>
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override ConvexShape ShapeAt(Vector3 center, in Matrix4x4 world) => new(
        center,
        Radius * MathF.Sqrt(Math.Max(world.X.LengthSquared(), Math.Max(world.Y.LengthSquared(), world.Z.LengthSquared()))));
}
