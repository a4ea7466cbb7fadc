/*
 * Pairs a getter with a setter for one vector of a scene object, so that position, scale and
 * angles share the same tween code, which hands the pair to Tweens.Property whole or narrowed to
 * one axis.
 */
namespace Saltwharf.Engine.Tweening;

/// <summary>One of an object's placement vectors, as something to tween.</summary>
internal sealed class Channel(Func<SceneObject, Vector3> read, Action<SceneObject, Vector3> write)
{
    public static Channel Position { get; } = new(o => o.Position, (o, value) => o.Position = value);
    public static Channel LocalPosition { get; } = new(o => o.LocalPosition, (o, value) => o.LocalPosition = value);
    public static Channel LocalScale { get; } = new(o => o.LocalScale, (o, value) => o.LocalScale = value);
    /// <summary>
    /// Vector3.Lerp blends each angle as a plain number, without wrapping: halfway from 350 to 10
    /// is 180.
    /// </summary>
    public static Channel LocalAngles { get; } = new(o => o.LocalEulerAngles, (o, value) => o.LocalEulerAngles = value);

    public Func<SceneObject, Vector3> Read => read;
    public Action<SceneObject, Vector3> Write => write;

    /// <summary>
    /// Every write sets all three axes, including any that another tween is moving.
    /// </summary>
    public Tween To(SceneObject target, Vector3 end, float duration) =>
        Tweens.Property(target, read, write, Vector3.Lerp, end, duration);

    /// <summary>Leaves the other two axes free for other tweens.</summary>
    public Tween AxisTo(SceneObject target, int axis, float end, float duration) => Tweens.Property(
        target, o => read(o)[axis], (o, value) => write(o, read(o).WithElement(axis, value)), float.Lerp, end,
        duration);
}
