namespace Saltwharf.Engine.Cameras;

/// <summary>Looks along its object's forward axis and fills the screen.</summary>
public sealed class Camera : Component
{
    private static readonly AppLocal<List<Camera>> Running = new(() => []);

    private (int Placement, float FieldOfView, float Aspect)? workedOutFor;
    private Matrix4x4 viewProjection;
    private Frustum frustum;

    /// <summary>The running camera that was enabled last, through which the picture is drawn.</summary>
    public static Camera? Main => Running.Value is [.., var last] ? last : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 38;

    public float NearPlane { get; init; } = 4;
    public float FarPlane { get; init; } = 500;

    /// <summary>Shows wherever nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Hex(0x9EDCF5);

    /// <summary>Takes the world to clip space, for row vectors, with depths from 0 to 1.</summary>
    public ref readonly Matrix4x4 ViewProjection
    {
        get
        {
            WorkOut();
            return ref viewProjection;
        }
    }

    public ref readonly Frustum Frustum
    {
        get
        {
            WorkOut();
            return ref frustum;
        }
    }

    public bool Sees(in Bounds bounds) => Frustum.Intersects(bounds);

    /// <summary>
    /// x and y run from 0 at the bottom left to 1; z is the distance ahead, negative behind the camera.
    /// </summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        var across = clip.W == 0 ? Vector2.Zero : clip.AsVector2() / clip.W;
        return new Vector3(across / 2 + new Vector2(0.5f), clip.W);
    }

    /// <summary>As <see cref="WorldToViewport"/>, with x and y in pixels.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Size, 1);

    /// <summary>The world point seen at a viewport position's x and y, its z ahead of the camera.</summary>
    public Vector3 ViewportToWorld(Vector3 viewport)
    {
        var height = 2 * MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2);
        var direction = new Vector3((viewport.X - 0.5f) * height * Screen.Aspect, (viewport.Y - 0.5f) * height, 1);
        return Position + Owner.Rotation.Rotate(direction * viewport.Z);
    }

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);

    private void WorkOut()
    {
        var state = (Owner.PlacementVersion, FieldOfView, Screen.Aspect);
        if (workedOutFor == state)
            return;

        workedOutFor = state;
        viewProjection = Matrix4x4.CreateLookToLeftHanded(Position, Owner.Forward, Owner.Up)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                FieldOfView * Maths.DegreesToRadians, Screen.Aspect, NearPlane, FarPlane);
        frustum = new Frustum(viewProjection);
    }
}
