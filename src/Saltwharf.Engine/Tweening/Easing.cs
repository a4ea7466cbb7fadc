namespace Saltwharf.Engine.Tweening;

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>The overshoot at which a back ease swings a tenth past its end.</summary>
    public const float DefaultOvershoot = 1.70158f;

    private const float InOutOvershootGain = 1.525f;

    /// <summary>Progress at the share <paramref name="t"/> of the time: exactly 0 at 0 and exactly 1 at 1.</summary>
    /// <param name="overshoot">How far the back eases swing out; the others ignore it.</param>
    public static float Evaluate(this Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        if (t <= 0 || t >= 1 || ease == Ease.Linear)
            return Math.Clamp(t, 0, 1);

        var variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => EaseIn(family, t, overshoot),
            1 => 1 - EaseIn(family, 1 - t, overshoot),
            _ when t < 0.5f => EaseIn(family, 2 * t, overshoot * InOutOvershootGain) / 2,
            _ => 1 - EaseIn(family, 2 - 2 * t, overshoot * InOutOvershootGain) / 2,
        };
    }

    private static float EaseIn(Ease family, float t, float overshoot) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        Ease.InElastic => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3),
        _ => 1 - Bounce(1 - t),
    };

    private static float Bounce(float t)
    {
        const float span = 2.75f;
        var (centre, height) = (t * span) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var offset = t * span - centre;
        return offset * offset + height;
    }
}
