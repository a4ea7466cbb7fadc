namespace Saltwharf.Engine.Physics;

/// <summary>
/// Drags its object behind a leader at a steady height, nose first, like a trailer. In a chain, let each link enter the
/// scene after the one that it follows.
/// </summary>
public sealed class Tow : Component
{
    public SceneObject? Leader { get; set; }

    /// <summary>The farthest it gets from the leader, measured on the level.</summary>
    public float Length { get; set; } = 1;

    /// <summary>The share of any slack that it takes up per second by drifting back.</summary>
    public float Recovery { get; init; } = 2;

    protected override void OnAnimate()
    {
        if (Leader is not { Exists: true })
            return;

        var toLeader = (Leader.Position - Position).Flat();
        var distance = toLeader.Length();
        var excess = distance - Length;
        if (MathF.Abs(excess) < 1e-3f)
            return;

        var heading = distance > 1e-3f ? toLeader / distance : Leader.Forward.Flat().Normalized();
        Owner.Position += heading * (excess > 0 ? excess : excess * Maths.Clamp01(Recovery * Time.Delta));
        Owner.Rotation = Rotations.Look(heading);
    }
}
