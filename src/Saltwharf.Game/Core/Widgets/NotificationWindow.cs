namespace Saltwharf.Game.Core;

/// <summary>A panel that opens and closes by a clip and grows upward to hold more rows.</summary>
public sealed class NotificationWindow : Component
{
    public required ClipPlayer AnimController { get; init; }
    public required AnimationClip opening_clip { get; init; }
    public required AnimationClip closing_clip { get; init; }

    /// <summary>Needed only by a window that gains rows. Its first child grows with it.</summary>
    public UiRect? ExpandingBackground { get; init; }

    /// <summary>The height of one row, in canvas units.</summary>
    public float expand_amount { get; init; }

    public bool IsOpened { get; private set; }

    public void ShowPanel()
    {
        if (!IsOpened)
            AnimController.Play(opening_clip);
        IsOpened = true;
    }

    public void ClosePanel()
    {
        if (IsOpened)
            AnimController.Play(closing_clip);
        IsOpened = false;
    }

    public void AddItem()
    {
        if (ExpandingBackground is null)
            return;

        var growth = new Vector2(0, expand_amount);
        ExpandingBackground.OffsetMax += growth;
        if (ExpandingBackground.Owner.Children is [var first, ..] && first.Find<UiRect>() is { } content)
            content.SizeDelta += growth;
    }
}
