namespace Saltwharf.Engine.Visuals;

/// <summary>The faces of one piece of a model, in its own space.</summary>
internal sealed class Shape
{
    /// <summary>Smooth shading keeps an edge sharp when its faces meet at more than 62 degrees.</summary>
    private const float CreaseCosine = 0.47f;

    private Dictionary<(int, int, int), List<Vector3>>? normalsByCorner;

    public List<Face> Faces { get; } = [];

    /// <summary>A closed solid over rings of equally many points, facing outward whichever way the rings run.</summary>
    /// <param name="loops">Joins the last ring to the first instead of capping both ends.</param>
    public static Shape Skin(IReadOnlyList<Vector3[]> rings, bool loops = false)
    {
        if (rings.Count < 2 || rings.Any(ring => ring.Length != rings[0].Length))
            throw new ArgumentException("A solid needs two rings or more, all with the same number of points.");

        var shape = new Shape();
        for (int i = 0; i < (loops ? rings.Count : rings.Count - 1); i++)
            shape.AddBand(rings[i], rings[(i + 1) % rings.Count]);
        if (!loops)
        {
            shape.Add([.. Enumerable.Reverse(rings[0])]);
            shape.Add(rings[^1]);
        }

        shape.FaceOutward();
        return shape;
    }

    public Shape Add(params ReadOnlySpan<Vector3> corners)
    {
        if (Face.Through(corners) is { } face)
            Faces.Add(face);
        return this;
    }

    /// <summary>The mean normal of the faces that meet this one at the corner without a crease.</summary>
    public Vector3 SmoothNormal(Face face, Vector3 corner)
    {
        normalsByCorner ??= CollectNormals();
        var sum = Vector3.Zero;
        foreach (var normal in normalsByCorner[Key(corner)])
        {
            if (Vector3.Dot(normal, face.Normal) > CreaseCosine)
                sum += normal;
        }

        return Vector3.Normalize(sum);
    }

    private static (int, int, int) Key(Vector3 point)
    {
        var cell = Vector3.Round(point * 4096);
        return ((int)cell.X, (int)cell.Y, (int)cell.Z);
    }

    private Dictionary<(int, int, int), List<Vector3>> CollectNormals()
    {
        var normals = new Dictionary<(int, int, int), List<Vector3>>();
        foreach (var face in Faces)
        {
            foreach (var corner in face.Corners)
            {
                if (!normals.TryGetValue(Key(corner), out var list))
                    normals[Key(corner)] = list = [];
                list.Add(face.Normal);
            }
        }

        return normals;
    }

    private void AddBand(Vector3[] from, Vector3[] to)
    {
        for (int i = 0; i < from.Length; i++)
        {
            int next = (i + 1) % from.Length;
            Add(from[i], from[next], to[next], to[i]);
        }
    }

    private void FaceOutward()
    {
        if (Faces.Sum(face => Vector3.Dot(face.Centre - Faces[0].Centre, face.Area)) >= 0)
            return;
        for (int i = 0; i < Faces.Count; i++)
            Faces[i] = Faces[i].Flipped();
    }
}
