namespace Saltwharf.Engine.UI;

/// <summary>Softens an image by drawing faint copies in rings about it.</summary>
public sealed class BlurEffect : ImageEffect
{
    private const int CopiesPerRing = 6;

    /// <summary>How far it spreads when wholly out of focus, in canvas units.</summary>
    public Vector2 Spread { get; set; } = new(12, 12);

    /// <summary>1 is sharp, 0 wholly blurred.</summary>
    public float Focus { get; set; }

    /// <summary>The number of rings.</summary>
    public int Iterations { get; set; } = 3;

    internal override void Draw(
        UiLayer layer, in UiFrame frame, Sprite? sprite, scoped ReadOnlySpan<Patch> patches, Color color)
    {
        var spread = Spread * (1 - Maths.Clamp01(Focus));
        var copies = spread == Vector2.Zero ? 1 : Math.Max(Iterations, 1) * CopiesPerRing;

        // Where all the copies overlap they add up to the image's own opacity.
        var alpha = copies == 1 ? color.A : 1 - MathF.Pow(1 - color.A * 0.99f, 1f / copies);
        for (var i = 0; i < copies; i++)
        {
            var ring = i / CopiesPerRing + 1;
            var (sin, cos) = MathF.SinCos((i + ring / 2f) * MathF.Tau / CopiesPerRing);
            var offset = new Vector2(cos, sin) * spread * ring * CopiesPerRing / copies;
            var shifted =
                frame with { Transform = Matrix4x4.CreateTranslation(new Vector3(offset, 0)) * frame.Transform };
            new PatchPainter(layer, shifted, sprite, patches).Paint(frame.Rect, color.WithAlpha(alpha));
        }
    }
}
