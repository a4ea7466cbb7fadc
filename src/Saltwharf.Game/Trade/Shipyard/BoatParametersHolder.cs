namespace Saltwharf.Game.Trade;

/// <summary>The fittings of one boat model, on the model's root.</summary>
public sealed class BoatParametersHolder : Component
{
    /// <summary>Makes another boat of this model.</summary>
    public required Template<BoatParametersHolder> BoatModel { get; init; }

    public required SceneObject? WheelModel { get; init; }
    public required WheelControlType ControlType { get; init; }
    public required SceneObject RopeHangPoint { get; init; }
    public required SceneObject IK_Left { get; init; }
    public required SceneObject IK_Right { get; init; }

    /// <summary>Where the fisherman stands; a direct child of the model.</summary>
    public required SceneObject PlayerPos { get; init; }

    public required List<ParticleSystem> Foams { get; init; }
    public required TurboController Turbo { get; init; }
}
