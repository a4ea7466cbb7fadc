using Raylib_cs;
using Saltwharf.Desktop.Graphics;
using Color = Saltwharf.Engine.Visuals.Color;

namespace Saltwharf.Desktop.Drawing;

/// <summary>
/// Paints a draw list into the window: shadows, meshes, the world's sprites and signs, then the screen's.
/// </summary>
internal sealed class FramePainter
{
    private const float LeastDetail = 0.2f;

    private readonly MeshPainter meshes = new();
    private readonly SmoothTarget smoothTarget = new();
    private readonly ShaderProgram quadProgram = new("quad");
    private readonly QuadCutter cutter = new();
    private readonly QuadStream inWorld = new();
    private readonly QuadStream overWorld = new();
    private readonly QuadStream onScreen = new();

    private static Matrix4x4 ScreenProjection =>
        Matrix4x4.CreateScale(2 / Screen.Width, 2 / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    public void Paint(DrawList list)
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        RenderState.Set(isTransparent: false, testsDepth: true);
        var projection = list.Camera?.ViewProjection ?? Matrix4x4.Identity;
        CutQuads(list, projection);
        if (list.Camera is { } camera)
            PaintWorld(list, camera, projection);
        else
            Clear(Color.Black);

        PaintQuads(overWorld, projection, testsDepth: false);
        PaintQuads(onScreen, ScreenProjection, testsDepth: false);
    }

    private static void Clear(PackedColor color)
    {
        Rlgl.Viewport(0, 0, (int)Screen.Width, (int)Screen.Height);
        Rlgl.ClearColor(color.R, color.G, color.B, byte.MaxValue);
        Rlgl.ClearScreenBuffers();
    }

    private void PaintWorld(DrawList list, Camera camera, in Matrix4x4 projection)
    {
        meshes.Prepare(list, camera);
        var isSmoothed = Quality.Level > Quality.Lowest;
        if (isSmoothed)
            smoothTarget.Begin((int)Screen.Width, (int)Screen.Height);
        else
            Rlgl.DisableFramebuffer();

        Clear(camera.Background);
        meshes.Paint(list, projection);
        PaintQuads(inWorld, projection, testsDepth: true);
        if (isSmoothed)
            smoothTarget.End();
    }

    // A full atlas is emptied of what earlier frames left; if one frame alone overfills it, that frame gets less sharp.
    private void CutQuads(DrawList list, in Matrix4x4 projection)
    {
        for (var attempt = 0; ; attempt++)
        {
            inWorld.Clear();
            overWorld.Clear();
            onScreen.Clear();
            cutter.Cut(list.GroundLayer, projection, inWorld, overWorld);
            cutter.Cut(list.WorldLayer, projection, inWorld, overWorld);
            cutter.Cut(list.ScreenLayer, ScreenProjection, onScreen, onScreen);
            if (!cutter.IsOutOfRoom || cutter.Detail < LeastDetail)
                return;

            cutter.Forget();
            cutter.Detail = attempt == 0 ? 1 : cutter.Detail * 0.7f;
        }
    }

    private void PaintQuads(QuadStream quads, in Matrix4x4 projection, bool testsDepth)
    {
        RenderState.Set(isTransparent: true, testsDepth);
        RenderState.Cull(isTwoSided: true);
        quadProgram.Use();
        quadProgram.Set("projection", projection);
        quadProgram.Set("atlas", Textures.AtlasSlot);
        quads.Draw();
    }
}
