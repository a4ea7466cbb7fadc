namespace Saltwharf.Engine.Physics;

/// <summary>
/// Drags its object behind a leader, on the level, like a trailer. The object's +z points back along its trail, and its
/// parent's motion does not move it. In a chain, let each link enter the scene after the one that it follows.
/// </summary>
public sealed class Tow : Component
{
    private const float Tiny = 1e-3f;

    private Vector3? place;

    public SceneObject? Leader { get; set; }

    /// <summary>The farthest it gets from the leader. It shrinks and grows with the scale of its object.</summary>
    public float Length { get; set; } = 1;

    /// <summary>In the world.</summary>
    public float Height { get; init; }

    /// <summary>The world direction in which it lies from its leader when it is shown.</summary>
    public Vector3 StartingTrail { get; set; } = -Vector3.UnitZ;

    /// <summary>The share of any slack that it takes up per second by drifting back.</summary>
    public float Recovery { get; init; } = 3;

    protected override void OnEnable() => place = null;

    protected override void OnAnimate()
    {
        if (Leader is not { Exists: true })
            return;

        var hitch = Leader.Position with { Y = Height };
        var reach = Length * Owner.WorldScale.Z;
        var trail = place - hitch ?? StartingTrail.Flat().Normalized() * reach;
        var distance = trail.Length();
        var direction = distance > Tiny ? trail / distance : StartingTrail;
        place = hitch + direction * Math.Min(reach, Maths.Lerp(distance, reach, Recovery * Time.Delta));
        Owner.Position = place.Value;
        Owner.Rotation = Rotations.Look(direction);
    }
}
