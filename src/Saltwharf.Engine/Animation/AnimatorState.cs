namespace Saltwharf.Engine.Animation;

/// <param name="SpeedParameter">A float parameter that scales the clip's speed once it has been set.</param>
internal sealed record AnimatorState(string Name, AnimationClip Clip, string? SpeedParameter)
{
    public List<AnimatorTransition> Transitions { get; } = [];
}
