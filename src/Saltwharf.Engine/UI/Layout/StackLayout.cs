namespace Saltwharf.Engine.UI;

/// <summary>
/// Lines up its shown children in a column from the top, or in a row from the left, by their fixed sizes. Across the
/// line each keeps its own anchors, and its anchored position is an offset from its slot.
/// </summary>
public sealed class StackLayout : Component
{
    public bool IsRow { get; init; }
    public float Spacing { get; init; }

    /// <summary>Where the line lies in the room it has: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Alignment { get; init; }

    internal Vector2 Arrange(UiRect child, Vector2 anchor, Rect area)
    {
        var (before, total) = (0f, -Spacing);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var sibling = Owner.Children[i];
            if (sibling == child.Owner)
                before = total + Spacing;
            if (sibling.IsActive && sibling.Find<UiRect>() is { } rect)
                total += (IsRow ? rect.SizeDelta.X : rect.SizeDelta.Y) + Spacing;
        }

        var start = ((IsRow ? area.Width : area.Height) - total) * Alignment + before;
        return IsRow
            ? anchor with { X = area.Min.X + start + child.SizeDelta.X * child.Pivot.X }
            : anchor with { Y = area.Max.Y - start - child.SizeDelta.Y * (1 - child.Pivot.Y) };
    }
}
