namespace Saltwharf.Engine.Tweening;

/// <summary>
/// Delayed and repeating calls. They count real time unless followed by <c>InGameTime()</c>, go on while their object
/// is hidden and end when it is destroyed. <c>KillTweens</c> leaves them alone; kill the returned tween instead.
/// </summary>
public static class Delayed
{
    public static Tween After(this Component life, float seconds, Action call) => Once(life, seconds, call);

    public static Tween After(this SceneObject life, float seconds, Action call) => Once(life, seconds, call);

    /// <summary>Calls after each interval, at most once a frame.</summary>
    public static Tween Every(this Component life, float seconds, Action call) => Repeat(life, seconds, call);

    /// <inheritdoc cref="Every(Component, float, Action)"/>
    public static Tween Every(this SceneObject life, float seconds, Action call) => Repeat(life, seconds, call);

    /// <summary>A call that outlives every change of scene.</summary>
    public static Tween Lasting(float seconds, Action call) => Once(null, seconds, call);

    private static Pause Once(object? life, float seconds, Action call) =>
        new(life, seconds) { IsRealTime = true, Completed = call };

    private static Pause Repeat(object life, float seconds, Action call) =>
        new(life, seconds) { IsRealTime = true, Loops = Tween.Endless, Looped = call };
}
