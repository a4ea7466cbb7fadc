namespace Saltwharf.Engine.Tweening;

/// <summary>A tween whose whole course depends on what it finds at its start.</summary>
/// <param name="plan">Looks at the object and returns what shows each progress from 0 to 1.</param>
internal sealed class RelativeTween(SceneObject target, float duration, Func<Action<float>> plan)
    : Tween(target, duration)
{
    private Action<float> show = null!;

    private protected override void Begin() => show = plan();

    private protected override void Show(double time) => show(Eased(ShareAt(time)));
}
