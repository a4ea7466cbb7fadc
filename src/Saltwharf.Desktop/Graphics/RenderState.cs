using Raylib_cs;

namespace Saltwharf.Desktop.Graphics;

internal static class RenderState
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    /// <summary>What is see-through is blended, with premultiplied alpha, and hides nothing drawn after it.</summary>
    public static void Set(bool isTransparent, bool testsDepth)
    {
        if (isTransparent)
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
        }
        else
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableDepthMask();
        }

        if (testsDepth)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();
    }

    /// <summary>The world is left-handed, so the side that a triangle shows is the one OpenGL calls its back.</summary>
    public static void Cull(bool isTwoSided, bool isMirrored = false)
    {
        if (isTwoSided)
        {
            Rlgl.DisableBackfaceCulling();
            return;
        }

        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(isMirrored ? CullBack : CullFront);
    }
}
