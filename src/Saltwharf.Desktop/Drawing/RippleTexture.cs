using Saltwharf.Desktop.Graphics;

namespace Saltwharf.Desktop.Drawing;

/// <summary>
/// The tiling pattern that all water is drawn from. Red is the distance to the nearest edge of a web of rounded cells;
/// green and blue are broad noises, and alpha a fine one.
/// </summary>
internal static class RippleTexture
{
    private const int Side = 256;
    private const int Cells = 6;
    private const int LatticeSide = 32;

    public static void Load()
    {
        var chance = new Chance(11);
        var lattice = new Vector2[LatticeSide, LatticeSide];
        for (var i = 0; i < lattice.Length; i++)
            lattice[i / LatticeSide, i % LatticeSide] = new Vector2(chance.Value, chance.Value);

        var pixels = new PackedColor[Side * Side];
        for (var i = 0; i < pixels.Length; i++)
        {
            var point = new Vector2(i % Side, i / Side) / Side;
            var broad = Noise(lattice, point, 5) * 0.7f + Noise(lattice, point, 11) * 0.3f;
            var bent = point * Cells + (Noise(lattice, point, 9) - new Vector2(0.5f)) * 0.45f;
            pixels[i] = new Color(EdgeDistance(lattice, bent), broad.X, broad.Y, Noise(lattice, point, LatticeSide).X);
        }

        Textures.Create(Textures.RippleSlot, Side, pixels, Gl.Repeat);
    }

    private static Vector2 At(Vector2[,] lattice, int x, int y, int period) =>
        lattice[(x + period * 2) % period, (y + period * 2) % period];

    private static Vector2 Noise(Vector2[,] lattice, Vector2 point, int period)
    {
        var scaled = point * period;
        var (x, y) = ((int)scaled.X, (int)scaled.Y);
        var t = scaled - new Vector2(x, y);
        t = t * t * (new Vector2(3) - 2 * t);
        return Vector2.Lerp(
            Vector2.Lerp(At(lattice, x, y, period), At(lattice, x + 1, y, period), t.X),
            Vector2.Lerp(At(lattice, x, y + 1, period), At(lattice, x + 1, y + 1, period), t.X),
            t.Y);
    }

    // How much the nearest seed outweighs all the others; summing them is what rounds the cells' corners.
    private static float EdgeDistance(Vector2[,] lattice, Vector2 point)
    {
        const float sharpness = 9;
        float strongest = 0, total = 0;
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = ((int)MathF.Floor(point.X) + i % 3 - 1, (int)MathF.Floor(point.Y) + i / 3 - 1);
            var seed = new Vector2(x + 0.15f, y + 0.15f) + At(lattice, x, y, Cells) * 0.7f;
            var weight = MathF.Exp(-sharpness * Vector2.Distance(point, seed));
            strongest = Math.Max(strongest, weight);
            total += weight;
        }

        return MathF.Log(strongest / (total - strongest)) / sharpness * 1.4f + 0.1f;
    }
}
