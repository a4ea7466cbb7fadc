/*
 * Packs a float colour into four bytes, clamping each channel and rounding to nearest: 0.5 gives
 * 128.
 */
namespace Saltwharf.Desktop.Graphics;

internal readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static implicit operator PackedColor(Color color) =>
        new(Pack(color.R), Pack(color.G), Pack(color.B), Pack(color.A));

    private static byte Pack(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
