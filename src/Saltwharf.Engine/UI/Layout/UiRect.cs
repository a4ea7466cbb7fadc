namespace Saltwharf.Engine.UI;

/// <summary>
/// An element's rectangle, hung from anchors in its parent's. The object's local position is the anchored position,
/// and its scale and rotation apply about the pivot, so that ordinary tweens and clips move elements. An element
/// without one fills its parent.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>Shares of the parent's rectangle, from its bottom left corner.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;

    public Vector2 AnchorMax { get; set; } = Anchor.Centre;

    /// <summary>Shares of its own rectangle.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>How much larger it is than the span of its anchors; its size when they meet.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition.AsVector2();
        set => Owner.LocalPosition = new Vector3(value, 0);
    }

    /// <summary>The bottom left corner's offset from the lower anchor. Setting it keeps the opposite corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's offset from the upper anchor. Setting it keeps the opposite corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Its width and height as they are now, before scaling.</summary>
    public Vector2 Size => SizeOf(Owner);

    /// <summary>Where its pivot is on a screen canvas, in canvas units from the centre of the screen.</summary>
    public Vector2 CanvasPosition
    {
        get => UiFrame.OnScreen(Owner) is { } frame ? ScreenCanvas.FromScreen(frame.ToScreen(default)) : default;
        set
        {
            if (UiFrame.OnScreen(Owner.Parent) is { IsCollapsed: false } parent)
                AnchoredPosition = parent.FromScreen(ScreenCanvas.ToScreen(value)) - Resolve(Owner, parent.Rect).Anchor;
        }
    }

    /// <summary>The point of the parent from which an element hangs, and its rectangle about its own pivot.</summary>
    internal static (Vector2 Anchor, Rect Rect) Resolve(SceneObject element, Rect parent)
    {
        if (element.Find<UiRect>() is not { } own)
            return (parent.Centre, Rect.Around(Vector2.Zero, parent.Size));

        var span = new Rect(parent.PointAt(own.AnchorMin), parent.PointAt(own.AnchorMax));
        var size = span.Size + own.SizeDelta;
        var anchor = span.PointAt(own.Pivot);
        if (element.Parent?.Find<StackLayout>() is { Enabled: true } layout)
            anchor = layout.Arrange(own, anchor, parent);
        return (anchor, new Rect(-size * own.Pivot, size - size * own.Pivot));
    }

    private static Vector2 SizeOf(SceneObject? element) => element?.Find<Canvas>() switch
    {
        ScreenCanvas => ScreenCanvas.Size,
        WorldCanvas canvas => canvas.Size,
        _ => element is null ? default : Resolve(element, new Rect(default, SizeOf(element.Parent))).Rect.Size,
    };

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}
