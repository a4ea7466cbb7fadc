namespace Saltwharf.Engine.Mathematics;

/// <summary>Small helpers beside System.Numerics. Interpolation factors clamp to 0..1.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    private const float Tiny = 1e-5f;

    /// <summary>Not-a-number counts as 0.</summary>
    public static float Clamp01(float value) => value > 0 ? Math.Min(value, 1) : 0;

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>Where <paramref name="value"/> lies between the two, 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => Clamp01((value - from) / (to - from));

    /// <summary>Goes from 0 to 1 as <paramref name="t"/> does, starting and ending at rest.</summary>
    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Turns the direction along an arc about the origin while the length changes evenly.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        var axis = Vector3.Cross(from.Normalized(), to.Normalized());
        if (axis.Length() < Tiny)
            return Lerp(from, to, t);

        var turn = Rotations.About(axis, Angle(from, to) * Clamp01(t));
        return turn.Rotate(from.Normalized()) * Lerp(from.Length(), to.Length(), t);
    }

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxDistance) =>
        from + (to - from).Limited(maxDistance);

    /// <summary>Degrees between two directions, 0 to 180; 0 when either has no length.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * RadiansToDegrees;

    /// <summary>As <see cref="Angle"/>, positive for a clockwise turn seen from the tip of the axis.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Angle(from, to) : Angle(from, to);

    /// <summary>The direction at length 1, or zero for a vector that has next to none.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        var length = vector.Length();
        return length > Tiny ? vector / length : Vector3.Zero;
    }

    public static Vector3 Limited(this Vector3 vector, float maxLength) =>
        vector.Length() > maxLength ? vector.Normalized() * maxLength : vector;

    /// <summary>The vector with no height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };
}
