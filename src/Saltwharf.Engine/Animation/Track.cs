namespace Saltwharf.Engine.Animation;

/// <summary>One animated property of one object.</summary>
/// <param name="Child">The name of a descendant of the player's object; empty for that object itself.</param>
/// <param name="IsOffset">The curve is added to the value that the property had before any clip touched it.</param>
internal sealed record Track(string Child, AnimatedProperty Property, Keyframes Keyframes, bool IsOffset);
