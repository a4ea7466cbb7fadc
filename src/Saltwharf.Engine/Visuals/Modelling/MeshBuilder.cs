namespace Saltwharf.Engine.Visuals;

/// <summary>
/// Puts a mesh together from coloured shapes. Calls chain, every solid faces outward, and each <c>turn</c> is a set of
/// Euler angles in degrees about the shape's own anchor.
/// </summary>
/// <example>
/// <code>
/// private static readonly Mesh Stool = MeshBuilder.Make(m => m
///     .Cylinder(new(0, 1, 0), radius: 0.6f, height: 0.2f, seat, bevel: 0.05f)
///     .Around(3, _ => m.Rod(new(0.6f, 0, 0), new(0.3f, 1, 0), 0.07f, legs)));
/// </code>
/// </example>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Color> colors = [];
    private readonly List<int> indices = [];
    private Matrix4x4 transform = Matrix4x4.Identity;

    public static Mesh Make(Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.Build();
    }

    public Mesh Build() => new([.. positions], [.. normals], [.. colors], [.. indices]);

    /// <summary>Scales, turns and moves whatever is added until the scope is disposed. Scopes nest.</summary>
    public Scope At(Vector3 position, Vector3 turn = default, float scale = 1) =>
        At(position, turn, new Vector3(scale));

    public Scope At(Vector3 position, Vector3 turn, Vector3 scale) =>
        Transformed(Matrix4x4.CreateScale(scale) * Placement(position, turn));

    /// <summary>
    /// Within the scope the origin is <paramref name="from"/> and +z points at <paramref name="to"/>.
    /// </summary>
    public Scope Along(Vector3 from, Vector3 to)
    {
        var forward = from == to ? Vector3.UnitZ : Vector3.Normalize(to - from);
        var right = Sideways(forward);
        var up = Vector3.Cross(forward, right);
        return Transformed(Matrix4x4.Create(new Vector4(right, 0), new(up, 0), new(forward, 0), new(from, 1)));
    }

    /// <summary>Adds another model at a place.</summary>
    public MeshBuilder Place(Vector3 at, Action<MeshBuilder> model, Vector3 turn = default, float scale = 1)
    {
        using (At(at, turn, scale))
            model(this);
        return this;
    }

    /// <summary>Adds a copy of a finished mesh at a place, with its colours or all in one.</summary>
    public MeshBuilder Place(Vector3 at, Mesh mesh, Vector3 turn = default, float scale = 1, Color? color = null)
    {
        using var scope = At(at, turn, scale);
        var space = new Space(transform);
        int first = positions.Count;
        for (int i = 0; i < mesh.Positions.Length; i++)
            AddVertex(space, mesh.Positions[i], mesh.Normals[i], color ?? mesh.Colors[i]);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(space, first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    /// <summary>Adds the pieces twice: as given, and reflected across x = 0.</summary>
    public MeshBuilder MirrorX(Action pieces) => Mirror(new Vector3(-1, 1, 1), pieces);

    /// <summary>Adds the pieces twice: as given, and reflected across z = 0.</summary>
    public MeshBuilder MirrorZ(Action pieces) => Mirror(new Vector3(1, 1, -1), pieces);

    /// <summary>Adds the pieces in all four quarters of the ground plan.</summary>
    public MeshBuilder Corners(Action pieces) => MirrorX(() => MirrorZ(pieces));

    /// <summary>Repeats the pieces at even turns about the y axis, handing each its number.</summary>
    public MeshBuilder Around(int count, Action<int> pieces)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, new Vector3(0, 360f * i / count, 0)))
                pieces(i);
        }

        return this;
    }

    /// <summary>Repeats the pieces at even steps, both ends included, handing each its number.</summary>
    public MeshBuilder Row(Vector3 from, Vector3 to, int count, Action<int> pieces)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(Vector3.Lerp(from, to, count > 1 ? i / (count - 1f) : 0.5f)))
                pieces(i);
        }

        return this;
    }

    private static Matrix4x4 Placement(Vector3 position, Vector3 turn) =>
        Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn)) * Matrix4x4.CreateTranslation(position);

    /// <summary>The level direction to the right of a heading.</summary>
    private static Vector3 Sideways(Vector3 heading)
    {
        var right = Vector3.Cross(Vector3.UnitY, heading);
        return right.LengthSquared() > 1e-8f ? Vector3.Normalize(right) : Vector3.UnitX;
    }

    private Scope Transformed(Matrix4x4 inner)
    {
        var scope = new Scope(this, transform);
        transform = inner * transform;
        return scope;
    }

    private MeshBuilder Mirror(Vector3 reflection, Action pieces)
    {
        pieces();
        using (At(Vector3.Zero, Vector3.Zero, reflection))
            pieces();
        return this;
    }

    private MeshBuilder Add(Shape shape, Paint paint, bool smooth, Vector3 at = default, Vector3 turn = default)
    {
        var space = new Space(Placement(at, turn) * transform);
        var shared = smooth ? new Dictionary<(Vector3, Vector3, Color), int>() : null;
        foreach (var face in shape.Faces)
        {
            var vertices = new int[face.Corners.Length];
            for (int i = 0; i < vertices.Length; i++)
            {
                var corner = face.Corners[i];
                var normal = smooth ? shape.SmoothNormal(face, corner) : face.Normal;
                var color = paint.At(corner, face.Centre);
                if (shared is null)
                    vertices[i] = AddVertex(space, corner, normal, color);
                else if (!shared.TryGetValue((corner, normal, color), out vertices[i]))
                    vertices[i] = shared[(corner, normal, color)] = AddVertex(space, corner, normal, color);
            }

            foreach (var (a, b, c) in face.Triangles())
                AddTriangle(space, vertices[a], vertices[b], vertices[c]);
        }

        return this;
    }

    private int AddVertex(in Space space, Vector3 position, Vector3 normal, Color color)
    {
        positions.Add(Vector3.Transform(position, space.Points));
        normals.Add(Vector3.Normalize(Vector3.TransformNormal(normal, space.Normals)));
        colors.Add(color);
        return positions.Count - 1;
    }

    private void AddTriangle(in Space space, int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(space.IsMirrored ? c : b);
        indices.Add(space.IsMirrored ? b : c);
    }

    /// <summary>Restores the builder's earlier transform when it is disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.transform = outer;
    }

    private readonly struct Space(Matrix4x4 points)
    {
        public Matrix4x4 Points { get; } = points;

        public Matrix4x4 Normals { get; } =
            Matrix4x4.Invert(points, out var inverse) ? Matrix4x4.Transpose(inverse) : points;

        public bool IsMirrored { get; } = points.GetDeterminant() < 0;
    }
}
