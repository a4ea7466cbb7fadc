using Raylib_cs;
using Saltwharf.Desktop.Graphics;

namespace Saltwharf.Desktop.Drawing;

/// <summary>The depths that the sun sees, over just the ground that the camera sees.</summary>
internal sealed unsafe class ShadowMap
{
    private const float LowestReceiver = -8;
    private const float HighestReceiver = 6;
    private const float FarthestReceiver = 170;
    private const float DepthRange = 200;

    /// <summary>
    /// The covered area grows in steps of this many units, so that its texels keep still as the view moves.
    /// </summary>
    private const float SizeStep = 8;

    private uint framebuffer;
    private int side;

    /// <summary>Takes the world to the sun's clip space.</summary>
    public Matrix4x4 Projection { get; private set; }

    /// <summary>The width of a texel in the world.</summary>
    public float TexelSize { get; private set; }

    /// <summary>Aims the map and makes it what is drawn to.</summary>
    public void Begin(Camera camera, Vector3 sunDirection)
    {
        Resize(Screen.Width * Screen.Height > 700_000 ? 2048 : 1024);
        Aim(camera, sunDirection);
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, side, side);
        Gl.Clear(Gl.DepthBit);
    }

    private static Vector3 SeenAt(Camera camera, int corner, float height)
    {
        var ray = camera.ViewportToWorld(new Vector3(corner & 1, corner >> 1 & 1, 1)) - camera.Position;
        var distance = ray.Y < 0 ? (height - camera.Position.Y) / ray.Y : FarthestReceiver;
        return camera.Position + ray * Math.Clamp(distance, 0, FarthestReceiver);
    }

    private void Aim(Camera camera, Vector3 sunDirection)
    {
        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sunDirection, Vector3.UnitZ);
        var seen = new Bounds(new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = SeenAt(camera, corner, corner < 4 ? LowestReceiver : HighestReceiver);
            seen = seen.Including(Vector3.Transform(point, view));
        }

        var size = Vector3.Round(seen.Size / SizeStep + Vector3.One) * SizeStep;
        var texel = size / side;
        var center = Vector3.Round(seen.Center / texel) * texel;
        TexelSize = Math.Max(texel.X, texel.Y);
        Projection = view * Matrix4x4.CreateTranslation(-center)
            * Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 1 / DepthRange);
    }

    private void Resize(int wanted)
    {
        if (side == wanted)
            return;

        if (side > 0)
            Rlgl.UnloadFramebuffer(framebuffer);
        side = wanted;
        framebuffer = Rlgl.LoadFramebuffer();
        var depths = Textures.CreateDepth(Textures.ShadowSlot, side);
        Rlgl.FramebufferAttach(
            framebuffer, depths, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.EnableFramebuffer(framebuffer);
        Gl.DrawBuffer(Gl.None);
    }
}
