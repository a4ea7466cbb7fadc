namespace Saltwharf.Game.Sea;

/// <summary>Turns the stick into the boat's thrust and heading, the roll of its model and its steering wheel.</summary>
public sealed class BoatController : Component
{
    private const float ModelHeight = 0.35f;

    [Inject] private UIManager uIManager = null!;

    /// <summary>The share of the top speed above which the boat makes foam and leans into its turns.</summary>
    private const float BriskShare = 0.4f;

    private const float GentleTurnAngle = 15;

    private float idle_mv_timer;

    /// <summary>The speed as a share of the top speed, in each frame in which there is thrust to spare.</summary>
    public event Action<float>? Moving;

    /// <summary>The top speed in units a second, and the factor of the thrust.</summary>
    public required float speed { get; set; }

    public required float rotSpeed { get; init; }

    /// <summary>Degrees of the idle sway.</summary>
    public float pitch_x { get; init; } = 5;

    public float yaw_y { get; init; } = 6;
    public float roll_z { get; init; } = 10;

    /// <summary>Radians a second of the idle sway.</summary>
    public float frequency { get; init; } = 1.5f;

    public bool isControllable { get; set; }

    /// <summary>Follows the stick in both modes, also while the boat is not controllable.</summary>
    public bool isMoving { get; private set; }

    public bool IsMoving => isMoving;
    public Body player_rb => field ??= Owner.Get<Body>();
    public SceneObject? boatModel { get; private set; }
    public List<ParticleSystem> foams { get; private set; } = [];
    public SceneObject? wheel { get; private set; }
    public WheelControlType wheelControlType { get; private set; }

    private bool IsBrisk => player_rb.Velocity.Length() > BriskShare * speed;

    private bool IsPanelInUse => uIManager.IsUpgradeMenuActive && UiSystem.Router.Selected is not null;

    public void Initialize(SceneObject boatModel, List<ParticleSystem> foams)
    {
        this.boatModel = boatModel;
        this.foams = foams;
    }

    public void SetWheel(SceneObject? wheel, WheelControlType controlType)
    {
        this.wheel = wheel;
        wheelControlType = controlType;
    }

    public void SetActive(bool status)
    {
        player_rb.Velocity = Vector3.Zero;
        isControllable = status;
    }

    public void BoostSpeed(float factor) => speed *= factor;

    protected override void OnUpdate()
    {
        var moveDir = new Vector3(InputManager.hInput, 0, InputManager.vInput);
        isMoving = moveDir != Vector3.Zero;
        if (boatModel is null)
            return;

        UpdateFoam();
        var isSteered = isControllable && !IsPanelInUse;
        if (!(isSteered && isMoving))
            Sway(boatModel);
        if (!isSteered)
            return;

        Steer(boatModel, moveDir);
        Push(moveDir);
    }

    private static void TurnLocally(SceneObject part, Vector3 angles, float rate) =>
        part.LocalRotation = Rotations.Lerp(part.LocalRotation, Rotations.Euler(angles), Time.Delta * rate);

    private void UpdateFoam()
    {
        var wantsFoam = IsBrisk;
        if (foams.Count == 0 || foams[0].IsEmitting == wantsFoam)
            return;

        foreach (var foam in foams)
            foam.SetPlaying(wantsFoam);
    }

    private void Steer(SceneObject model, Vector3 moveDir)
    {
        model.SetLocalY(ModelHeight);
        if (isMoving)
            Owner.Rotation = Rotations.Lerp(Owner.Rotation, Rotations.Look(moveDir), Time.Delta * rotSpeed);

        var turn = Maths.SignedAngle(Owner.Forward, Owner.Forward + moveDir, Vector3.UnitY);
        Roll(model, turn);
        if (wheel is not null)
            TurnWheel(wheel, 1.3f * turn);
    }

    private void Roll(SceneObject model, float turn)
    {
        if (isMoving)
            idle_mv_timer = 0;

        if (MathF.Abs(turn) > GentleTurnAngle && IsBrisk)
            TurnLocally(model, model.LocalEulerAngles with { Z = 0.8f * turn }, rate: 6);
        else if (isMoving || IsBrisk)
            TurnLocally(model, Vector3.Zero, rate: 8);
    }

    private void TurnWheel(SceneObject turned, float angle)
    {
        if (wheelControlType == WheelControlType.ZAxis)
            TurnLocally(turned, new Vector3(0, 0, angle), rate: 6);
        TurnLocally(turned, turned.LocalEulerAngles with { Y = angle }, rate: 6);
    }

    private void Push(Vector3 moveDir)
    {
        var currentSpeed = player_rb.Velocity.Length();
        if (currentSpeed >= speed)
            return;

        player_rb.AddAcceleration(moveDir.Limited(1) * speed * Time.Delta * 100);
        Moving?.Invoke(currentSpeed / speed);
    }

    private void Sway(SceneObject model)
    {
        idle_mv_timer += Time.Delta;
        var phase = idle_mv_timer * frequency;
        var pose = Rotations.Euler(
            pitch_x * MathF.Sin(phase - 0.2f), yaw_y * MathF.Cos(phase), roll_z * MathF.Cos(phase + 0.2f));

        // A boat that loses control in mid-turn would otherwise take seconds to right itself.
        var rate = Math.Max(6, 4 * Rotations.Angle(model.LocalRotation, pose));
        model.LocalRotation = Rotations.RotateTowards(model.LocalRotation, pose, rate * Time.Delta);
    }
}
