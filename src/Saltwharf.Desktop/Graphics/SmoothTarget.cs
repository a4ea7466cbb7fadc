/*
 * Draws into multisampled colour and depth renderbuffers, then resolves the colour into the
 * window. Begin sizes the storage and redirects drawing; End must follow it, since it copies from
 * the framebuffer that Begin left bound, at the size kept there.
 */
using Raylib_cs;

namespace Saltwharf.Desktop.Graphics;

/// <summary>A multisampled picture. Unlike a multisampled window, it costs nothing while it is not used.</summary>
internal sealed unsafe class SmoothTarget
{
    private const int Samples = 4;

    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint color = NewRenderbuffer();
    private readonly uint depth = NewRenderbuffer();
    private (int Width, int Height) size;

    public void Begin(int width, int height)
    {
        // Storage is allocated anew only when the size changes, under the same ids. Attaching
        // unbinds the framebuffer, so it is enabled afterwards.
        if (size != (width, height))
        {
            size = (width, height);
            Attach(color, Gl.Rgba8, FramebufferAttachType.ColorChannel0);
            Attach(depth, Gl.Depth24, FramebufferAttachType.Depth);
        }

        Rlgl.EnableFramebuffer(framebuffer);
    }

    /// <summary>Copies the picture to the window, which is drawn to from then on.</summary>
    public void End()
    {
        var (width, height) = size;
        // Only the draw side moves to the window; reading stays on the multisampled framebuffer.
        // Both rectangles are equal because a multisampled blit cannot scale.
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, 0);
        Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, Gl.ColorBit, Gl.Nearest);
        Rlgl.DisableFramebuffer();
    }

    private static uint NewRenderbuffer()
    {
        uint id;
        Gl.GenRenderbuffers(1, &id);
        return id;
    }

    private void Attach(uint renderbuffer, int format, FramebufferAttachType attachment)
    {
        Gl.BindRenderbuffer(Gl.Renderbuffer, renderbuffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, format, size.Width, size.Height);
        Rlgl.FramebufferAttach(framebuffer, renderbuffer, attachment, FramebufferAttachTextureType.Renderbuffer, 0);
    }
}
