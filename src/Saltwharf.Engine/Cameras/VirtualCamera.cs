namespace Saltwharf.Engine.Cameras;

/// <summary>
/// A point of view that the <see cref="CameraBrain"/> takes while it has the highest priority. With nothing to follow
/// or look at, it is simply its object's placement.
/// </summary>
public sealed class VirtualCamera : Component
{
    private static readonly AppLocal<List<VirtualCamera>> Local = new(() => []);

    private Vector3? lastTarget;
    private Vector3 lag;

    /// <summary>Among equals, the camera that was enabled or given a new priority last is shown.</summary>
    public int Priority
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (IsRunning && Running.Remove(this))
                Running.Add(this);
        }
    }

    /// <summary>
    /// Kept at <see cref="Offset"/> from the camera. When it is destroyed the camera stays where it is.
    /// </summary>
    public SceneObject? Follow { get; set; }

    /// <summary>When null, the camera keeps its object's rotation.</summary>
    public SceneObject? LookAt { get; set; }

    /// <summary>From what it follows to the camera, along the world's axes.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Seconds by which it trails what it follows; 0 is rigid.</summary>
    public float Damping { get; set; } = 0.18f;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 38;

    internal static List<VirtualCamera> Running => Local.Value;

    internal CameraPose Pose => new(Position, Owner.Rotation, FieldOfView);

    /// <summary>Makes its next move a jump to its target.</summary>
    public void Snap() => lastTarget = null;

    internal void Advance(float seconds)
    {
        if (Follow is { Exists: true })
            Owner.Position = Trail(Follow, seconds) + Offset;
        if (LookAt is { Exists: true })
            Owner.LookAt(LookAt.Position + (LookAt == Follow ? lag : Vector3.Zero));
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    // Solved exactly for a target that moves evenly through the frame, so uneven frames cannot make the lag judder.
    private Vector3 Trail(SceneObject target, float seconds)
    {
        var position = target.Position;
        if (lastTarget is not { } last || Damping <= 0)
        {
            lag = Vector3.Zero;
        }
        else if (seconds > 0)
        {
            var settledLag = (last - position) / seconds * Damping;
            lag = settledLag + (lag - settledLag) * MathF.Exp(-seconds / Damping);
        }

        lastTarget = position;
        return position + lag;
    }
}
