namespace Saltwharf.Engine.Visuals;

/// <summary>
/// Coloured triangles. A triangle (a, b, c) shows the side that Cross(b - a, c - a) points to. Share one mesh among
/// equal objects: they are then drawn as one batch.
/// </summary>
public sealed class Mesh
{
    /// <exception cref="ArgumentException">
    /// The arrays do not describe whole triangles over the same vertices.
    /// </exception>
    public Mesh(Vector3[] positions, Vector3[] normals, Color[] colors, int[] indices, Vector2[]? uvs = null)
    {
        var count = positions.Length;
        if (normals.Length != count || colors.Length != count || (uvs is not null && uvs.Length != count))
            throw new ArgumentException("A mesh needs one normal, colour and texture coordinate for each position.");
        if (indices.Length % 3 != 0 || indices.AsSpan().ContainsAnyExceptInRange(0, Math.Max(0, count - 1)))
            throw new ArgumentException("A mesh's indices must name three of its vertices for each triangle.");

        Positions = positions;
        Normals = normals;
        Colors = colors;
        Indices = indices;
        Uvs = uvs;
        MarkChanged();
    }

    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public Color[] Colors { get; }
    public int[] Indices { get; }

    /// <summary>Read only by materials with a pattern; see <see cref="Shading"/>.</summary>
    public Vector2[]? Uvs { get; }

    public Bounds Bounds { get; private set; }

    /// <summary>Rises with every <see cref="MarkChanged"/>.</summary>
    public int Version { get; private set; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>
    /// Call after rewriting vertices in place, as a net, a rope or a wave does. The indices stay fixed.
    /// </summary>
    public void MarkChanged()
    {
        var min = Positions.Length > 0 ? Positions[0] : Vector3.Zero;
        var max = min;
        foreach (var position in Positions)
        {
            min = Vector3.Min(min, position);
            max = Vector3.Max(max, position);
        }

        Bounds = new Bounds(min, max);
        Version++;
    }

    /// <summary>Gives each vertex the mean normal of the triangles that share it.</summary>
    public void RecalculateNormals()
    {
        Array.Clear(Normals);
        for (var i = 0; i < Indices.Length; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var normal = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            Normals[a] += normal;
            Normals[b] += normal;
            Normals[c] += normal;
        }

        for (var i = 0; i < Normals.Length; i++)
            Normals[i] = Normals[i].LengthSquared() > 1e-12f ? Vector3.Normalize(Normals[i]) : Vector3.UnitY;
        Version++;
    }

    /// <summary>A mesh that draws nothing, for renderers that only mark out an area by their bounds.</summary>
    public static Mesh Extent(Vector3 size) => new([-size / 2, size / 2], new Vector3[2], new Color[2], []);
}
