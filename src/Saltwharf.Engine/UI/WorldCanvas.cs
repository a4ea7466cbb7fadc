namespace Saltwharf.Engine.UI;

/// <summary>
/// A canvas in its object's xy plane, read when looking along the object's z; turned 90 degrees about x it lies on
/// the ground. It takes no pointer.
/// </summary>
public sealed class WorldCanvas : Canvas
{
    /// <summary>In canvas units. It should hold the elements, since it decides whether they are in view.</summary>
    public Vector2 Size { get; set; } = new(400, 400);

    /// <summary>World units per canvas unit, before the object's own scale.</summary>
    public float UnitSize { get; set; } = 0.01f;

    /// <summary>Whether it is drawn square to the camera, however its object is turned.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Whether it shows through what stands before it.</summary>
    public bool IsOnTop { get; set; }

    internal float Radius => Size.Length() * UnitSize * MathF.Abs(Owner.WorldScale.X);

    internal override UiFrame Frame(in UiView view)
    {
        var placement = Owner.WorldMatrix;
        if (FacesCamera)
        {
            placement = Matrix4x4.CreateScale(Owner.WorldScale) * Matrix4x4.CreateFromQuaternion(view.Rotation);
            placement.Translation = Position;
        }

        return new UiFrame(Matrix4x4.CreateScale(UnitSize) * placement, Rect.Around(Vector2.Zero, Size))
        {
            IsOnTop = IsOnTop,
        };
    }
}
