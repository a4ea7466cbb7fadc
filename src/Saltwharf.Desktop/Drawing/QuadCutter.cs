using Saltwharf.Desktop.Pictures;

namespace Saltwharf.Desktop.Drawing;

/// <summary>
/// Turns a layer's sprites and texts into quads of the atlas, each rendered for its size on the screen.
/// </summary>
internal sealed class QuadCutter
{
    private const float LargestRimScale = 2;

    private readonly Atlas atlas = new();
    private readonly SpriteCache sprites;
    private readonly Typeface[] typefaces;
    private readonly Func<char, float>[] advances;
    private readonly TextLayout layout = new();
    private Matrix4x4 projection;

    public QuadCutter()
    {
        sprites = new SpriteCache(atlas);
        typefaces = [new Typeface(atlas, "Roboto-Bold.ttf"), new Typeface(atlas, "Roboto-Black.ttf")];
        advances = Array.ConvertAll(typefaces, Func<char, float> (typeface) => typeface.Advance);
    }

    /// <summary>Whether some quads cut since the last <see cref="Forget"/> lack their picture.</summary>
    public bool IsOutOfRoom => atlas.IsFull;

    /// <summary>The share of full sharpness at which pictures are rendered.</summary>
    public float Detail { get; set; } = 1;

    /// <summary>Empties the atlas, which spoils every quad cut so far.</summary>
    public void Forget()
    {
        atlas.Clear();
        sprites.Clear();
        foreach (var typeface in typefaces)
            typeface.Clear();
    }

    public void Cut(UiLayer layer, in Matrix4x4 layerProjection, QuadStream ordinary, QuadStream onTop)
    {
        projection = layerProjection;
        foreach (var command in layer.Commands)
        {
            var stream = command.IsOnTop ? onTop : ordinary;
            if (command.IsText)
                CutText(layer.Texts[command.Index], command.Clip, stream);
            else
                CutSprite(layer.Quads[command.Index], command.Clip, stream);
        }
    }

    private void CutSprite(in UiQuad quad, Rect? clip, QuadStream stream)
    {
        var region = quad.Sprite is { } sprite ? sprites.Find(sprite, ScaleOf(quad, sprite)) : atlas.Solid;
        UiVertex Map(UiVertex corner) => corner with { Uv = region.At(corner.Uv) };
        stream.Add(quad with { A = Map(quad.A), B = Map(quad.B), C = Map(quad.C), D = Map(quad.D) }, clip);
    }

    // The patches of a sliced sprite are stretched one way or both; only their unstretched way needs to be sharp.
    private float ScaleOf(in UiQuad quad, Sprite sprite)
    {
        var (first, second) = (ScaleAlong(quad.A, quad.B, sprite), ScaleAlong(quad.B, quad.C, sprite));
        var scale = sprite.Border > 0
            ? float.MinNumber(float.MinNumber(first, second), LargestRimScale)
            : float.MaxNumber(first, second);
        return scale > 0.01f ? scale : 0.01f;
    }

    private float ScaleAlong(UiVertex from, UiVertex to, Sprite sprite)
    {
        var units = ((to.Uv - from.Uv) * sprite.Size).Length();
        return units > 0.01f ? PixelsBetween(from.Position, to.Position) / units : float.NaN;
    }

    private float PixelsBetween(Vector3 from, Vector3 to)
    {
        var (a, b) = (Vector4.Transform(from, projection), Vector4.Transform(to, projection));
        return ((a.AsVector2() / a.W - b.AsVector2() / b.W) * Screen.Size / 2).Length() * Detail;
    }

    private void CutText(in UiText text, Rect? clip, QuadStream stream)
    {
        var weight = text.IsHeavy ? 1 : 0;
        layout.Arrange(text, advances[weight]);
        var origin = text.Transform.Translation;
        var em = PixelsBetween(origin, origin + text.Transform.X.AsVector3() * layout.FontSize);
        if (!(em >= 1))
            return;

        if (text.OutlineWidth > 0)
            CutLetters(text, typefaces[weight], em, text.OutlineWidth, clip, stream);
        CutLetters(text, typefaces[weight], em, outline: 0, clip, stream);
    }

    private void CutLetters(in UiText text, Typeface typeface, float em, float outline, Rect? clip, QuadStream stream)
    {
        var transform = text.Transform;
        var outlineColor = text.OutlineColor.WithAlpha(text.OutlineColor.A * text.Color.A * text.Color.A);
        foreach (var letter in layout.Letters)
        {
            if (char.IsWhiteSpace(letter.Character))
                continue;

            var glyph = typeface.Find(letter.Character, em, outline);
            UiVertex Corner(float x, float y) => new(
                Vector3.Transform(
                    new Vector3(letter.Pen + glyph.Area.PointAt(new(x, y)) * layout.FontSize, 0), transform),
                glyph.Region.At(new Vector2(x, 1 - y)));
            var color = outline > 0 ? outlineColor : letter.Color;
            stream.Add(new UiQuad(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)) { Color = color }, clip);
        }
    }
}
