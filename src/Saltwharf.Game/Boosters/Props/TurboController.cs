namespace Saltwharf.Game.Boosters;

/// <summary>The fan that shows on a boat while its speed is boosted.</summary>
public sealed class TurboController : Component
{
    [Inject] private GameManager gameManager = null!;

    /// <summary>How quickly the body turns to the stick's direction.</summary>
    public float rotSpeed { get; init; }

    /// <summary>Eighths of a turn per second.</summary>
    public required float fanRotSpeed { get; init; }

    public bool rotateBody { get; init; }
    public required SceneObject fan { get; init; }
    public SceneObject? windParticle { get; init; }

    private static Vector3 Stick => new(InputManager.hInput, 0, InputManager.vInput);

    public void Activate()
    {
        fan.LocalRotation *= Rotations.Euler(0, 0, 45 * fanRotSpeed * Time.Delta);
        if (rotateBody)
            Owner.Rotation = Rotations.Lerp(Owner.Rotation, Rotations.Look(Stick), Time.Delta * rotSpeed);
    }

    protected override void OnUpdate()
    {
        var isBlowing = Stick != Vector3.Zero && !gameManager.isGroundGmplyActive;
        windParticle?.SetActive(isBlowing);
        if (isBlowing)
            Activate();
    }
}
