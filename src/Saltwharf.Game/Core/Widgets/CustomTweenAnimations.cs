using System.Runtime.CompilerServices;

namespace Saltwharf.Game.Core;

/// <summary>The pop-in with which things appear.</summary>
public sealed class CustomTweenAnimations
{
    // An object that is popped in again while it is still growing must not keep the size it had reached.
    private static readonly ConditionalWeakTable<SceneObject, Pop> LastPops = [];

    /// <summary>
    /// The one set of pop-ins. It is no component and keeps nothing of its own, so no scene binds it and every caller
    /// reaches it here.
    /// </summary>
    public static CustomTweenAnimations instance { get; } = new();

    /// <summary>Shrinks the object to nothing at once and grows it back over <paramref name="time"/> seconds.</summary>
    public Sequence UnlockSequance(SceneObject target, float time, Ease ease, float overshoot)
    {
        var scale = LastPops.TryGetValue(target, out var last) && last.Growth.IsActive ? last.Scale : target.LocalScale;
        target.LocalScale = Vector3.Zero;
        var growth = target.Sequence().Append(target.ScaleTo(scale, time).Ease(ease, overshoot));
        LastPops.AddOrUpdate(target, new Pop(growth, scale));
        return growth;
    }

    /// <summary>Shows the object with the usual pop-in of pads and labels.</summary>
    public Sequence PopIn(SceneObject target)
    {
        target.SetActive(true);
        return UnlockSequance(target, 0.3f, Ease.OutBack, 2);
    }

    private sealed record Pop(Sequence Growth, Vector3 Scale);
}
