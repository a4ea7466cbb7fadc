namespace Saltwharf.Engine.Visuals;

/// <summary>A renderer whose colour multiplies that of what it draws.</summary>
public abstract class TintedRenderer : Renderer, ITinted
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
