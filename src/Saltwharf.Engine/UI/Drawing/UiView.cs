namespace Saltwharf.Engine.UI;

/// <summary>The camera, as far as canvases in the world need it.</summary>
/// <param name="Position">Where it stands.</param>
/// <param name="Rotation">Its turn, which canvases that face it take.</param>
/// <param name="ViewProjection">Takes the world to clip space, for row vectors.</param>
public readonly record struct UiView(Vector3 Position, Quaternion Rotation, Matrix4x4 ViewProjection)
{
    // Covers fields of view down to about 20 degrees, upright or across.
    private const float ClipUnitsPerWorldUnit = 6;

    /// <summary>Errs towards true.</summary>
    internal bool MaySee(Vector3 centre, float radius)
    {
        var clip = Vector4.Transform(centre, ViewProjection);
        var reach = clip.W + radius * ClipUnitsPerWorldUnit;
        return clip.W > -radius && MathF.Abs(clip.X) < reach && MathF.Abs(clip.Y) < reach;
    }
}
