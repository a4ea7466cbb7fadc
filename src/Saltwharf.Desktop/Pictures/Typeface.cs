using SkiaSharp;

namespace Saltwharf.Desktop.Pictures;

/// <summary>One weight of the type. It renders each glyph into the atlas at about the size it is shown at.</summary>
internal sealed class Typeface
{
    public const float CapHeight = 0.711f;
    public const float LineHeight = 1.17f;

    private const float DesignSize = 100;
    private const float SizesPerOctave = 2;
    private const float SmallestEm = 11;
    private const float LargestEm = 256;

    /// <summary>An outline is this much thicker below the letter, in its own widths, as if it cast a shadow.</summary>
    private const float OutlineDrop = 0.4f;

    private readonly Atlas atlas;
    private readonly SKFont font;
    private readonly Dictionary<char, float> advances = [];
    private readonly Dictionary<(char, int, float), Glyph> glyphs = [];

    public Typeface(Atlas atlas, string file)
    {
        this.atlas = atlas;
        using var stream = Resources.Open(file);
        font = new SKFont(SKTypeface.FromData(SKData.Create(stream)), DesignSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
        };
    }

    /// <summary>In ems.</summary>
    public float Advance(char letter)
    {
        if (!advances.TryGetValue(letter, out var advance))
            advances[letter] = advance = font.MeasureText(letter.ToString()) / DesignSize;
        return advance;
    }

    /// <param name="em">The font size in pixels of the screen.</param>
    /// <param name="outline">In ems: how far to swell the letter, which makes the shape of its outline.</param>
    public Glyph Find(char letter, float em, float outline)
    {
        var step = (int)MathF.Ceiling(MathF.Log2(Math.Clamp(em * 1.15f, SmallestEm, LargestEm)) * SizesPerOctave);
        if (!glyphs.TryGetValue((letter, step, outline), out var glyph))
            glyphs[(letter, step, outline)] = glyph = Render(letter, MathF.Pow(2, step / SizesPerOctave), outline);
        return glyph;
    }

    public void Clear() => glyphs.Clear();

    private Glyph Render(char letter, float em, float outline)
    {
        using var path = font.GetGlyphPath(font.GetGlyph(letter));
        if (path is null || path.IsEmpty)
            return default;

        var scale = em / DesignSize;
        var reach = outline * DesignSize;
        var shape = SKRect.Inflate(path.TightBounds, reach, reach);
        shape.Bottom += reach * OutlineDrop;
        var box = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(shape), outwards: true);
        box.Inflate(1, 1);
        var region = atlas.Add(box.Width, box.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(-box.Left, -box.Top);
            canvas.Scale(scale);
            canvas.DrawPath(path, paint);
            if (reach > 0)
                Swell(canvas, path, paint, reach);
        });
        return new Glyph(
            new Rect(new Vector2(box.Left, -box.Bottom) / em, new Vector2(box.Right, -box.Top) / em), region);
    }

    private static void Swell(SKCanvas canvas, SKPath path, SKPaint paint, float reach)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = reach * 2;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, paint);
        canvas.Translate(0, reach * OutlineDrop);
        canvas.DrawPath(path, paint);
    }
}
