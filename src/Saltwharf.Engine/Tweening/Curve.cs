namespace Saltwharf.Engine.Tweening;

/// <summary>
/// A smooth function through (time, value) keys, level at every peak and trough so that it never swings past a key.
/// Before the first key and after the last it holds their values.
/// </summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly float[] slopes;

    /// <param name="keys">At least one, with rising times.</param>
    public Curve(params (float Time, float Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
        slopes = new float[keys.Length];
        for (var i = 0; keys.Length > 1 && i < keys.Length; i++)
            slopes[i] = SlopeAt(i);
    }

    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static Curve Linear { get; } = new((0, 0), (1, 1));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(i - 1, i, time);
        }

        return keys[^1].Value;
    }

    private float Between(int left, int right, float time)
    {
        var width = keys[right].Time - keys[left].Time;
        var t = (time - keys[left].Time) / width;
        var rest = 1 - t;
        return float.Lerp(keys[left].Value, keys[right].Value, t * t * (3 - 2 * t))
            + width * t * rest * (slopes[left] * rest - slopes[right] * t);
    }

    private float SlopeAt(int key)
    {
        var before = Secant(Math.Max(key - 1, 0));
        var after = Secant(Math.Min(key, keys.Length - 2));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Secant(int left) =>
        (keys[left + 1].Value - keys[left].Value) / (keys[left + 1].Time - keys[left].Time);
}
