namespace Saltwharf.Engine.Physics;

/// <summary>A cylinder with round ends along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    private protected override ConvexShape ShapeAt(Vector3 center, in Matrix4x4 world) => new(
        center,
        Radius * Math.Max(world.X.Length(), world.Z.Length()),
        AxisY: world.Y.AsVector3() * Math.Max(Height / 2 - Radius, 0));
}
