namespace Saltwharf.Game.Characters;

/// <summary>Marks the animated figure of a person.</summary>
public sealed class HumanoidAnimator : Component;
