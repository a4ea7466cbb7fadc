namespace Saltwharf.Engine.Animation;

/// <summary>
/// A smooth function through (time, value) keys, level at every peak and trough so that it never swings past a key.
/// Before the first key and after the last it holds their values.
/// </summary>
/// <param name="keys">At least one.</param>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    private readonly Keyframes keyframes = new([.. keys.Select(key => (Key)key)], CurveEnds.Straight);

    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static Curve Linear { get; } = new((0, 0), (1, 1));

    public float Evaluate(float time) => keyframes.At(time).X;
}
