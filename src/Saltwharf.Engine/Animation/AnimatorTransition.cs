namespace Saltwharf.Engine.Animation;

/// <param name="Fade">Seconds of blending.</param>
/// <param name="ExitTime">Lengths of the clip that must have played first.</param>
internal sealed record AnimatorTransition(AnimatorState To, float Fade, float ExitTime, When[] Conditions);
