namespace Saltwharf.Game.Sea;

/// <summary>A decorative fish that wanders about its parent, the recycler's basin.</summary>
public sealed class PoolFish : Component
{
    private const float TurnRate = 8;

    private float idleTime;
    private Vector3 target;

    public required FishType fishType { get; init; }
    public FishType FishType => fishType;
    public required float radius { get; init; }

    /// <summary>How far from the middle of the basin it may go along each axis.</summary>
    public required Vector3 Reach { get; init; }

    /// <summary>The share of the way to its target that it would cover in a second.</summary>
    public required float moveSpeed { get; init; }

    /// <summary>Whether it swims about.</summary>
    public bool isIdle { get; set; }

    /// <summary>The world height at which it swims.</summary>
    public float fish_y { get; init; } = 2;

    /// <summary>Dives away and is gone.</summary>
    public void Destroy()
    {
        isIdle = false;
        var dive = Owner.Forward - Vector3.UnitY * Chance.Decor.Range(0.5f, 1);
        Owner.RotateTo(Rotations.Look(dive), 0.2f);
        Owner.MoveLocalTo(2 * dive, 2 / moveSpeed).OnComplete(() => Owner.Destroy());
    }

    protected override void OnStart() => PickTarget();

    protected override void OnUpdate()
    {
        if (!isIdle)
            return;

        idleTime -= Time.Delta;
        if (idleTime <= 0)
            PickTarget();

        Owner.Position = Maths.Lerp(Position, target, moveSpeed * Time.Delta);
        var heading = (target - Position).Flat().Normalized();
        if (heading != Vector3.Zero)
            Owner.Rotation = Rotations.Slerp(Owner.Rotation, Rotations.Look(heading), TurnRate * Time.Delta);
    }

    private void PickTarget()
    {
        idleTime = Chance.Decor.Range(2, 8);
        var offset = Chance.Decor.InsideUnitSphere * Chance.Decor.Range(-0.5f * radius, radius);
        target = (Owner.Parent!.Position + Vector3.Clamp(offset, -Reach, Reach)) with { Y = fish_y };
    }
}
