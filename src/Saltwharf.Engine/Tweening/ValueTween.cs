namespace Saltwharf.Engine.Tweening;

/// <summary>Takes one value from where it is found to an end value.</summary>
/// <param name="blend">Must not clamp its factor, since eases overshoot.</param>
internal sealed class ValueTween<TTarget, TValue>(
    TTarget target,
    Func<TTarget, TValue> read,
    Action<TTarget, TValue> write,
    Func<TValue, TValue, float, TValue> blend,
    TValue end,
    float duration) : Tween(target, duration)
    where TTarget : class
{
    private TValue start = default!;

    private protected override void Begin() => start = read(target);

    private protected override void Show(double time)
    {
        var progress = Eased(ShareAt(time));
        write(target, progress == 1 ? end : blend(start, end, progress));
    }
}
