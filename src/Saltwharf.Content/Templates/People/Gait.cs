namespace Saltwharf.Content;

/// <summary>
/// Matches the walk clip's speed to the ground covered, so that feet do not slide however a walker is moved.
/// </summary>
public sealed class Gait : Component
{
    private const float Briskest = 2.6f;

    /// <summary>The share of a change of speed that is taken up per second.</summary>
    private const float Response = 20;

    private Vector3 lastPosition;
    private long lastFrame = -1;
    private float pace = 1;

    public required Animator Animator { get; init; }

    protected override void OnCreate() => Animator.SetFloat(AnimatorParameters.SpeedMultiplier, pace);

    protected override void OnLateUpdate()
    {
        if (!App.Current.IsDrawn || Time.Delta <= 0)
            return;

        if (lastFrame == Time.Frame - 1)
        {
            var speed = (Position - lastPosition).Flat().Length() / Time.Delta;
            pace = Maths.Lerp(pace, Math.Min(speed / PeopleClips.WalkingPace, Briskest), Time.Delta * Response);
            Animator.SetFloat(AnimatorParameters.SpeedMultiplier, pace);
        }

        lastPosition = Position;
        lastFrame = Time.Frame;
    }
}
