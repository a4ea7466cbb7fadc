namespace Saltwharf.Engine.Animation;

/// <summary>
/// Keeps its object turned about the vertical toward the weighted middle of its sources. With a camera among the
/// sources, or with <see cref="FacesCamera"/>, it is a billboard instead: it lies parallel to the screen, so that a
/// sprite or canvas on it is seen upright and unskewed, and it is turned only in frames that are drawn.
/// </summary>
public sealed class LookAtConstraint : Component
{
    private readonly List<(SceneObject Target, float Weight)> sources = [];

    public bool FacesCamera { get; set; }

    /// <summary>A second switch beside <see cref="Component.Enabled"/>.</summary>
    public bool IsActive { get; set; } = true;

    /// <summary>The share of the turn that is made each frame, 0 to 1.</summary>
    public float Weight { get; set; } = 1;

    public int SourceCount => sources.Count;

    public void AddSource(SceneObject source, float weight = 1)
    {
        sources.Add((source, weight));
        FacesCamera |= Sight.IsCamera(source);
    }

    protected override void OnLateUpdate()
    {
        if (!IsActive)
            return;

        if (FacesCamera)
            FaceCamera();
        else if (sources.Count > 0)
            FaceSources();
    }

    private void FaceCamera()
    {
        if (Sight.Viewer is { } viewer)
            TurnTo(viewer.Rotation);
    }

    private void FaceSources()
    {
        var direction = Vector3.Zero;
        foreach (var (target, weight) in sources)
        {
            if (target.Exists)
                direction += (target.Position - Position).Flat() * weight;
        }

        if (direction.LengthSquared() > 1e-6f)
            TurnTo(Rotations.Look(direction));
    }

    private void TurnTo(Quaternion rotation) => Owner.Rotation = Rotations.Lerp(Owner.Rotation, rotation, Weight);
}
