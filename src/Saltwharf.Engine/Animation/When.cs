/*
 * Reduces each kind of condition to a parameter name and an open interval, with an infinity on the
 * side that has no limit, so HoldsFor is the one test for them all.
 */
namespace Saltwharf.Engine.Animation;

/// <summary>A condition of a transition: a parameter lies strictly between two values.</summary>
public sealed class When
{
    private readonly float above;
    private readonly float below;

    private When(string parameter, float above, float below)
    {
        Parameter = parameter;
        this.above = above;
        this.below = below;
    }

    internal string Parameter { get; }

    /// <summary>Taking the transition clears the parameter.</summary>
    internal bool IsTrigger { get; private init; }

    /// <summary>
    /// Flags are numbers split at 0.5: 1 passes True, 0 passes False, and exactly 0.5 passes
    /// neither.
    /// </summary>
    public static When True(string parameter) => Above(parameter, 0.5f);

    public static When False(string parameter) => Below(parameter, 0.5f);

    public static When Above(string parameter, float value) => new(parameter, value, float.PositiveInfinity);

    public static When Below(string parameter, float value) => new(parameter, float.NegativeInfinity, value);

    public static When Triggered(string parameter) => new(parameter, 0.5f, float.PositiveInfinity) { IsTrigger = true };

    /// <summary>
    /// Both bounds are excluded, so Above with 3 fails at 3; NaN fails every condition.
    /// </summary>
    internal bool HoldsFor(float value) => value > above && value < below;
}
