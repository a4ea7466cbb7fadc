namespace Saltwharf.Engine.Visuals;

/// <summary>Cuts a wide mesh into pieces that can be culled one by one.</summary>
public static class MeshChunks
{
    /// <summary>Each triangle goes, whole, to the square of the ground plan that holds its middle.</summary>
    public static Mesh[] Split(Mesh mesh, float side)
    {
        var squares = new Dictionary<Vector2, List<int>>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var corners = mesh.Indices.AsSpan(i, 3);
            var middle = (mesh.Positions[corners[0]] + mesh.Positions[corners[1]] + mesh.Positions[corners[2]]) / 3;
            var square = new Vector2(MathF.Floor(middle.X / side), MathF.Floor(middle.Z / side));
            if (!squares.TryGetValue(square, out var indices))
                squares[square] = indices = [];
            indices.AddRange(corners);
        }

        var renumbered = new int[mesh.Positions.Length];
        Array.Fill(renumbered, -1);
        return [.. squares.Values.Select(indices => Extract(mesh, [.. indices], renumbered))];
    }

    /// <param name="renumbered">Scratch space, -1 for every vertex on the way in and out.</param>
    private static Mesh Extract(Mesh mesh, int[] indices, int[] renumbered)
    {
        var kept = new List<int>();
        foreach (ref var index in indices.AsSpan())
        {
            if (renumbered[index] < 0)
            {
                renumbered[index] = kept.Count;
                kept.Add(index);
            }

            index = renumbered[index];
        }

        foreach (var index in kept)
            renumbered[index] = -1;
        return new Mesh(
            Pick(mesh.Positions, kept), Pick(mesh.Normals, kept), Pick(mesh.Colors, kept), indices,
            mesh.Uvs is null ? null : Pick(mesh.Uvs, kept));
    }

    private static T[] Pick<T>(T[] all, List<int> kept)
    {
        var picked = new T[kept.Count];
        for (var i = 0; i < picked.Length; i++)
            picked[i] = all[kept[i]];
        return picked;
    }
}
