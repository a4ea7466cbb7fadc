using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Saltwharf.Engine.Physics;

/// <summary>
/// A core spanned by three half axes around a centre, padded by a radius, in world space. A box has no radius, a sphere
/// no axes, and a capsule one axis.
/// </summary>
internal readonly record struct ConvexShape(
    Vector3 Center, float Radius, Vector3 AxisX = default, Vector3 AxisY = default, Vector3 AxisZ = default)
{
    /// <summary>Long enough that the shortest way out of a stretched shape never lies along the stretch.</summary>
    private const float StretchLength = 100;

    private const float TouchingDistance = 1e-3f;

    public Bounds Bounds
    {
        get
        {
            var extents = Vector3.Abs(AxisX) + Vector3.Abs(AxisY) + Vector3.Abs(AxisZ) + new Vector3(Radius);
            return new Bounds(Center - extents, Center + extents);
        }
    }

    public bool Overlaps(in ConvexShape other) =>
        !NarrowPhase.Distance(
            new Core(this, default), new Core(other, default), JQuaternion.Identity, other.Center - Center,
            out _, out _, out _, out var distance)
        || distance <= Radius + other.Radius;

    /// <summary>The shortest move along the free axes that takes this shape out of the other; zero if apart.</summary>
    /// <param name="freeAxes">1 on each axis along which it may move, else 0.</param>
    public Vector3 WayOutOf(in ConvexShape other, Vector3 freeAxes)
    {
        var own = new Core(this, (Vector3.One - freeAxes) * StretchLength);
        var obstacle = new Core(other, default);
        JVector offset = other.Center - Center;
        var padding = Radius + other.Radius;

        if (NarrowPhase.Distance(own, obstacle, JQuaternion.Identity, offset, out _, out _, out var normal, out var gap)
            && gap > TouchingDistance)
            return -(Vector3)normal * freeAxes * Math.Max(padding - gap, 0);

        var isFound = NarrowPhase.Collision(
            own, obstacle, JQuaternion.Identity, offset, out _, out _, out normal, out var depth);
        return isFound ? -(Vector3)normal * freeAxes * Math.Max(padding + depth, 0) : Vector3.Zero;
    }

    /// <summary>The unpadded shape around the origin, widened by a box.</summary>
    private readonly struct Core(ConvexShape shape, Vector3 widening) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result)
        {
            Vector3 towards = direction;
            result = Facing(shape.AxisX, towards) + Facing(shape.AxisY, towards) + Facing(shape.AxisZ, towards)
                + Vector3.CopySign(widening, towards);
        }

        public void GetCenter(out JVector point) => point = JVector.Zero;

        private static Vector3 Facing(Vector3 axis, Vector3 direction) =>
            Vector3.Dot(axis, direction) < 0 ? -axis : axis;
    }
}
