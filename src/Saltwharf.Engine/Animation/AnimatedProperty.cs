/*
 * Gives the position, rotation, scale, alpha and active flag of a scene object one Vector4 form,
 * so that callers can treat them alike. A key's Vector3 passes through FromKey, then Blend if it
 * is mixed with another value, then Write.
 */
namespace Saltwharf.Engine.Animation;

/// <summary>Something of a scene object that a track can drive. Values travel as four numbers.</summary>
/// <param name="Read">Null for a property that can only be set.</param>
internal sealed record AnimatedProperty(Func<SceneObject, Vector4>? Read, Action<SceneObject, Vector4> Write)
{
    public static AnimatedProperty Position { get; } = new(
        target => target.LocalPosition.AsVector4(), (target, value) => target.LocalPosition = value.AsVector3());

    public static AnimatedProperty Rotation { get; } = new(
        target => target.LocalRotation.AsVector4(), (target, value) => target.LocalRotation = value.AsQuaternion())
    { IsRotation = true };

    public static AnimatedProperty Scale { get; } = new(
        target => target.LocalScale.AsVector4(), (target, value) => target.LocalScale = value.AsVector3());

    public static AnimatedProperty Alpha { get; } = new(
        target => new Vector4(target.Get<IFadeable>().Alpha),
        (target, value) => target.Get<IFadeable>().Alpha = value.X);

    /// <summary>
    /// Blending yields fractions, so 0.5 is the threshold: from 1 to 0 at weight 0.6 gives 0.4,
    /// which hides the object.
    /// </summary>
    public static AnimatedProperty Active { get; } = new(
        target => new Vector4(target.IsActive ? 1 : 0), (target, value) => target.IsActive = value.X >= 0.5f);

    private bool IsRotation { get; init; }

    public Vector4 FromKey(Vector3 value) => IsRotation ? Rotations.Euler(value).AsVector4() : value.AsVector4();

    /// <summary>
    /// Quaternion.Lerp takes the shorter way round and normalizes; Vector4.Lerp does neither, and
    /// would leave a quaternion off unit length.
    /// </summary>
    public Vector4 Blend(Vector4 from, Vector4 to, float weight) => IsRotation
        ? Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), weight).AsVector4()
        : Vector4.Lerp(from, to, weight);
}
