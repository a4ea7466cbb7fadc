namespace Saltwharf.Engine.UI;

/// <summary>A tinted sprite, or plain colour. A sprite with a border keeps its corners when it is stretched.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Scales the sprite's border, and with it the roundness of a card.</summary>
    public float BorderScale { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>The share that is shown, held between 0 and 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Takes the place of the plain picture, and of its fill, while it is set.</summary>
    public ImageEffect? Effect { get; set; }

    internal override void Draw(UiLayer layer, in UiFrame frame, Color color)
    {
        if (frame.IsCollapsed || frame.Rect.IsEmpty || FillAmount == 0)
            return;

        Span<Patch> patches = stackalloc Patch[Patch.MostPerImage];
        patches = patches[..Patch.Slice(frame.Rect, Sprite, BorderScale, patches)];
        if (Effect is not null)
        {
            Effect.Draw(layer, frame, Sprite, patches, color);
            return;
        }

        var painter = new PatchPainter(layer, frame, Sprite, patches);
        PaintFill(painter, frame.Rect, color);
        Owner.Find<ShineEffect>()?.Paint(painter, frame.Rect, color.A);
    }

    private void PaintFill(in PatchPainter painter, Rect area, Color color)
    {
        if (FillMethod == FillMethod.Radial && FillAmount < 1)
        {
            PaintSweep(painter, area, color);
            return;
        }

        var share = FillMethod == FillMethod.Vertical ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
        painter.Paint(area with { Max = area.PointAt(share) }, color);
    }

    // Each half of the image is convex, so one straight cut along the sweeping hand serves for the unfinished half.
    private void PaintSweep(in PatchPainter painter, Rect area, Color color)
    {
        var (sin, cos) = MathF.SinCos(FillAmount * MathF.Tau);
        var behindHand = new Vector2(-cos, sin);
        var cut = new Vector3(behindHand, -Vector2.Dot(behindHand, area.Centre));
        var right = area with { Min = area.PointAt(Anchor.Bottom) };
        var left = area with { Max = area.PointAt(Anchor.Top) };
        if (FillAmount > 0.5f)
            painter.Paint(right, color);
        painter.Paint(FillAmount > 0.5f ? left : right, color, [cut]);
    }
}
