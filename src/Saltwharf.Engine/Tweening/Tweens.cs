namespace Saltwharf.Engine.Tweening;

/// <summary>Sequences, tweens of any value, fades, and killing by target. Durations are seconds.</summary>
public static class Tweens
{
    /// <summary>An empty sequence that ends with the object. <c>KillTweens</c> leaves it alone.</summary>
    public static Sequence Sequence(this SceneObject life) => new(life);

    /// <inheritdoc cref="Sequence(SceneObject)"/>
    public static Sequence Sequence(this Component life) => new(life);

    /// <summary>Ends the tweens made on this object; not those of its components, nor any held by a sequence.</summary>
    public static void KillTweens(this SceneObject target) => App.Current.Tweens.Kill(target);

    /// <summary>Ends the tweens made on this component, such as its fades; not those of its object.</summary>
    public static void KillTweens(this Component target) => App.Current.Tweens.Kill(target);

    /// <summary>Passes a number on its way between the two values to <paramref name="write"/>.</summary>
    public static Tween TweenValue(this Component target, float from, float to, float duration, Action<float> write) =>
        Property(target, _ => from, (_, value) => write(value), float.Lerp, to, duration);

    /// <inheritdoc cref="TweenValue(Component, float, float, float, Action{float})"/>
    public static Tween TweenValue(
        this SceneObject target, float from, float to, float duration, Action<float> write) =>
        Property(target, _ => from, (_, value) => write(value), float.Lerp, to, duration);

    public static Tween FadeTo(this IFadeable target, float alpha, float duration) => Property(
        target, static t => t.Alpha, static (t, value) => t.Alpha = value, Maths.Lerp, alpha, duration);

    public static Tween ColorTo(this ITinted target, Color color, float duration) => Property(
        target, static t => t.Color, static (t, value) => t.Color = value, Color.Lerp, color, duration);

    /// <summary>
    /// Tweens any property of a target. It ends with the target when that is an object or a component.
    /// </summary>
    /// <param name="blend">Such as <c>Vector3.Lerp</c>; one that clamps its factor swallows an overshoot.</param>
    public static Tween Property<TTarget, TValue>(
        TTarget target,
        Func<TTarget, TValue> read,
        Action<TTarget, TValue> write,
        Func<TValue, TValue, float, TValue> blend,
        TValue end,
        float duration)
        where TTarget : class =>
        new ValueTween<TTarget, TValue>(target, read, write, blend, end, duration).Target(target);
}
