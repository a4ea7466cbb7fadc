namespace Saltwharf.Engine.UI;

/// <summary>Where an element is and how it is shown, with all that it inherits.</summary>
/// <param name="Transform">Takes the element's own space to screen pixels or to the world.</param>
/// <param name="Rect">In its own space.</param>
internal record struct UiFrame(Matrix4x4 Transform, Rect Rect)
{
    public float Alpha { get; set; } = 1;
    public Rect? Clip { get; set; }
    public bool IsOnTop { get; init; }
    public bool TakesPointer { get; set; } = true;

    public readonly bool IsCollapsed => Transform.X.LengthSquared() < 1e-12f || Transform.Y.LengthSquared() < 1e-12f;

    /// <summary>The frame of an element on a screen canvas; null for any other object.</summary>
    public static UiFrame? OnScreen(SceneObject? element) => element?.Find<Canvas>() switch
    {
        ScreenCanvas canvas => canvas.Frame(default).WithEffectsOf(element),
        null => element is null ? null : OnScreen(element.Parent)?.Of(element),
        _ => null,
    };

    /// <summary>The frame of a child of the element that has this one.</summary>
    public readonly UiFrame Of(SceneObject child)
    {
        var (anchor, rect) = UiRect.Resolve(child, Rect);
        var local = Matrix4x4.CreateFromQuaternion(child.LocalRotation);
        var scale = child.LocalScale * (child.Find<Button>()?.ShownScale ?? 1);
        local.X *= scale.X;
        local.Y *= scale.Y;
        local.Translation = child.LocalPosition + new Vector3(anchor, 0);
        return (this with { Transform = local * Transform, Rect = rect }).WithEffectsOf(child);
    }

    public readonly UiFrame WithEffectsOf(SceneObject element)
    {
        var frame = this;
        if (element.Find<CanvasGroup>() is { Enabled: true } group)
        {
            frame.Alpha *= group.Alpha;
            frame.TakesPointer &= group.BlocksPointer;
        }

        if (element.Find<ClipArea>() is { Enabled: true })
        {
            var pixels = new Rect(ToScreen(Rect.Min), ToScreen(Rect.Max));
            frame.Clip = Clip?.Intersect(pixels) ?? pixels;
        }

        return frame;
    }

    public readonly Vector2 ToScreen(Vector2 point) => Vector2.Transform(point, Transform);

    /// <summary>The upright box around its rectangle on the screen, within its clip, in pixels.</summary>
    public readonly Rect ScreenBounds
    {
        get
        {
            var (a, b) = (ToScreen(Rect.Min), ToScreen(Rect.Max));
            var (c, d) = (ToScreen(new Vector2(Rect.Min.X, Rect.Max.Y)), ToScreen(new Vector2(Rect.Max.X, Rect.Min.Y)));
            var box = new Rect(
                Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
            return Clip is { } clip ? box.Intersect(clip) : box;
        }
    }

    /// <summary>A pixel in the element's own space; not-a-number when the element is scaled to nothing.</summary>
    public readonly Vector2 FromScreen(Vector2 pixel)
    {
        var flat =
            new Matrix3x2(Transform.M11, Transform.M12, Transform.M21, Transform.M22, Transform.M41, Transform.M42);
        Matrix3x2.Invert(flat, out var inverse);
        return Vector2.Transform(pixel, inverse);
    }
}
