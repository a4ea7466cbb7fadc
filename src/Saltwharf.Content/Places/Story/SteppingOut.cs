namespace Saltwharf.Content;

/// <summary>
/// Carries the eye from the wheel of the arrival car to where the car sets the fisherman down: as the car stops, he
/// hops out of his seat through the open door and lands in a puff of dust. Only his body moves; where he stands and
/// when he has the controls again are left to the rules.
/// </summary>
internal sealed class SteppingOut : Component
{
    /// <summary>Above the straight line from the seat to the ground, enough to clear the door's sill.</summary>
    private const float Height = 1.3f;

    public const float Seconds = 0.5f;

    [Inject] private Character character = null!;

    private Leap? leap;

    public required Vehicle Vehicle { get; init; }
    public required SceneObject Driver { get; init; }
    public required ParticleSystem Dust { get; init; }

    protected override void OnCreate() =>
        Vehicle.OnCarReachedToEnd += () => leap = new Leap(character, Driver.Position, Height, Seconds);

    protected override void OnLateUpdate()
    {
        if (leap?.Fly() != false)
            return;

        Dust.Owner.Position = leap.Land();
        Dust.Play();
        leap = null;
    }
}
