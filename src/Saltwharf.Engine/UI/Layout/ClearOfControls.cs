namespace Saltwharf.Engine.UI;

/// <summary>
/// Lifts its element on a screen canvas from where it was placed, as little as it must, so that it covers no button or
/// slider of any screen canvas and none of the elements it is told to avoid. Where no height on the screen would do,
/// it stays where it was placed.
/// </summary>
public sealed class ClearOfControls : Component
{
    private readonly List<Rect> obstacles = [];
    private Vector2? placed;

    /// <summary>Canvas units left free around whatever it keeps clear of. Default 16.</summary>
    public float Margin { get; init; } = 16;

    /// <summary>Elements that it keeps clear of while they are shown, as it does of the controls.</summary>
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
                if (own.Min.X < obstacle.Max.X && obstacle.Min.X < own.Max.X
                    && own.Min.Y + lift < obstacle.Max.Y && obstacle.Min.Y < own.Max.Y + lift)
                    (lift, isLifted) = (obstacle.Max.Y - own.Min.Y, true);
            }
        }

        obstacles.Clear();
        if (own.Max.Y + lift <= Screen.Height)
            rect.AnchoredPosition = placed.Value + new Vector2(0, lift / pixelsPerUnit);
    }

    private void FindObstacles(float margin)
    {
        foreach (var area in UiSystem.Router.Areas)
        {
            if (area is Button or Slider && !area.Owner.IsUnder(Owner) && area.TakenPixels is { } taken)
                obstacles.Add(Widen(taken));
        }

        foreach (var element in Avoided)
        {
            if (element.IsActiveInHierarchy && UiFrame.OnScreen(element) is { IsCollapsed: false } frame)
                obstacles.Add(Widen(frame.ScreenBounds));
        }

        Rect Widen(Rect box) => new(box.Min - new Vector2(margin), box.Max + new Vector2(margin));
    }
}
