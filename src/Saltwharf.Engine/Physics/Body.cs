namespace Saltwharf.Engine.Physics;

/// <summary>
/// Moves its object by a velocity, sliding the object's collider along whatever is solid. It has no weight and leaves
/// the rotation alone. When anything else moves the object (a script, a tween, a parent) the body goes along, through
/// walls if need be.
/// </summary>
public sealed class Body : Component
{
    /// <summary>Enough to settle in a corner between walls.</summary>
    private const int SlidePasses = 4;

    /// <summary>Shallower overlaps count as resting against the wall.</summary>
    private const float Slack = 0.002f;

    /// <summary>A body at rest looks this often, in steps, for a wall that has moved onto it.</summary>
    private const int RestingCheckPeriod = 10;

    private Vector3 acceleration;
    private Vector3 former;
    private Vector3 latest;
    private Vector3 shown;
    private long carriedInFrame = -1;
    private int stepsAtRest;
    private int seenSolidsVersion;

    /// <summary>Units per second. Walls take away the part that runs into them.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>The share of its velocity that it loses per second.</summary>
    public float Drag { get; set; }

    /// <summary>World axes along which it neither moves nor is pushed.</summary>
    public Axes LockedAxes { get; init; } = Axes.Y;

    private Vector3 FreeAxes => new(Freedom(Axes.X), Freedom(Axes.Y), Freedom(Axes.Z));

    /// <summary>Units per second squared, for the next step. Calls add up until then.</summary>
    public void AddAcceleration(Vector3 amount) => acceleration += amount;

    internal void Step(List<Collider> solids, int solidsVersion)
    {
        FollowOwner();
        Velocity = (Velocity + acceleration * Time.PhysicsStep) * FreeAxes * Maths.Clamp01(1 - Drag * Time.PhysicsStep);
        if (Velocity.LengthSquared() < Slack * Slack)
            Velocity = Vector3.Zero;
        acceleration = Vector3.Zero;
        former = latest;
        latest += Velocity * Time.PhysicsStep;
        Show(latest);

        stepsAtRest = former == latest && seenSolidsVersion == solidsVersion ? stepsAtRest + 1 : 0;
        seenSolidsVersion = solidsVersion;
        if (carriedInFrame != Time.Frame && stepsAtRest % RestingCheckPeriod == 0)
            SlideAlong(solids);
    }

    internal void Interpolate()
    {
        FollowOwner();
        Show(former + (latest - former) * Time.StepFraction);
    }

    protected override void OnEnable()
    {
        former = latest = shown = Owner.Position;
        PhysicsWorld.Current.Add(this);
    }

    protected override void OnDisable() => PhysicsWorld.Current.Remove(this);

    private float Freedom(Axes axis) => (LockedAxes & axis) == 0 ? 1 : 0;

    private void FollowOwner()
    {
        if (Owner.Position == shown)
            return;

        former = latest = shown = Owner.Position;
        carriedInFrame = Time.Frame;
    }

    private void Show(Vector3 position)
    {
        if (position == shown)
            return;

        Owner.Position = position;
        shown = Owner.Position;
    }

    private void SlideAlong(List<Collider> solids)
    {
        if (Owner.Find<Collider>() is not { IsRunning: true, IsTrigger: false } hull)
            return;

        var passes = 0;
        while (passes < SlidePasses && PushOutOf(solids, hull))
            passes++;
    }

    private bool PushOutOf(List<Collider> solids, Collider hull)
    {
        var wasPushed = false;
        var reach = hull.Bounds;
        foreach (var solid in solids)
        {
            if (!reach.Intersects(solid.Bounds) || solid.Owner.IsUnder(Owner))
                continue;

            var wayOut = hull.Shape.WayOutOf(solid.Shape, FreeAxes);
            if (wayOut.Length() < Slack)
                continue;

            var normal = wayOut.Normalized();
            Velocity -= normal * Math.Min(Vector3.Dot(Velocity, normal), 0);
            latest += wayOut;
            Show(latest);
            reach = hull.Bounds;
            stepsAtRest = -1;
            wasPushed = true;
        }

        return wasPushed;
    }
}
