namespace Saltwharf.Engine.Visuals;

/// <summary>
/// Draws a sprite, unlit, centred in its object's xy plane. It reads rightly when seen along +z, and lies on the ground
/// when turned 90° about x.
/// </summary>
public sealed class SpriteRenderer : TintedRenderer
{
    private Vector2? size;

    public required Sprite? Sprite { get; set; }

    /// <summary>
    /// Sprite units to one world unit. Sets the default <see cref="Size"/> and the width of a sliced rim.
    /// </summary>
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>
    /// Width and height in its object's units. A sprite with a border stretches only between its rims.
    /// </summary>
    public Vector2 Size
    {
        get => size ?? (Sprite?.Size ?? Vector2.Zero) / PixelsPerUnit;
        set => size = value;
    }

    public bool FlipX { get; set; }

    /// <summary>Lower orders are drawn first, and within an order the farthest.</summary>
    public int Order { get; set; }

    /// <summary>Whether it shows through whatever stands before it, as a speech bubble should.</summary>
    public bool IsOnTop { get; set; }

    public Bounds Bounds => Bounds.Around(Vector3.Zero, new Vector3(Size, 0)).Transformed(Owner.WorldMatrix);

    public override void Draw(DrawList list)
    {
        if (Sprite is null || !list.Shows(Bounds))
            return;

        var placement = Owner.WorldMatrix;
        if (FlipX)
            placement.X = -placement.X;
        list.AddSprite(new SpriteDraw(Sprite, placement, Size, Color)
        {
            Rim = Sprite.Border / PixelsPerUnit,
            Order = Order,
            IsOnTop = IsOnTop,
        });
    }
}
