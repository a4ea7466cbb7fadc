namespace Saltwharf.Content;

/// <summary>
/// What sets one boat apart. It heads along +z, and its water line is 0.35 below its origin. Wheel, hand points, foam,
/// wake and turbo are fitted to it by <see cref="BoatTemplates"/>.
/// </summary>
public sealed record BoatDesign
{
    public required string Name { get; init; }
    public required Mesh Hull { get; init; }

    /// <summary>Where the fisherman stands. The wheel is 1 ahead, and a passenger's place 2 behind.</summary>
    public required Vector3 Helm { get; init; }

    /// <summary>Where the net's rope is tied, near the stern.</summary>
    public required Vector3 RopePoint { get; init; }

    public required Vector3 TurboPoint { get; init; }

    /// <summary>Half the width at the water line.</summary>
    public required float HalfBeam { get; init; }

    /// <summary>The z of each end at the water line.</summary>
    public required float Bow { get; init; }

    public required float Stern { get; init; }

    /// <summary>Adds whatever else moves on it, such as smoke.</summary>
    public Action<SceneObject>? Extras { get; init; }
}
