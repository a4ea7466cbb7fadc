namespace Saltwharf.Content;

/// <summary>
/// Carries the eye across a change between walking and sailing: the body that takes over leaps in from where the
/// other stood, off a puff of dust or a splash and onto the other. Only the bodies move; where the fisherman and the
/// boat are, and when the player has them, is left to the rules.
/// </summary>
internal sealed class BoardingHop : Component
{
    /// <summary>Above the straight line from the take-off to the landing.</summary>
    private const float Height = 3.2f;

    private const float ShortestSeconds = 0.35f;
    private const float SecondsPerUnit = 0.015f;

    /// <summary>A longer way is not a step between the pier and the boat; then the body is simply there.</summary>
    private const float LongestLeap = 30;

    [Inject] private GameManager gameManager = null!;
    [Inject] private Character character = null!;
    [Inject] private Player boat = null!;

    private Vector3 walkerSeenAt;
    private Vector3 helmsmanSeenAt;
    private Leap? leap;
    private ParticleSystem? touchDown;

    public required ParticleSystem Dust { get; init; }
    public required ParticleSystem Splash { get; init; }

    protected override void OnCreate()
    {
        gameManager.OnSeaGamePlayEnabled += () => LeapIn(boat.humanoid, walkerSeenAt, Dust, Splash);
        gameManager.OnGroundGamePlayEnabled += () => LeapIn(character, helmsmanSeenAt, Splash, Dust);
    }

    protected override void OnLateUpdate()
    {
        if (leap?.Fly() == false)
            Land();

        if (gameManager.isGroundGmplyActive)
            walkerSeenAt = character.model.Position;
        else
            helmsmanSeenAt = boat.humanoid.model.Position;
    }

    private void LeapIn(Humanoid who, Vector3 from, ParticleSystem puff, ParticleSystem landing)
    {
        if (leap is not null)
            Land();

        var body = who.model;
        var distance = Vector3.Distance(from, body.Position);
        if (distance is < 1 or > LongestLeap)
            return;

        (leap, touchDown) = (new Leap(who, from, Height, ShortestSeconds + distance * SecondsPerUnit), landing);
        body.Position = from;
        Burst(puff, from);
    }

    private void Land()
    {
        Burst(touchDown!, leap!.Land());
        leap = null;
    }

    private void Burst(ParticleSystem effect, Vector3 at)
    {
        effect.Owner.Position = effect == Splash ? at with { Y = SitePlan.WaterLevel + 0.1f } : at;
        effect.Play();
    }
}
