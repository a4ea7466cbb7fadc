namespace Saltwharf.Engine.UI;

/// <summary>Another way of drawing an <see cref="Image"/>.</summary>
public abstract class ImageEffect
{
    internal abstract void Draw(
        UiLayer layer, in UiFrame frame, Sprite? sprite, scoped ReadOnlySpan<Patch> patches, Color color);
}
