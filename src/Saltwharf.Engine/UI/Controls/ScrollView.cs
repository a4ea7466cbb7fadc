namespace Saltwharf.Engine.UI;

/// <summary>
/// Lets content that is taller than the element be dragged up and down, also by a drag that begins on one of its
/// buttons. Add a <see cref="ClipArea"/> to hide the rest.
/// </summary>
public sealed class ScrollView : PointerArea
{
    /// <summary>A child whose anchors and pivot are at the top.</summary>
    public required UiRect Content { get; init; }

    internal float Range => Math.Max(Content.Size.Y - Owner.Get<UiRect>().Size.Y, 0);

    public void ScrollToTop() => ScrollTo(0);

    internal override void Drag()
    {
        if (!Pointer.WentDown)
            ScrollTo(Content.AnchoredPosition.Y + Pointer.Delta.Y / ScreenCanvas.PixelsPerUnit);
    }

    private void ScrollTo(float offset) =>
        Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(offset, 0, Range) };
}
