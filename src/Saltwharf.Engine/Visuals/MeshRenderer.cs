namespace Saltwharf.Engine.Visuals;

/// <summary>
/// Draws a mesh at its object's placement. A tint keeps it in its batch; below full alpha it is see-through.
/// </summary>
public sealed class MeshRenderer : TintedRenderer
{
    private Bounds bounds;
    private (int Placement, int Mesh)? boundsVersion;
    private Action<bool>? visibilityChanged;

    public required Mesh Mesh
    {
        get;
        set
        {
            field = value;
            boundsVersion = null;
        }
    }

    public Material Material { get; set; } = Material.Lit;

    /// <summary>See-through meshes never cast one.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>The box around the mesh in the world. It is right also while the renderer is off or hidden.</summary>
    public Bounds Bounds
    {
        get
        {
            var version = (Owner.PlacementVersion, Mesh.Version);
            if (boundsVersion != version)
            {
                bounds = Mesh.Bounds.Transformed(Owner.WorldMatrix);
                boundsVersion = version;
            }

            return bounds;
        }
    }

    /// <summary>Whether it runs and the main camera's frustum touches its bounds at this moment.</summary>
    public bool IsInView => IsRunning && Camera.Main?.Sees(Bounds) == true;

    /// <summary>What <see cref="VisibilityChanged"/> last reported; null before its first report.</summary>
    internal bool? ReportedInView { get; private set; }

    internal bool IsWatched { get; set; }

    internal bool WantsWatching => IsRunning && visibilityChanged is not null;

    /// <summary>
    /// Raised at the end of a frame with the first finding and then with each change of <see cref="IsInView"/>. Where
    /// many renderers listen, a change may be found a few frames late. Listening is what costs: others
    /// are never tested.
    /// </summary>
    public event Action<bool> VisibilityChanged
    {
        add
        {
            visibilityChanged += value;
            if (WantsWatching)
                Visibility.Current.Watch(this);
        }
        remove => visibilityChanged -= value;
    }

    public override void Draw(DrawList list)
    {
        if (list.Shows(Bounds, CastsShadow))
            list.AddMesh(Mesh, Material, Owner.WorldMatrix, Color, CastsShadow, variation: Serial * 0.618034 % 1);
    }

    internal void ReportVisibility(bool isInView)
    {
        ReportedInView = isInView;
        try
        {
            visibilityChanged?.Invoke(isInView);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (WantsWatching)
            Visibility.Current.Watch(this);
    }
}
