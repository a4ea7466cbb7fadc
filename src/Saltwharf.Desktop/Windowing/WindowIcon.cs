/*
 * Draws a sprite's SVG into an in-memory RGBA bitmap and hands those pixels to Raylib as the
 * window's icon.
 */
using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace Saltwharf.Desktop.Windowing;

internal static class WindowIcon
{
    private const int Side = 64;

    /// <summary>Gives the open window a square sprite as its icon.</summary>
    public static unsafe void Set(Sprite sprite)
    {
        using var stream = sprite.Open();
        using var document = SKSvg.CreateFromStream(stream);
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // Width alone sets the scale, so only a square picture fits exactly: one 128 wide is
        // halved to 64.
        canvas.Scale(Side / document.Picture!.CullRect.Width);
        canvas.DrawPicture(document.Picture);
        // The image points into the bitmap's own memory, so the bitmap must outlive this call and
        // its layout match the format given.
        Raylib.SetWindowIcon(new Raylib_cs.Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = Side,
            Height = Side,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }
}
