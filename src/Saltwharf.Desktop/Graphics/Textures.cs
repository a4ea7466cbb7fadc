using Raylib_cs;

namespace Saltwharf.Desktop.Graphics;

/// <summary>Each texture keeps a slot of its own for the window's whole life.</summary>
internal static unsafe class Textures
{
    public const int AtlasSlot = 1;
    public const int ShadowSlot = 2;
    public const int RippleSlot = 3;

    /// <summary>Makes a square, smoothly sampled texture and leaves it bound to its slot.</summary>
    public static uint Create(int slot, int side, ReadOnlySpan<PackedColor> pixels, int wrap)
    {
        Rlgl.ActiveTextureSlot(slot);
        fixed (PackedColor* first = pixels)
            return Smooth(Rlgl.LoadTexture(first, side, side, PixelFormat.UncompressedR8G8B8A8, 1), wrap);
    }

    /// <summary>As <see cref="Create"/>, for depths that a shader compares against.</summary>
    public static uint CreateDepth(int slot, int side)
    {
        Rlgl.ActiveTextureSlot(slot);
        var id = Smooth(Rlgl.LoadTextureDepth(side, side, false), Gl.ClampToEdge);
        Gl.TexParameter(Gl.Texture2D, Gl.TextureCompareMode, Gl.CompareToTexture);
        return id;
    }

    private static uint Smooth(uint id, int wrap)
    {
        Rlgl.EnableTexture(id);
        Gl.TexParameter(Gl.Texture2D, Gl.TextureMinFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.TextureMagFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.TextureWrapS, wrap);
        Gl.TexParameter(Gl.Texture2D, Gl.TextureWrapT, wrap);
        return id;
    }
}
