namespace Saltwharf.Engine.Tweening;

/// <summary>
/// Tweens of an object's rotation. Rotating takes the shortest way; spinning can go round many times.
/// </summary>
public static class RotateTweens
{
    public static Tween RotateTo(this SceneObject target, Quaternion rotation, float duration) => Tweens.Property(
        target, static o => o.Rotation, static (o, r) => o.Rotation = r, Quaternion.Slerp, rotation, duration);

    public static Tween RotateTo(this SceneObject target, Vector3 angles, float duration) =>
        target.RotateTo(Rotations.Euler(angles), duration);

    public static Tween RotateLocalTo(this SceneObject target, Quaternion rotation, float duration) => Tweens.Property(
        target, static o => o.LocalRotation, static (o, r) => o.LocalRotation = r, Quaternion.Slerp, rotation,
        duration);

    public static Tween RotateLocalTo(this SceneObject target, Vector3 angles, float duration) =>
        target.RotateLocalTo(Rotations.Euler(angles), duration);

    /// <summary>
    /// Counts each local Euler angle from its value (-180 to 180) to the given one, which may pass 360.
    /// </summary>
    public static Tween SpinLocalTo(this SceneObject target, Vector3 angles, float duration) =>
        Channel.LocalAngles.To(target, angles, duration);

    /// <summary>Turns about the object's own axes by angles that may pass 360.</summary>
    public static Tween SpinBy(this SceneObject target, Vector3 angles, float duration) =>
        new RelativeTween(target, duration, () =>
        {
            var start = target.LocalRotation;
            return progress => target.LocalRotation = start * Rotations.Euler(angles * progress);
        }).Target(target);

    /// <summary>Turns to face a world point as seen from where it stands when the turn starts.</summary>
    public static Tween TurnTowards(this SceneObject target, Vector3 point, float duration) =>
        new RelativeTween(target, duration, () =>
        {
            var (start, end) = (target.Rotation, Facing(target, point));
            return progress => target.Rotation = Quaternion.Slerp(start, end, progress);
        }).Target(target);

    private static Quaternion Facing(SceneObject target, Vector3 point)
    {
        var direction = (point - target.Position).Normalized();
        return direction == Vector3.Zero ? target.Rotation : Rotations.Look(direction);
    }
}
