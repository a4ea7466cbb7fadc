namespace Saltwharf.Engine.Animation;

/// <summary>How a track gets from one key to the next.</summary>
public enum Interpolation
{
    /// <summary>Flows through the keys, easing at the ends and at turning points, and never overshoots a key.</summary>
    Smooth,

    Linear,

    /// <summary>Holds each key until the next.</summary>
    Step,
}
