namespace Saltwharf.Game.Sea;

/// <summary>The line from the boat, or from the crane's hook, to the two corners of a net's mouth.</summary>
public sealed class Rope : Component
{
    /// <summary>Drags the net's mouth behind the rope's boat end.</summary>
    public required Tow Tow { get; init; }

    /// <summary>What the boat end is tied to.</summary>
    public SceneObject? ControlPoint => Tow.Leader;

    public IReadOnlyList<SceneObject> ParticleAttachments { get; private set; } = [];

    public void Initialize(SceneObject main_target, SceneObject anchor_1, SceneObject anchor_2)
    {
        ChangeMainAnchorTarget(main_target);
        ParticleAttachments = [anchor_1, anchor_2];
    }

    public void ChangeMainAnchorTarget(SceneObject target) => Tow.Leader = target;
}
