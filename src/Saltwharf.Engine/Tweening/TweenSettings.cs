namespace Saltwharf.Engine.Tweening;

/// <summary>Adjusts a tween in the statement that makes it, and before it goes into a sequence.</summary>
public static class TweenSettings
{
    /// <summary>The default is out-quad, and linear for a sequence.</summary>
    public static T Ease<T>(this T tween, Ease ease, float overshoot = Easing.DefaultOvershoot)
        where T : Tween
    {
        (tween.Ease, tween.Overshoot, tween.EaseCurve) = (ease, overshoot, null);
        return tween;
    }

    /// <param name="curve">Progress over the share of the time, 0 to 1.</param>
    public static T Ease<T>(this T tween, Curve curve)
        where T : Tween
    {
        tween.EaseCurve = curve;
        return tween;
    }

    /// <summary>Waits before the first loop; the start value is read after the wait.</summary>
    public static T Delay<T>(this T tween, float seconds)
        where T : Tween
    {
        tween.Delay = Math.Max(seconds, 0);
        return tween;
    }

    /// <param name="count">Plays in all, or <see cref="Tween.Endless"/>.</param>
    public static T Loops<T>(this T tween, int count, LoopType type = LoopType.Restart)
        where T : Tween
    {
        (tween.Loops, tween.LoopType) = (count == 0 ? 1 : count, type);
        return tween;
    }

    public static T InGameTime<T>(this T tween)
        where T : Tween
    {
        tween.IsRealTime = false;
        return tween;
    }

    /// <summary>Makes it one of the tweens that <c>KillTweens</c> of that object or component ends.</summary>
    public static T Target<T>(this T tween, object target)
        where T : Tween
    {
        App.Current.Tweens.SetTarget(tween, target);
        return tween;
    }

    /// <summary>Adds a callback that runs after each step, the last included.</summary>
    public static T OnUpdate<T>(this T tween, Action callback)
        where T : Tween
    {
        tween.Updated += callback;
        return tween;
    }

    /// <summary>Adds a callback that runs after the last loop, and never for a killed tween.</summary>
    public static T OnComplete<T>(this T tween, Action callback)
        where T : Tween
    {
        tween.Completed += callback;
        return tween;
    }
}
