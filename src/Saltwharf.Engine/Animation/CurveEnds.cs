namespace Saltwharf.Engine.Animation;

/// <summary>How smooth <see cref="Keyframes"/> leave their first key and reach their last.</summary>
internal enum CurveEnds
{
    /// <summary>From rest, and to rest.</summary>
    Eased,

    /// <summary>At the slope of the line to the neighbouring key.</summary>
    Straight,

    /// <summary>The last key repeats the first, and the curve flows through the seam.</summary>
    Joined,
}
