using SkiaSharp;
using Svg.Skia;

namespace Saltwharf.Desktop.Pictures;

/// <summary>Renders sprites into the atlas at the power of two that suits the size they are shown at.</summary>
internal sealed class SpriteCache(Atlas atlas)
{
    private const int SmallestOctave = -2;

    private readonly Dictionary<Sprite, SKSvg> documents = [];
    private readonly Dictionary<(Sprite, int), AtlasRegion> regions = [];

    /// <summary>Reads a small document, so that the parser is compiled by the time a sprite needs it.</summary>
    public static void WarmUp()
    {
        using var svg = SKSvg.CreateFromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><g stroke="#123" stroke-linejoin="round"
            transform="rotate(1)"><path d="M1 1L7 1q0 6-6 6z" fill="#fff"/><rect width="2" height="2" rx="1"/>
            <circle r="1" opacity=".5"/></g></svg>
            """);
    }

    /// <param name="scale">Pixels of the screen to one unit of the sprite.</param>
    public AtlasRegion Find(Sprite sprite, float scale)
    {
        var largest = Atlas.LargestPicture / Math.Max(sprite.Size.X, sprite.Size.Y);
        var octave = Math.Max((int)MathF.Ceiling(MathF.Log2(Math.Min(scale * 0.9f, largest))), SmallestOctave);
        if (!regions.TryGetValue((sprite, octave), out var region))
            regions[(sprite, octave)] = region = Render(sprite, Math.Min(MathF.Pow(2, octave), largest));
        return region;
    }

    public void Clear() => regions.Clear();

    private AtlasRegion Render(Sprite sprite, float scale)
    {
        var size = Vector2.Max(Vector2.Round(sprite.Size * scale), Vector2.One);
        return atlas.Add((int)size.X, (int)size.Y, canvas =>
        {
            if (Read(sprite) is not { } picture)
                return;

            canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        });
    }

    private SKPicture? Read(Sprite sprite)
    {
        if (documents.TryGetValue(sprite, out var document))
            return document.Picture;

        documents[sprite] = document = new SKSvg();
        Log.Guard(
            () =>
            {
                using var stream = sprite.Open();
                document.Load(stream);
            },
            sprite);
        return document.Picture;
    }
}
