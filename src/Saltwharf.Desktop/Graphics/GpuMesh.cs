/*
 * Holds one mesh's buffers and draws many instances of it in one call. The constructor uploads the
 * indices and records the vertex layout in a vertex array. Draw uploads the vertices again only
 * when the mesh's version has changed, then points the instance attributes at the caller's buffer.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = Saltwharf.Engine.Visuals.Mesh;

namespace Saltwharf.Desktop.Graphics;

/// <summary>A mesh's copy on the graphics card, with the attribute locations of mesh.vert.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 4;
    private const uint PlacementRows = 4;

    /// <summary>
    /// Shared by all meshes to save allocations, so uploads must not overlap.
    /// </summary>
    private static readonly List<Vertex> Staging = [];

    private readonly Mesh mesh;
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly uint indices;
    private readonly VertexBuffer<Vertex> vertices = new();
    private int version;

    public GpuMesh(Mesh mesh)
    {
        this.mesh = mesh;
        Rlgl.EnableVertexArray(vertexArray);
        // The index buffer attaches to the vertex array enabled above, and later uploads do not
        // refresh it.
        fixed (int* first = mesh.Indices)
            indices = Rlgl.LoadVertexBufferElement(first, mesh.Indices.Length * sizeof(int), false);
        vertices.FeedFloats(0, 3, offset: 0);
        vertices.FeedFloats(1, 3, offset: 12);
        vertices.FeedFloats(2, 2, offset: 24);
        vertices.FeedColor(3, offset: 32);
        // Attributes 4 to 7 take the matrix rows and 8 the single float; divisor 1 advances them
        // per instance, not per vertex.
        for (var i = 0u; i <= PlacementRows; i++)
            Rlgl.SetVertexAttributeDivisor(FirstInstanceAttribute + i, 1);
    }

    public long LastDrawnFrame { get; set; }

    public void Draw(VertexBuffer<MeshInstance> instances, int first, int count)
    {
        if (version != mesh.Version)
            Upload();

        Rlgl.EnableVertexArray(vertexArray);
        // The draw call takes no first instance, so the attributes' byte offsets are moved
        // instead.
        var start = first * sizeof(MeshInstance);
        for (var row = 0; row < PlacementRows; row++)
            instances.FeedFloats(FirstInstanceAttribute + (uint)row, 4, start + row * sizeof(Vector4));
        instances.FeedFloats(FirstInstanceAttribute + PlacementRows, 1, start + sizeof(Matrix4x4));
        Gl.DrawElementsInstanced(Gl.Triangles, mesh.Indices.Length, Gl.UnsignedInt, 0, count);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(indices);
        vertices.Dispose();
    }

    private void Upload()
    {
        version = mesh.Version;
        Staging.Clear();
        for (var i = 0; i < mesh.Positions.Length; i++)
            Staging.Add(new Vertex(mesh.Positions[i], mesh.Normals[i], mesh.Uvs?[i] ?? default, mesh.Colors[i]));
        vertices.Fill(CollectionsMarshal.AsSpan(Staging));
    }

    /// <summary>
    /// Field order and sizes must match the constructor's offsets: 0, 12, 24 and 32.
    /// </summary>
    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, PackedColor Color);
}
