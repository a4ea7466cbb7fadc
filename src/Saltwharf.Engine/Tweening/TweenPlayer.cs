namespace Saltwharf.Engine.Tweening;

/// <summary>
/// A tween set on an object by the scene, which can be played either way and again. It keeps the start value that it
/// read when first played. Disabling the component or killing the object's tweens stops it.
/// </summary>
public sealed class TweenPlayer : Component
{
    private Tween? tween;
    private Tween? clock;
    private double time;

    /// <summary>Makes the tween, such as <c>door => door.RotateLocalTo(open, 0.4f)</c>.</summary>
    public required Func<SceneObject, Tween> Motion { get; init; }

    /// <summary>Whether it plays forward whenever it is shown or enabled.</summary>
    public bool PlaysAutomatically { get; init; }

    public bool IsPlaying => clock is { IsActive: true };

    public void PlayForward() => Play(direction: 1);

    public void PlayBackwards() => Play(direction: -1);

    public void Restart()
    {
        time = 0;
        PlayForward();
    }

    public void Stop() => clock?.Kill();

    protected override void OnEnable()
    {
        if (PlaysAutomatically)
            PlayForward();
    }

    protected override void OnDisable() => Stop();

    private void Play(int direction)
    {
        Stop();
        if (tween is null)
        {
            tween = Motion(Owner);
            tween.TakeOver();
        }

        clock = this.Every(0, () => Step(tween, direction)).Target(Owner);
    }

    private void Step(Tween played, int direction)
    {
        var seconds = played.IsRealTime ? Time.RealDelta : Time.Delta;
        time = Math.Clamp(time + direction * seconds, 0, played.TotalDuration);
        var isAtEnd = played.Seek(time);
        if (direction > 0 ? !isAtEnd : time > 0)
            return;

        Stop();
        if (direction > 0)
            Log.Guard(played.Completed, this);
    }
}
