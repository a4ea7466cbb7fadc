namespace Saltwharf.Engine.Animation;

/// <summary>A value over time. Before its first key and after its last it holds that key.</summary>
internal sealed class Keyframes
{
    private readonly Key[] keys;
    private readonly Vector3[] slopes;

    /// <param name="keys">At least one, in any order.</param>
    public Keyframes(Key[] keys, CurveEnds ends)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = [.. keys.OrderBy(key => key.Time)];
        slopes = new Vector3[keys.Length];
        var last = keys.Length - 1;
        for (var i = 1; i < last; i++)
            slopes[i] = SlopeBetween(SlopeAfter(i - 1), SlopeAfter(i));
        if (ends == CurveEnds.Joined && last > 0)
            slopes[0] = slopes[last] = SlopeBetween(SlopeAfter(last - 1), SlopeAfter(0));
        else if (ends == CurveEnds.Straight && last > 0)
            (slopes[0], slopes[last]) = (SlopeAfter(0), SlopeAfter(last - 1));
    }

    public Interpolation Interpolation { get; set; }

    public Vector3 At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0)
            return keys[0].Value;

        var from = keys[next - 1];
        if (next == keys.Length || Interpolation == Interpolation.Step)
            return from.Value;

        var span = keys[next].Time - from.Time;
        var t = (time - from.Time) / span;
        if (Interpolation == Interpolation.Linear)
            return Vector3.Lerp(from.Value, keys[next].Value, t);

        return Vector3.Lerp(from.Value, keys[next].Value, Maths.SmoothStep(t))
            + (slopes[next - 1] * (1 - t) - slopes[next] * t) * (span * t * (1 - t));
    }

    // The harmonic mean keeps a cubic within its keys; where the slopes disagree the key is a turning point.
    private static Vector3 SlopeBetween(Vector3 before, Vector3 after) => Vector3.ConditionalSelect(
        Vector3.GreaterThan(before * after, Vector3.Zero), 2 * before * after / (before + after), Vector3.Zero);

    private Vector3 SlopeAfter(int index)
    {
        var span = keys[index + 1].Time - keys[index].Time;
        return span > 0 ? (keys[index + 1].Value - keys[index].Value) / span : Vector3.Zero;
    }
}
