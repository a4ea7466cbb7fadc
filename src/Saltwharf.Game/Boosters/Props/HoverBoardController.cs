namespace Saltwharf.Game.Boosters;

/// <summary>
/// Turns the hoverboard's wheels, puffs its smoke and leans its rider forward while the stick is held.
/// </summary>
public sealed class HoverBoardController : Component
{
    [Inject] private Character character = null!;
    [Inject] private CharacterController characterController = null!;

    private bool isControllable;
    private float smokeTimer = 0.1f;
    private bool rotFwd;
    private Tween? rotFwdTwn;

    public required IReadOnlyList<SceneObject> Wheels { get; init; }
    public required IReadOnlyList<ParticleSystem> smokeParicles { get; init; }

    /// <summary>Degrees that a wheel turns in a frame.</summary>
    public required float moveSpeed { get; init; }

    private SceneObject Rider => character.fishermanModel;

    public void Enable() => isControllable = true;

    /// <summary>
    /// Despite its name, the same as <see cref="Enable"/>: the fisherman calls it on landing on the board.
    /// </summary>
    public void Disable() => isControllable = true;

    public void Move()
    {
        for (var i = 0; i < Wheels.Count; i++)
            Wheels[i].LocalRotation *= Rotations.Euler(moveSpeed, 0, 0);

        for (var i = 0; i < smokeParicles.Count; i++)
        {
            if (smokeTimer > 0)
            {
                smokeTimer -= Time.Delta;
                continue;
            }

            smokeParicles[i].Play();
            smokeTimer = 0.02f;
        }
    }

    protected override void OnUpdate()
    {
        if (!isControllable)
            return;

        var isSteered = InputManager.hInput != 0 || InputManager.vInput != 0;
        Lean(forward: isSteered);
        if (isSteered)
            Move();
    }

    // The rider has hopped off by now, and must not walk on leaning.
    protected override void OnDestroy()
    {
        if (rotFwd && Rider.Exists)
            Lean(forward: false);
    }

    private void Lean(bool forward)
    {
        if (rotFwd == forward)
            return;

        rotFwd = forward;
        rotFwdTwn?.Kill();
        rotFwdTwn =
            forward ? Rider.RotateLocalTo(new Vector3(10, 0, 0), 0.5f) : Rider.RotateLocalTo(Vector3.Zero, 0.3f);
        characterController.animator.SetFloat(AnimatorParameters.HoverSpeed, forward ? 2 : 1);
    }
}
