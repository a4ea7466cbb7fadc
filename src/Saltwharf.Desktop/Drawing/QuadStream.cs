using System.Runtime.InteropServices;
using Raylib_cs;
using Saltwharf.Desktop.Graphics;
using Color = Saltwharf.Engine.Visuals.Color;

namespace Saltwharf.Desktop.Drawing;

/// <summary>Quads cut from the atlas, drawn in order with as few calls as their clipping allows.</summary>
internal sealed class QuadStream
{
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly VertexBuffer<Vertex> buffer = new();
    private readonly List<Vertex> vertices = [];
    private readonly List<(int First, Rect? Clip)> stretches = [];

    public QuadStream()
    {
        Rlgl.EnableVertexArray(vertexArray);
        buffer.FeedFloats(0, 3, offset: 0);
        buffer.FeedFloats(1, 2, offset: 12);
        buffer.FeedColor(2, offset: 20);
        Rlgl.DisableVertexArray();
    }

    public void Clear()
    {
        vertices.Clear();
        stretches.Clear();
    }

    /// <param name="quad">With the atlas's texture coordinates.</param>
    public void Add(in UiQuad quad, Rect? clip)
    {
        if (stretches.Count == 0 || stretches[^1].Clip != clip)
            stretches.Add((vertices.Count, clip));

        var (r, g, b, a) = quad.Color;
        PackedColor color = new Color(r * a, g * a, b * a, quad.IsAdditive ? 0 : a);
        foreach (var corner in (ReadOnlySpan<UiVertex>)[quad.A, quad.B, quad.C, quad.A, quad.C, quad.D])
            vertices.Add(new Vertex(corner.Position, corner.Uv, color));
    }

    public void Draw()
    {
        if (vertices.Count == 0)
            return;

        buffer.Fill(CollectionsMarshal.AsSpan(vertices));
        Rlgl.EnableVertexArray(vertexArray);
        for (var i = 0; i < stretches.Count; i++)
        {
            var (first, clip) = stretches[i];
            Clip(clip);
            Rlgl.DrawVertexArray(first, (i + 1 < stretches.Count ? stretches[i + 1].First : vertices.Count) - first);
        }

        Clip(null);
        Rlgl.DisableVertexArray();
    }

    private static void Clip(Rect? clip)
    {
        if (clip is not { } area)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        Rlgl.EnableScissorTest();
        Rlgl.Scissor(
            (int)area.Min.X, (int)area.Min.Y, (int)Math.Max(area.Width + 1, 0), (int)Math.Max(area.Height + 1, 0));
    }

    private readonly record struct Vertex(Vector3 Position, Vector2 Uv, PackedColor Color);
}
