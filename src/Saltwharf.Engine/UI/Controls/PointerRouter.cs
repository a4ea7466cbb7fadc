namespace Saltwharf.Engine.UI;

/// <summary>Gives each press to the foremost area under it, which keeps it until it ends.</summary>
public sealed class PointerRouter
{
    /// <summary>Canvas units that a press must travel before a scroll view takes it over.</summary>
    private const float DragThreshold = 24;

    private readonly List<PointerArea> areas = [];
    private PointerArea? pressed;
    private SceneObject? lastPressed;
    private Vector2 pressedAt;

    internal PointerRouter()
    {
    }

    /// <summary>While false no control answers, though they all still count as lying under the pointer.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>
    /// The object on which the last press began; null when that was outside the UI or it has gone since.
    /// </summary>
    public SceneObject? Selected => lastPressed is { IsActiveInHierarchy: true } ? lastPressed : null;

    /// <summary>The foremost area at a pixel.</summary>
    public PointerArea? AreaAt(Vector2 pixel)
    {
        PointerArea? foremost = null;
        foreach (var area in areas)
        {
            if (area.Covers(pixel) && (foremost is null || IsDrawnAfter(area.Owner, foremost.Owner)))
                foremost = area;
        }

        return foremost;
    }

    internal IReadOnlyList<PointerArea> Areas => areas;

    internal void Add(PointerArea area) => areas.Add(area);

    internal void Remove(PointerArea area) => areas.Remove(area);

    internal void Route()
    {
        if (lastPressed is { Exists: false })
            lastPressed = null;
        if (Pointer.WentDown && IsEnabled)
        {
            pressedAt = Pointer.Position;
            GivePressTo(AreaAt(pressedAt));
        }

        if (pressed is null)
            return;

        if (!IsEnabled || !pressed.IsRunning)
            Release(isClick: false);
        else if (!Pointer.IsDown)
            Release(isClick: !Pointer.WasCancelled && AreaAt(Pointer.Position) == pressed);
        else
            Drag(pressed);
    }

    private static bool IsDrawnAfter(SceneObject first, SceneObject second)
    {
        var (firstCanvas, secondCanvas) = (first.FindInParents<Canvas>()!, second.FindInParents<Canvas>()!);
        if (firstCanvas != secondCanvas)
            return UiSystem.CompareOrder(firstCanvas, secondCanvas) > 0;
        if (first == second || first.IsUnder(second) || second.IsUnder(first))
            return first.IsUnder(second);

        while (!second.IsUnder(first.Parent!))
            first = first.Parent!;
        while (second.Parent != first.Parent)
            second = second.Parent!;
        return first.SiblingIndex > second.SiblingIndex;
    }

    private void Drag(PointerArea area)
    {
        var travel = MathF.Abs(Pointer.Position.Y - pressedAt.Y) / ScreenCanvas.PixelsPerUnit;
        if (area is Button && travel > DragThreshold && area.Owner.FindInParents<ScrollView>() is { Range: > 0 } scroll)
            GivePressTo(scroll);
        pressed?.Drag();
    }

    private void GivePressTo(PointerArea? area)
    {
        Release(isClick: false);
        (pressed, lastPressed) = (area, area?.Owner);
        area?.Press();
    }

    private void Release(bool isClick)
    {
        var released = pressed;
        pressed = null;
        released?.Release(isClick);
    }
}
