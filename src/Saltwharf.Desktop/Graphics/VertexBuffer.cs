using Raylib_cs;

namespace Saltwharf.Desktop.Graphics;

/// <summary>An array of vertices or instances on the graphics card.</summary>
internal sealed unsafe class VertexBuffer<T> : IDisposable
    where T : unmanaged
{
    private readonly uint id = Rlgl.LoadVertexBuffer(null, 0, true);

    public void Fill(ReadOnlySpan<T> items)
    {
        Rlgl.EnableVertexBuffer(id);
        fixed (T* first = items)
            Gl.BufferData(Gl.ArrayBuffer, items.Length * sizeof(T), first, Gl.StreamDraw);
    }

    /// <summary>Feeds an attribute of the bound vertex array from floats that start so many bytes in.</summary>
    public void FeedFloats(uint location, int count, int offset) => Feed(location, count, Gl.Float, offset);

    /// <summary>Feeds an attribute of the bound vertex array from a <see cref="PackedColor"/>.</summary>
    public void FeedColor(uint location, int offset) => Feed(location, 4, Gl.UnsignedByte, offset);

    public void Dispose() => Rlgl.UnloadVertexBuffer(id);

    private void Feed(uint location, int count, int type, int offset)
    {
        Rlgl.EnableVertexBuffer(id);
        Rlgl.SetVertexAttribute(location, count, type, type == Gl.UnsignedByte, sizeof(T), offset);
        Rlgl.EnableVertexAttribute(location);
    }
}
