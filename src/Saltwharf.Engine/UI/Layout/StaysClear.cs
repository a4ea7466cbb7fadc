namespace Saltwharf.Engine.UI;

/// <summary>
/// Lifts its element on a screen canvas from where it was placed, as little as it must, so that it covers none of what
/// is shown on the screen canvases to be pressed: no button or slider, and no panel that stops the pointer short of
/// the whole screen, with all that stands on it. It also stays clear of the elements that it is told to avoid. Where
/// no height on the screen would do, it stays where it was placed.
/// </summary>
public sealed class StaysClear : Component
{
    private readonly List<Rect> obstacles = [];
    private Vector2? placed;

    /// <summary>Canvas units left free around whatever it stays clear of. Default 16.</summary>
    public float Margin { get; init; } = 16;

    /// <summary>Elements that it stays clear of while they are shown, with all that stands on them.</summary>
    public List<SceneObject> Avoided { get; } = [];

    protected override void OnLateUpdate()
    {
        var rect = Owner.Find<UiRect>()!;
        placed ??= rect.AnchoredPosition;
        rect.AnchoredPosition = placed.Value;
        if (UiFrame.OnScreen(Owner.Parent) is not { IsCollapsed: false } parent
            || UiFrame.OnScreen(Owner) is not { IsCollapsed: false } frame)
            return;

        var pixelsPerUnit = parent.Transform.Y.Length();
        FindObstacles(Margin * pixelsPerUnit);
        var own = frame.ScreenBounds;
        var lift = 0f;
        for (var isLifted = true; isLifted;)
        {
            isLifted = false;
            foreach (var obstacle in obstacles)
            {
                // Comparing the lifts, not the edges, ends the search however the sums round.
                var above = obstacle.Max.Y - own.Min.Y;
                if (above > lift && own.Min.X < obstacle.Max.X && obstacle.Min.X < own.Max.X
                    && obstacle.Min.Y < own.Max.Y + lift)
                    (lift, isLifted) = (above, true);
            }
        }

        obstacles.Clear();
        if (own.Max.Y + lift <= Screen.Height)
            rect.AnchoredPosition = placed.Value + new Vector2(0, lift / pixelsPerUnit);
    }

    private void FindObstacles(float margin)
    {
        // Counted loops, as a list seen through its interface would make an enumerator in every frame.
        var areas = UiSystem.Router.Areas;
        for (var i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            if (area.Owner.IsUnder(Owner))
                continue;
            if ((area is Button or Slider ? area.TakenPixels : PanelAround(area)) is { } box)
                obstacles.Add(Widen(box));
        }

        foreach (var element in Avoided)
        {
            if (element.IsActiveInHierarchy && UiFrame.OnScreen(element) is { } frame)
                obstacles.Add(Widen(Around(element, frame)));
        }

        Rect Widen(Rect box) => new(box.Min - new Vector2(margin), box.Max + new Vector2(margin));
    }

    /// <summary>
    /// The box around a panel that stops the pointer, with all that stands on it; null for one that fills the screen,
    /// as a backdrop does. A panel that is turned edge-on for a moment, as a card that flips, still holds its place.
    /// </summary>
    private static Rect? PanelAround(PointerArea area)
    {
        if (!area.IsRunning || UiFrame.OnScreen(area.Owner) is not { TakesPointer: true, Alpha: > 0 } frame)
            return null;
        var box = Around(area.Owner, frame);
        return box.Width < Screen.Width || box.Height < Screen.Height ? box : null;
    }

    /// <summary>The box around an element and its shown children on the same canvas, in pixels.</summary>
    private static Rect Around(SceneObject element, in UiFrame frame)
    {
        var box = frame.ScreenBounds;
        var children = element.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.IsActive || child.Find<Canvas>() is not null)
                continue;
            var inner = Around(child, frame.Of(child));
            if (box.IsEmpty)
                box = inner;
            else if (!inner.IsEmpty)
                box = new Rect(Vector2.Min(box.Min, inner.Min), Vector2.Max(box.Max, inner.Max));
        }

        return box;
    }
}
