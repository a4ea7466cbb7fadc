namespace Saltwharf.Engine.UI;

/// <summary>The values of a <see cref="UiRect"/>, for building elements in one line.</summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Position, Vector2 SizeDelta)
{
    public Vector2 Pivot { get; init; } = Anchor.Centre;

    /// <summary>A box whose centre lies at an offset from an <see cref="Anchor"/> of its parent.</summary>
    public static Place At(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, anchor, new Vector2(x, y), new Vector2(width, height));

    /// <summary>A box whose centre lies at an offset from its parent's.</summary>
    public static Place At(float x, float y, float width, float height) => At(Anchor.Centre, x, y, width, height);

    public static Place Centred(float width, float height) => At(0, 0, width, height);

    /// <summary>The whole parent, less a margin all round.</summary>
    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float bottom, float right, float top) => new(
        Vector2.Zero,
        Vector2.One,
        new Vector2(left - right, bottom - top) / 2,
        -new Vector2(left + right, bottom + top));
}
