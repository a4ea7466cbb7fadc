/*
 * Keeps tweens in a list that each run advances and compacts, beside a map from each target to its
 * most recently attached tween, whose links lead to the earlier ones. Ending a tween or taking it
 * over unlinks it at once, but it stays listed until a run drops it.
 */
namespace Saltwharf.Engine.Tweening;

/// <summary>
/// Advances an app's tweens in the order in which they were made, and knows the tweens of each target.
/// </summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];
    private readonly Dictionary<object, Tween> newestByTarget = new(ReferenceEqualityComparer.Instance);

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>Tweens made by a callback of this run wait for the next.</summary>
    public void Run()
    {
        var count = tweens.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            if (!tween.IsDriven && tween.IsActive)
                Advance(tween);

            // Asked again because advancing may have ended it or put it into a sequence. Survivors
            // move down over dropped ones and keep their order.
            if (!tween.IsDriven && tween.IsActive)
                tweens[kept++] = tween;
            else
                SetTarget(tween, null);
        }

        // Cuts only the gap, so tweens added during the run, from count onwards, slide down behind
        // the survivors.
        tweens.RemoveRange(kept, count - kept);
    }

    /// <summary>The others follow by <see cref="Tween.NextOnTarget"/>.</summary>
    public Tween? NewestOn(object target) => newestByTarget.GetValueOrDefault(target);

    public void Kill(object target)
    {
        // Ends because killing a tween unlinks it, which makes the next one newest or empties the
        // entry.
        while (NewestOn(target) is { } tween)
            tween.Kill();
    }

    public void SetTarget(Tween tween, object? target)
    {
        if (tween.Target is not null)
            Unlink(tween, tween.Target);

        tween.Target = target;
        tween.PreviousOnTarget = null;
        tween.NextOnTarget = target is null ? null : NewestOn(target);
        tween.NextOnTarget?.PreviousOnTarget = tween;
        if (target is not null)
            newestByTarget[target] = tween;
    }

    private static void Advance(Tween tween)
    {
        try
        {
            tween.Advance();
        }
        catch (Exception exception)
        {
            Log.Fault(exception, tween);
            // Ended so that it does not fail again on the next run.
            tween.Kill();
        }
    }

    private void Unlink(Tween tween, object target)
    {
        tween.NextOnTarget?.PreviousOnTarget = tween.PreviousOnTarget;
        if (tween.PreviousOnTarget is not null)
            tween.PreviousOnTarget.NextOnTarget = tween.NextOnTarget;
        else if (tween.NextOnTarget is not null)
            newestByTarget[target] = tween.NextOnTarget;
        else
            newestByTarget.Remove(target);
    }
}
