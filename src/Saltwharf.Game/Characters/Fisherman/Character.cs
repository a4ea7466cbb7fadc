namespace Saltwharf.Game.Characters;

/// <summary>
/// The fisherman on foot: his body, his hands and what he carries. <see cref="Controller"/> walks him.
/// </summary>
public sealed partial class Character : Humanoid, IBoxCarier, IFishCarier
{
    private const float DeadZone = 0.1f;
    private const float GroundHeight = 0.15f;

    /// <summary>Seconds of walking before a carried stack starts to wobble.</summary>
    private const float WobbleDelay = 0.2f;

    [Inject] private ResourcesHolder resources = null!;
    [Inject] private FishRecycler fishRecycler = null!;
    [Inject] private StockManager stockManager = null!;

    private float hInput;
    private float vInput;
    private float timer;
    private bool allowStackScaling;
    private bool areHandsBobbing;
    private Vector3 l_ik_t_def_pos;
    private Vector3 r_ik_t_def_pos;
    private Vector3 startScale;

    /// <summary>Raised for each bill that he pays out.</summary>
    public event Action? MoneySpawned;

    public static Character Instance { get; private set; } = null!;

    public CharacterController Controller => field ??= Owner.Get<CharacterController>();
    public SceneObject fishermanModel => model;

    /// <summary>Everything he carries is its child.</summary>
    public SceneObject StackPos => Stack_pos;

    /// <summary>Whether the stick is deflected, whether or not he is free to follow it.</summary>
    public bool IsMoving => Math.Abs(hInput) > DeadZone || Math.Abs(vInput) > DeadZone;

    private SceneObject l_ik_target => left_ik!.Target!;
    private SceneObject r_ik_target => right_ik!.Target!;

    public void EnableMovement(bool status) => Controller.EnableMovement(status);

    /// <summary>Forgets the stick until the next frame.</summary>
    public void DisableCharacter() => hInput = vInput = 0;

    public void SetModelActiveStatus(bool status) => fishermanModel.IsActive = status;

    /// <inheritdoc cref="CharacterController.MoveTo"/>
    public void MoveTo(Vector3 pos, float time) => Controller.MoveTo(pos, time);

    /// <summary>Takes him off the boarding zone, so that he does not board again as he lands.</summary>
    public void ResetPos() => Owner.Position = new Vector3(Position.X, GroundHeight, Position.Z - 10);

    public void OpenCarDoor()
    {
        Owner.RotateTo(new Vector3(0, 140, 0), 0.4f);
        animator.SetTrigger(AnimatorParameters.EnterCar);
        this.After(1.2f, () => Owner.MoveZTo(Position.Z - 3, 0.8f));
    }

    /// <summary>Makes his hands busy, unless they hold something.</summary>
    public void AnimateHands(bool status)
    {
        if (!status)
            RestHands();
        else if (!left_ik!.Enabled)
            BobHands();
    }

    /// <summary>A bill to fly away from him. It is only a prop: the wallet is not touched.</summary>
    public SceneObject GetMoney()
    {
        MoneySpawned?.Invoke();
        return resources.MoneyObj.Spawn(StackPos.Position, Quaternion.Identity);
    }

    public void FootTouchedTheGround(Foot foot)
    {
        if (!allowStackScaling && (IsCarryingFish || IsCarryingBox))
            return;

        SteadyStack();
        StackPos.ScaleYTo(startScale.Y * 1.1f, 0.1f).Loops(2, LoopType.Yoyo);
        StackPos.RotateLocalTo(new Vector3(0, 0, foot == Foot.Left ? 5 : -5), 0.3f).Ease(Ease.OutSine);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        l_ik_t_def_pos = l_ik_target.LocalPosition;
        r_ik_t_def_pos = r_ik_target.LocalPosition;
        startScale = StackPos.LocalScale;
    }

    protected override void OnUpdate()
    {
        hInput = InputManager.hInput;
        vInput = InputManager.vInput;
        if (hInput == 0 && vInput == 0)
        {
            allowStackScaling = false;
            if (!StackPos.LocalRotation.IsIdentity)
                StackPos.ResetLocalEulerAngles();
            return;
        }

        timer += Time.Delta;
        if (timer >= WobbleDelay)
        {
            allowStackScaling = true;
            timer = 0;
        }
    }

    private static void Bob(SceneObject target, float height, float duration) => target
        .MoveLocalYTo(target.LocalPosition.Y + height, duration)
        .Ease(Ease.Linear)
        .Loops(Tween.Endless, LoopType.Yoyo);

    private void BobHands()
    {
        RestHands();
        SetIKStatus(true);
        areHandsBobbing = true;
        var height = Chance.Decor.Range(0.4f, 1.3f);
        Bob(l_ik_target, height, 0.2f);
        Bob(r_ik_target, height * Chance.Decor.Range(1, 2), 0.15f);
    }

    private void RestHands()
    {
        SetIKStatus(IsCarryingFish || IsCarryingBox);
        if (!areHandsBobbing)
            return;

        areHandsBobbing = false;
        l_ik_target.KillTweens();
        r_ik_target.KillTweens();
        l_ik_target.LocalPosition = l_ik_t_def_pos;
        r_ik_target.LocalPosition = r_ik_t_def_pos;
    }

    // Whatever joins or leaves the stack in mid-wobble would keep the stretch for good.
    private void SteadyStack()
    {
        StackPos.KillTweens();
        StackPos.LocalScale = startScale;
    }
}
