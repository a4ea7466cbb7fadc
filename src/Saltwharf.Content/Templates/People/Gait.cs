namespace Saltwharf.Content;

/// <summary>
/// Matches the walk and run clips' speed to the ground covered, so that feet do not slide however a walker is moved.
/// The clips follow its own parameters, so the rules' speed multiplier is left as the rules set it.
/// It runs in every frame, seen or not, so that a clip is where it would be when it comes into view.
/// </summary>
public sealed class Gait : Component
{
    /// <summary>The ground speed as a share of the walk's own pace.</summary>
    public const string WalkingPace = "walking_pace";

    /// <summary>The ground speed as a share of the run's own pace.</summary>
    public const string RunningPace = "running_pace";

    private const float Briskest = 5;

    /// <summary>The share of a change of speed that is taken up per second.</summary>
    private const float Response = 20;

    private Vector3 lastPosition;
    private long lastFrame = -1;
    private float pace = 1;

    public required Animator Animator { get; init; }

    /// <summary>What moves over the ground; the animator's own object when not set.</summary>
    public SceneObject? Body { get; init; }

    protected override void OnCreate() => SetPace();

    protected override void OnLateUpdate()
    {
        if (Time.Delta <= 0)
            return;

        var position = (Body ?? Animator.Owner).Position;
        if (lastFrame == Time.Frame - 1)
        {
            // A clip plays at the animator's own speed too, which is not the same for everyone.
            var speed = (position - lastPosition).Flat().Length() / Time.Delta / Animator.Speed;
            pace = Maths.Lerp(pace, Math.Min(speed / PeopleClips.WalkingPace, Briskest), Time.Delta * Response);
            SetPace();
        }

        lastPosition = position;
        lastFrame = Time.Frame;
    }

    private void SetPace()
    {
        Animator.SetFloat(WalkingPace, pace);
        Animator.SetFloat(RunningPace, pace * PeopleClips.WalkingPace / PeopleClips.RunningPace);
    }
}
