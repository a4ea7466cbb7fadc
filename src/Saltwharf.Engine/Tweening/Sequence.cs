namespace Saltwharf.Engine.Tweening;

/// <summary>
/// Tweens and callbacks on one time line. A tween put into it plays by the sequence's clock, reads its start value
/// when its turn comes, and is no longer ended by killing its target.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Step> steps = [];
    private readonly object life;
    private double lastAppendedAt;
    private double shownTime;

    internal Sequence(object life)
        : base(life, 0)
    {
        this.life = life;
        Ease = Ease.Linear;
    }

    /// <summary>Plays the tween after everything that is in the sequence so far.</summary>
    public Sequence Append(Tween tween) => Place(lastAppendedAt = Duration, tween);

    /// <summary>Starts the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Place(lastAppendedAt, tween);

    public Sequence Insert(float atSeconds, Tween tween) => Place(atSeconds, tween);

    public Sequence AppendInterval(float seconds)
    {
        lastAppendedAt = Duration;
        Duration += Math.Max(seconds, 0);
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(new Pause(life, 0).OnComplete(callback));

    public Sequence InsertCallback(float atSeconds, Action callback) =>
        Insert(atSeconds, new Pause(life, 0).OnComplete(callback));

    private protected override void Show(double time)
    {
        if (Ease != Ease.Linear || EaseCurve is not null)
            time = Duration * Maths.Clamp01(Eased(ShareAt(time)));

        if (time >= shownTime)
            PlayForward(time);
        else
            PlayBackward(time);
        shownTime = time;
    }

    private protected override void Rewind()
    {
        PlayBackward(0);
        shownTime = 0;
    }

    private Sequence Place(double start, Tween tween)
    {
        tween.TakeOver();
        tween.Holder = this;
        var index = steps.Count;
        while (index > 0 && steps[index - 1].Start > start)
            index--;
        steps.Insert(index, new Step(start, tween));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    private void PlayForward(double time)
    {
        for (var i = 0; i < steps.Count && steps[i].Start <= time; i++)
        {
            var (start, tween, isDone) = steps[i];
            if (isDone || !tween.IsActive || !tween.Seek(time - start) || !tween.IsActive)
                continue;

            steps[i] = steps[i] with { IsDone = true };
            Log.Guard(tween.Completed, tween);
        }
    }

    private void PlayBackward(double time)
    {
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            var (start, tween, _) = steps[i];
            if (start > shownTime || start + tween.TotalDuration < time || !tween.IsActive)
                continue;

            steps[i] = steps[i] with { IsDone = false };
            tween.Seek(Math.Max(time - start, 0));
        }
    }

    private readonly record struct Step(double Start, Tween Tween, bool IsDone = false);
}
