using Raylib_cs;
using Saltwharf.Desktop.Graphics;
using SkiaSharp;

namespace Saltwharf.Desktop.Pictures;

/// <summary>
/// The one texture that holds every sprite and glyph in use, packed on shelves, with premultiplied alpha.
/// </summary>
internal sealed unsafe class Atlas
{
    /// <summary>No picture may be wider or higher.</summary>
    public const int LargestPicture = 800;

    private const int Side = 2048;
    private const int Padding = 1;
    private const int ShelfStep = 8;

    private readonly uint texture = Textures.Create(Textures.AtlasSlot, Side, default, Gl.ClampToEdge);
    private readonly Dictionary<int, (int X, int Y)> openShelves = [];
    private int nextShelf;

    public Atlas() => Clear();

    /// <summary>Plain white, for quads that have no picture.</summary>
    public AtlasRegion Solid { get; private set; }

    /// <summary>Whether a picture has been turned away since the atlas was last cleared.</summary>
    public bool IsFull { get; private set; }

    public void Clear()
    {
        openShelves.Clear();
        nextShelf = 0;
        IsFull = false;
        Solid = new AtlasRegion(Add(4, 4, canvas => canvas.Clear(SKColors.White)).At(new Vector2(0.5f)), Vector2.Zero);
    }

    /// <summary>Has a picture of so many pixels painted, and stores it.</summary>
    public AtlasRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        var info = new SKImageInfo(width + 2 * Padding, height + 2 * Padding, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (Reserve(info.Width, info.Height) is not var (x, y))
        {
            IsFull = true;
            return Solid;
        }

        using var bitmap = new SKBitmap(info);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(Padding, Padding);
        canvas.ClipRect(SKRect.Create(width, height));
        paint(canvas);
        Rlgl.ActiveTextureSlot(Textures.AtlasSlot);
        Rlgl.UpdateTexture(
            texture, x, y, info.Width, info.Height, PixelFormat.UncompressedR8G8B8A8, (void*)bitmap.GetPixels());
        return new AtlasRegion(new Vector2(x + Padding, y + Padding) / Side, new Vector2(width, height) / Side);
    }

    private (int X, int Y)? Reserve(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!openShelves.TryGetValue(shelfHeight, out var spot) || spot.X + width > Side)
        {
            if (nextShelf + shelfHeight > Side || width > Side)
                return null;

            spot = (0, nextShelf);
            nextShelf += shelfHeight;
        }

        openShelves[shelfHeight] = (spot.X + width, spot.Y);
        return spot;
    }
}
