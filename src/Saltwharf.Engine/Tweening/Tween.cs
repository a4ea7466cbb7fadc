namespace Saltwharf.Engine.Tweening;

/// <summary>
/// A change over time. It plays by itself from the next tween update and reads its start value then. It runs in game
/// time, also while its object is hidden, and ends with that object. <see cref="TweenSettings"/> adjusts it.
/// </summary>
public abstract class Tween
{
    /// <summary>A loop count that never runs out.</summary>
    public const int Endless = -1;

    private readonly object? life;
    private bool hasEnded;
    private double elapsed;
    private long loop;

    /// <param name="life">The object or component that it ends with; null to outlive every scene.</param>
    private protected Tween(object? life, double duration)
    {
        this.life = life;
        Duration = duration > 0 ? duration : 0;
        App.Current.Tweens.Add(this);
    }

    /// <summary>Seconds of one loop.</summary>
    public double Duration { get; private protected set; }

    /// <summary>Seconds of the delay and all loops; infinite for an endless tween.</summary>
    public double TotalDuration => Delay + (Loops < 0 ? double.PositiveInfinity : Duration * Loops);

    /// <summary>False once it has completed, was killed or has lost its object.</summary>
    public bool IsActive =>
        !hasEnded
        && life is not (SceneObject { Exists: false } or Component { Exists: false })
        && Holder is not { IsActive: false };

    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal float Overshoot { get; set; } = Easing.DefaultOvershoot;
    internal Curve? EaseCurve { get; set; }
    internal double Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopType LoopType { get; set; }
    internal bool IsRealTime { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Looped { get; set; }
    internal Action? Completed { get; set; }
    internal bool HasBegun { get; private set; }

    /// <summary>The sequence that plays it.</summary>
    internal Sequence? Holder { get; set; }

    /// <summary>Whether something other than the runner moves it along.</summary>
    internal bool IsDriven { get; private set; }

    // The runner chains the tweens of one target together, so that killing by target needs no search.
    internal object? Target { get; set; }
    internal Tween? NextOnTarget { get; set; }
    internal Tween? PreviousOnTarget { get; set; }

    /// <summary>Stops it where it is, without completing. Harmless on a tween that has ended.</summary>
    public void Kill()
    {
        if (IsActive && HasBegun)
            Interrupted();
        End();
    }

    public override string ToString() => $"tween of {life ?? "the app"}";

    /// <summary>Takes it from the runner and off its target; the caller then plays it by <see cref="Seek"/>.</summary>
    internal void TakeOver()
    {
        IsDriven = true;
        App.Current.Tweens.SetTarget(this, null);
    }

    internal void Advance()
    {
        elapsed += IsRealTime ? Time.RealDelta : Time.Delta;
        if (!Seek(elapsed) || !IsActive)
            return;

        End();
        Log.Guard(Completed, this);
    }

    /// <summary>Shows the moment that lies <paramref name="time"/> seconds after its start.</summary>
    /// <returns>Whether that is its end.</returns>
    internal bool Seek(double time)
    {
        if (!HasBegun)
        {
            if (time < Delay)
                return false;

            HasBegun = true;
            Begin();
        }

        var isAtEnd = time >= TotalDuration - 1e-6;
        var played = Math.Max(time - Delay, 0);
        var loopNow = isAtEnd ? Loops - 1 : Duration > 0 ? (long)(played / Duration) : loop + 1;
        if (loopNow > loop)
            FinishLoop();
        loop = loopNow;

        ShowLoopTime(isAtEnd ? Duration : loop == 0 ? played : played - loop * Duration);
        if (Updated is not null && IsActive)
            Log.Guard(Updated, this);
        return isAtEnd;
    }

    /// <summary>Reads the start value.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the moment that lies <paramref name="time"/> seconds into a forward loop.</summary>
    private protected abstract void Show(double time);

    /// <summary>Prepares to play the loop again from its start.</summary>
    private protected virtual void Rewind() { }

    private protected virtual void Interrupted() { }

    private protected float ShareAt(double time) => time >= Duration ? 1 : (float)(time / Duration);

    private protected float Eased(float share) => EaseCurve?.Evaluate(share) ?? Ease.Evaluate(share, Overshoot);

    private void ShowLoopTime(double time)
    {
        if (IsActive)
            Show(LoopType == LoopType.Yoyo && loop % 2 == 1 ? Duration - time : time);
    }

    private void FinishLoop()
    {
        ShowLoopTime(Duration);
        if (LoopType == LoopType.Restart)
            Rewind();
        Log.Guard(Looped, this);
    }

    private void End()
    {
        hasEnded = true;
        App.Current.Tweens.SetTarget(this, null);
    }
}
