/*
 * Reads the stick each frame into hInput and vInput, which OnUpdate uses for heading and animation
 * and OnPhysicsStep turns into the body's velocity. Because the physics step runs on whatever
 * these fields hold, whoever stops the reading must also zero them. Hopping onto or off a hover
 * board goes through HopTo, which takes control away, and ends in Land, which gives it back.
 */
namespace Saltwharf.Game.Characters;

/// <summary>Turns the stick into the fisherman's velocity, heading and walk animation.</summary>
public sealed class CharacterController : Component
{
    private const float PuffInterval = 0.1f;

    private Body player_rb = null!;
    private float hInput;
    private float vInput;
    /// <summary>
    /// False while he rides, so that steering the board turns and moves him without the walk
    /// animation or smoke.
    /// </summary>
    private bool play_anim = true;
    private float smokeTimer;
    private HoverBoardController? hoverBoardController;
    private Sequence? jump_seq;

    /// <summary>Raised every physics step with his speed as a share of <see cref="moveSpeed"/>.</summary>
    public event Action<float>? SpeedChanged;

    public static CharacterController instance { get; private set; } = null!;

    /// <summary>Units per second.</summary>
    public required float moveSpeed { get; set; }

    /// <summary>The share of a turn that he makes per second.</summary>
    public float RotSpeed { get; init; } = 5;

    public required Animator animator { get; init; }
    public required SceneObject fishermanModel { get; init; }
    public ParticleSystem? smoke_fx { get; init; }

    /// <summary>Height of the hop onto and off the hover board.</summary>
    public required float jumpPwr { get; init; }

    /// <summary>Seconds in the air.</summary>
    public required float jmpTime { get; init; }

    /// <summary>Seconds of crouching before the hop.</summary>
    public required float dly { get; init; }

    public Ease jmp_Ease { get; init; } = Ease.Linear;

    /// <summary>Whether the stick drives him.</summary>
    public bool isControllable
    {
        get;
        set
        {
            field = value;
            // OnUpdate no longer refreshes the input once control is off, so without this he would
            // slide on at his last velocity.
            if (!value)
                hInput = vInput = 0;
        }
    } = true;

    private Vector3 lookPos => new(hInput, 0, vInput);

    public void EnableMovement(bool status)
    {
        isControllable = status;
        // Cleared when control is given back too; the next frame with a deflected stick sets it
        // again, unless he is riding.
        animator.SetBool(AnimatorParameters.IsMoving, false);
    }

    /// <summary>Walks him to a point in that many seconds. Ending the walk animation is up to the caller.</summary>
    public void MoveTo(Vector3 pos, float time)
    {
        // The turn never outlasts the walk: a walk of 0.1 seconds turns him in 0.1, a walk of 2
        // seconds in 0.2.
        Owner.TurnToFace(pos, Math.Min(time, 0.2f));
        // Set again on each tween update because OnUpdate clears the flag in every frame in which
        // he is controllable and the stick is at rest.
        Owner.MoveTo(pos, time).Ease(Ease.Linear).OnUpdate(() => animator.SetBool(AnimatorParameters.IsMoving, true));
    }

    /// <summary>
    /// Factors accumulate in moveSpeed itself, so a Boost(2) is undone by a Boost(0.5).
    /// </summary>
    public void Boost(float factor) => moveSpeed *= factor;

    public void EnableHoverBoard(HoverBoardController board)
    {
        hoverBoardController = board;
        HopTo(board.Position, () =>
        {
            // Comes before the board is attached, so that resetting his heading does not swing the
            // board round with him.
            Owner.Rotation = Quaternion.Identity;
            board.Owner.SetParent(Owner);
            Land(isRiding: true);
        });
    }

    public void DisableHoverBoard()
    {
        hoverBoardController?.Owner.SetParent(null);
        HopTo(Position, () =>
        {
            // The hop moved the model in world space, apart from Owner; this brings it back to
            // Owner's origin.
            fishermanModel.ResetLocalPostion();
            fishermanModel.ResetLocalEulerAngles();
            Owner.Rotation = Quaternion.Identity;
            Land(isRiding: false);
        });
    }

    protected override void OnCreate()
    {
        instance = this;
        player_rb = Owner.Get<Body>();
    }

    /// <summary>
    /// Keeps a physics step after re-enabling from using input left over from before.
    /// </summary>
    protected override void OnDisable() => hInput = vInput = 0;

    protected override void OnUpdate()
    {
        if (!isControllable)
            return;

        hInput = InputManager.hInput;
        vInput = InputManager.vInput;
        if (hInput == 0 && vInput == 0)
        {
            animator.SetBool(AnimatorParameters.IsMoving, false);
            return;
        }

        // Takes a share of the turn still left, so he eases into the heading: at 0.02 seconds a
        // frame and RotSpeed 5, a tenth of it. The return above ensures that lookPos is not zero,
        // which would give no direction to look in.
        Owner.LocalRotation = Rotations.Lerp(Owner.LocalRotation, Rotations.Look(lookPos), Time.Delta * RotSpeed);
        if (play_anim)
            AnimateWalk();
    }

    protected override void OnPhysicsStep()
    {
        // The limit keeps diagonals from being faster: full deflection on both axes has length
        // 1.41 and is cut to 1, while a stick pushed halfway still gives half speed.
        player_rb.Velocity = lookPos.Limited(1) * moveSpeed;
        SpeedChanged?.Invoke(player_rb.Velocity.Length() / moveSpeed);
    }

    private void AnimateWalk()
    {
        var deflection = Math.Max(Math.Abs(hInput), Math.Abs(vInput));
        animator.SetBool(AnimatorParameters.IsMoving, true);
        // Half deflection plays at normal rate 1 and full at 2; below a quarter the rate stays at
        // 0.5, so a slight push does not freeze the walk.
        animator.SetFloat(AnimatorParameters.SpeedMultiplier, Math.Clamp(2 * deflection, 0.5f, 2));
        // The timer runs down only while he walks, so puffs come at least PuffInterval of walking
        // apart.
        if (smokeTimer > 0)
        {
            smokeTimer -= Time.Delta;
            return;
        }

        smoke_fx?.Play();
        smokeTimer = PuffInterval;
    }

    private void HopTo(Vector3 target, Action landed)
    {
        EnableMovement(false);
        // An earlier hop must not go on moving the same model. Control stays off meanwhile, until
        // the new hop reaches Land after dly + jmpTime + 0.05 seconds.
        jump_seq?.Kill();
        jump_seq = this.Sequence()
            .AppendCallback(() => animator.SetTrigger(AnimatorParameters.Jump))
            .AppendInterval(dly)
            .Append(fishermanModel.JumpTo(target, jumpPwr, jmpTime).Ease(jmp_Ease))
            .AppendInterval(0.05f)
            .AppendCallback(() => fishermanModel.Position = target)
            .OnComplete(landed);
    }

    private void Land(bool isRiding)
    {
        isControllable = true;
        hoverBoardController?.Disable();
        play_anim = !isRiding;
        animator.SetBool(AnimatorParameters.IsOnHoverBoard, isRiding);
    }
}
