namespace Saltwharf.Engine.Tweening;

/// <summary>
/// Punches and shakes, which end where they began. Vibrato is swings per second (two swings at least); elasticity is
/// how far a punch swings back past its rest, 0 to 1. A killed scale punch leaves the object at its rest.
/// </summary>
public static class WobbleTweens
{
    public static Tween PunchScale(
        this SceneObject target, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Punch(target, Channel.LocalScale, punch, duration, vibrato, elasticity);

    public static Tween PunchScale(
        this SceneObject target, float punch, float duration, int vibrato = 10, float elasticity = 1) =>
        target.PunchScale(new Vector3(punch), duration, vibrato, elasticity);

    public static Tween PunchPosition(
        this SceneObject target, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Punch(target, Channel.LocalPosition, punch, duration, vibrato, elasticity);

    /// <param name="strength">The farthest reach along each local axis; it fades out.</param>
    /// <param name="randomness">Degrees by which a swing may stray from straight back.</param>
    public static Tween ShakePosition(
        this SceneObject target, Vector3 strength, float duration, int vibrato = 10, float randomness = 90) =>
        Shake(target, Channel.LocalPosition, strength, duration, vibrato, randomness);

    /// <param name="degrees">The farthest turn; it fades out.</param>
    /// <param name="randomness">Degrees by which a swing may stray from straight back.</param>
    public static Tween ShakeRotation(
        this SceneObject target, float degrees, float duration, int vibrato = 10, float randomness = 90) =>
        Shake(target, Channel.LocalAngles, new Vector3(degrees), duration, vibrato, randomness);

    private static WobbleTween Punch(
        SceneObject target, Channel channel, Vector3 punch, float duration, int vibrato, float elasticity)
    {
        var offsets = NewOffsets(duration, vibrato);
        for (var i = 0; i < offsets.Length - 1; i++)
            offsets[i] = punch * Fade(i, offsets) * (i % 2 == 0 ? 1 : -Maths.Clamp01(elasticity));
        return new WobbleTween(target, channel, offsets, duration).Target(target);
    }

    private static WobbleTween Shake(
        SceneObject target, Channel channel, Vector3 strength, float duration, int vibrato, float randomness)
    {
        var offsets = NewOffsets(duration, vibrato);
        var direction = Chance.Rules.InsideUnitSphere.Normalized();
        for (var i = 0; i < offsets.Length - 1; i++)
        {
            offsets[i] = direction * strength * Fade(i, offsets);
            direction = Rotations.Euler(Chance.Rules.InsideUnitSphere * randomness).Rotate(-direction);
        }

        return new WobbleTween(target, channel, offsets, duration).Target(target);
    }

    private static Vector3[] NewOffsets(float duration, int vibrato) =>
        new Vector3[Math.Max((int)(vibrato * duration), 2)];

    private static float Fade(int swing, Vector3[] offsets) => 1 - (float)swing / offsets.Length;
}
