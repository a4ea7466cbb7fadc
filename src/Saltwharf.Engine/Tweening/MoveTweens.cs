namespace Saltwharf.Engine.Tweening;

/// <summary>Tweens of an object's position, in the world unless the name says local. Durations are seconds.</summary>
public static class MoveTweens
{
    public static Tween MoveTo(this SceneObject target, Vector3 position, float duration) =>
        Channel.Position.To(target, position, duration);

    public static Tween MoveLocalTo(this SceneObject target, Vector3 position, float duration) =>
        Channel.LocalPosition.To(target, position, duration);

    public static Tween MoveXTo(this SceneObject target, float x, float duration) =>
        Channel.Position.AxisTo(target, 0, x, duration);

    public static Tween MoveYTo(this SceneObject target, float y, float duration) =>
        Channel.Position.AxisTo(target, 1, y, duration);

    public static Tween MoveZTo(this SceneObject target, float z, float duration) =>
        Channel.Position.AxisTo(target, 2, z, duration);

    public static Tween MoveLocalXTo(this SceneObject target, float x, float duration) =>
        Channel.LocalPosition.AxisTo(target, 0, x, duration);

    public static Tween MoveLocalYTo(this SceneObject target, float y, float duration) =>
        Channel.LocalPosition.AxisTo(target, 1, y, duration);

    public static Tween MoveLocalZTo(this SceneObject target, float z, float duration) =>
        Channel.LocalPosition.AxisTo(target, 2, z, duration);

    /// <param name="power">Height of each hop above the straight line.</param>
    public static Tween JumpTo(this SceneObject target, Vector3 position, float power, float duration, int jumps = 1) =>
        Jump(target, Channel.Position, position, power, duration, jumps);

    /// <param name="power">Height of each hop above the straight line, in the parent's units.</param>
    public static Tween JumpLocalTo(
        this SceneObject target, Vector3 position, float power, float duration, int jumps = 1) =>
        Jump(target, Channel.LocalPosition, position, power, duration, jumps);

    /// <summary>
    /// Moves from where it is through the points along straight legs; at one speed with a linear ease.
    /// </summary>
    /// <param name="lookAhead">When above 0, it faces the point that lies this share of the path further on.</param>
    public static Tween FollowPath(
        this SceneObject target, IEnumerable<Vector3> points, float duration, float lookAhead = 0) =>
        new PathTween(target, points, duration, lookAhead).Target(target);

    private static Tween Jump(SceneObject target, Channel channel, Vector3 end, float power, float duration, int jumps)
    {
        return Tweens.Property(target, channel.Read, channel.Write, Arc, end, duration);

        Vector3 Arc(Vector3 from, Vector3 to, float progress)
        {
            var hop = Maths.Clamp01(progress) * jumps % 1;
            return Vector3.Lerp(from, to, progress) + Vector3.UnitY * (4 * power * hop * (1 - hop));
        }
    }
}
