namespace Saltwharf.Engine.UI;

/// <summary>Something drawn in its element's rectangle while it is enabled. It does not stop the pointer.</summary>
public abstract class Graphic : Component, ITinted
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public UiRect Rect => Owner.Get<UiRect>();

    internal abstract void Draw(UiLayer layer, in UiFrame frame, Color color);
}
