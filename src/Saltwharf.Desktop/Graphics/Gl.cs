/*
 * Looks up OpenGL functions by name in the system's library and keeps them as typed function
 * pointers, beside the constants passed to them. Find fills the pointers when the static fields
 * are initialised, so the lookups happen together rather than call by call. That must come after a
 * window has made its OpenGL context current, because wglGetProcAddress on Windows answers only
 * for a current context. The constants are compiled into their callers and trigger no lookup.
 */
using System.Runtime.InteropServices;

namespace Saltwharf.Desktop.Graphics;

/// <summary>The few OpenGL 3.3 calls that Raylib does not pass on. Usable once a window is open.</summary>
internal static unsafe class Gl
{
    public const int Triangles = 0x0004;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int ArrayBuffer = 0x8892;
    public const int StreamDraw = 0x88E0;
    public const int Texture2D = 0x0DE1;
    public const int TextureMagFilter = 0x2800;
    public const int TextureMinFilter = 0x2801;
    public const int TextureWrapS = 0x2802;
    public const int TextureWrapT = 0x2803;
    public const int TextureCompareMode = 0x884C;
    public const int CompareToTexture = 0x884E;
    public const int Linear = 0x2601;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;
    public const int Renderbuffer = 0x8D41;
    public const int DrawFramebuffer = 0x8CA9;
    public const int Rgba8 = 0x8058;
    public const int Depth24 = 0x81A6;
    public const int ColorBit = 0x4000;
    public const int DepthBit = 0x0100;
    public const int Nearest = 0x2600;
    public const int None = 0;

    /// <summary>
    /// Nothing checks these signatures against the native ones. Here the size is pointer-wide and
    /// counts bytes, not items.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");

    /// <summary>
    /// The fourth argument is a byte offset into the bound vertex array's index buffer, not an
    /// address.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<int, int, int, nint, int, void>)Find("glDrawElementsInstanced");

    public static readonly delegate* unmanaged<int, int, int, void> TexParameter =
        (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");

    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");

    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");

    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");

    /// <summary>
    /// The source corners x0, y0, x1, y1 come first, then the destination's, the buffer mask and
    /// the filter.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");

    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");

    public static readonly delegate* unmanaged<int, void> DrawBuffer =
        (delegate* unmanaged<int, void>)Find("glDrawBuffer");

    private static nint Find(string name)
    {
        if (OperatingSystem.IsMacOS())
            return NativeLibrary.GetExport(
                NativeLibrary.Load("/System/Library/Frameworks/OpenGL.framework/OpenGL"), name);

        var (libraryName, lookUpName) = OperatingSystem.IsWindows()
            ? ("opengl32.dll", "wglGetProcAddress")
            : ("libGL.so.1", "glXGetProcAddress");
        var library = NativeLibrary.Load(libraryName);
        // Exports are tried first because wglGetProcAddress returns null for the old functions
        // that opengl32.dll exports itself, such as glClear. Newer ones, such as glBufferData,
        // need the lookup below.
        if (NativeLibrary.TryGetExport(library, name, out var address))
            return address;

        var lookUp = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, lookUpName);
        // The native lookup reads up to a zero byte, which GetBytes does not add.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return lookUp(text);
    }
}
