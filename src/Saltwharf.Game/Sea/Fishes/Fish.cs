namespace Saltwharf.Game.Sea;

/// <summary>
/// One fish, from the sea through net, recycler and stock into a box. It has per-frame work only while it swims in a
/// school and is in view.
/// </summary>
public sealed class Fish : Component
{
    private const float CourseTime = 2;

    /// <summary>The share of a turn that it makes per second.</summary>
    private const float Agility = 7;

    /// <summary>Neither net nor magnet reaches farther from the boat, so a fish beyond needs no collider.</summary>
    private const float BoatsReach = 17;

    private int? ownPrice;
    private int? ownWeight;
    private float currentSpeed;
    private float timer = CourseTime;

    /// <summary>The leader's position less its own, as it tries to keep it.</summary>
    private Vector3 offset;

    /// <summary>Level, and about one unit long.</summary>
    private Vector3 heading = Vector3.UnitZ;

    public required FishType type { get; init; }
    public required MeshRenderer Renderer { get; init; }
    public required Collider _collider { get; init; }

    /// <summary>The leader of its school, if it has one.</summary>
    public LeadFish? target { get; set; }

    /// <summary>The height at which it swims.</summary>
    public float y_max { get; init; }

    /// <summary>The share of the way to its place in the school that it covers per second, on average.</summary>
    public float speed { get; init; } = 0.2f;

    /// <summary>Caught, or otherwise taken out of the sea.</summary>
    public bool isCatched { get; set; }

    public bool isOnSpinner { get; set; }
    public bool isOnPlatform { get; set; }

    /// <summary>It has passed through the recycler, so a stock will pack it.</summary>
    public bool isRecycled { get; set; }

    public bool IsRecycled => isRecycled;

    /// <summary>Its species' price in the tuning table, also for a fish that has never been shown.</summary>
    public int price => ownPrice ??= Tuning.Price;

    public int weight => ownWeight ??= Tuning.Weight;

    /// <summary>Accepts only values above 0.</summary>
    public int Weight
    {
        get => weight;
        set => ownWeight = value > 0 ? value : ownWeight;
    }

    // Fish swim in the intro too, whose scene binds nothing, so the table is reached through its static.
    private FishTypeParameters Tuning => ParametersController.instance.FishType_Settings[type];

    public int GetPrice() => price;

    public FishType GetFishType() => type;

    /// <summary>Takes it out of the sea and out of its school.</summary>
    public void DisableMov()
    {
        isCatched = true;
        Renderer.VisibilityChanged -= SetSwimming;
        SetSwimming(false);
        target?.RemoveFollower(this);
        target = null;
    }

    /// <summary>One swimming step toward its place in the school.</summary>
    public void FollowLead()
    {
        if (isCatched || target is null)
            return;

        var toGoal = (target.Owner.LocalPosition - offset - Owner.LocalPosition).Flat();
        Owner.LocalPosition += toGoal * Maths.Clamp01(Time.Delta * currentSpeed);
        heading = Maths.Lerp(heading, toGoal.Normalized(), Time.Delta * Agility);
        FaceHeading();
    }

    protected override void OnCreate() => target?.AddFollower(this);

    protected override void OnStart()
    {
        if (target is null)
        {
            Enabled = false;
            return;
        }

        var scatter = Chance.Rules.Scatter(2);
        Owner.Position = (Position + scatter) with { Y = y_max };
        offset = target.Position - Position;
        ChangePace();
        Renderer.VisibilityChanged += SetSwimming;
    }

    protected override void OnUpdate()
    {
        timer -= Time.Delta;
        if (timer <= 0)
        {
            offset += Chance.Rules.InsideUnitSphere.Flat() * Chance.Rules.Range(-1, 1);
            ChangePace();
            timer = CourseTime;
        }

        FollowLead();
        var isInReach = target is not null && Vector3.Distance(Owner.LocalPosition, target.BoatPlace) < BoatsReach;
        if (_collider.Enabled != isInReach)
            _collider.Enabled = isInReach;
    }

    private void ChangePace() => currentSpeed = speed * Chance.Rules.Range(0.5f, 1.5f);

    private void SetSwimming(bool swims)
    {
        Enabled = swims;
        _collider.Enabled &= swims;
    }

    // Halfway between +z and the heading, which spares hundreds of fish a frame the trigonometry.
    private void FaceHeading()
    {
        var turn = new Quaternion(0, heading.X, 0, heading.Length() + heading.Z);
        if (turn.LengthSquared() > 1e-8f)
            Owner.LocalRotation = turn;
    }
}
