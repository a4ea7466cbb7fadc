namespace Saltwharf.Engine.Visuals;

// Flat-sided shapes. They are shaded flat unless asked otherwise.
public sealed partial class MeshBuilder
{
    /// <summary>A box about its centre. A bevel cuts every edge and costs 44 triangles instead of 12.</summary>
    public MeshBuilder Box(Vector3 at, Vector3 size, Paint paint, float bevel = 0, Vector3 turn = default)
    {
        var half = Vector3.Abs(size) / 2;
        bevel = MathF.Min(bevel, 0.98f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var shape = bevel > 0
            ? BevelledBox(half, bevel)
            : Shape.Skin([Rectangle(half.X, -half.Y, half.Z), Rectangle(half.X, half.Y, half.Z)]);
        return Add(shape, paint, false, at, turn);
    }

    /// <summary>A box that stands on <paramref name="foot"/>.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size, Paint paint, float bevel = 0, Vector3 turn = default)
    {
        using (At(foot, turn))
            return Box(new Vector3(0, size.Y / 2, 0), size, paint, bevel);
    }

    /// <summary>A block whose bottom and top differ in size (x by z). A top of zero makes a pyramid.</summary>
    public MeshBuilder Taper(
        Vector3 foot, Vector2 bottom, Vector2 top, float height, Paint paint, Vector3 turn = default)
    {
        var shape = Shape.Skin([Rectangle(bottom.X / 2, 0, bottom.Y / 2), Rectangle(top.X / 2, height, top.Y / 2)]);
        return Add(shape, paint, false, foot, turn);
    }

    /// <summary>A bar between two points: square, unless a height is given.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, Paint paint, float? height = null, float bevel = 0)
    {
        using (Along(from, to))
        {
            float length = Vector3.Distance(from, to);
            return Box(new Vector3(0, 0, length / 2), new Vector3(width, height ?? width, length), paint, bevel);
        }
    }

    /// <summary>A triangular prism standing on <paramref name="foot"/>, its ridge along z.</summary>
    public MeshBuilder Gable(Vector3 foot, Vector3 size, Paint paint, Vector3 turn = default) =>
        Extrude(foot, [new(-size.X / 2, 0), new(size.X / 2, 0), new(0, size.Y)], size.Z, paint, turn);

    /// <summary>Two sloping slabs that rest on a <see cref="Gable"/> of the same size.</summary>
    public MeshBuilder Roof(Vector3 foot, Vector3 size, float thickness, Paint paint, Vector3 turn = default)
    {
        var outline = Outline.Mirrored(
            new(0, size.Y), new(size.X / 2, 0), new(size.X / 2, thickness), new(0, size.Y + thickness));
        return Extrude(foot, outline, size.Z, paint, turn);
    }

    /// <summary>An upright outline (x, y), convex or not, given a depth along z on both sides of it.</summary>
    public MeshBuilder Extrude(
        Vector3 at, Vector2[] outline, float depth, Paint paint, Vector3 turn = default, bool smooth = false)
    {
        Vector3[] Ring(float z) => Array.ConvertAll(outline, point => new Vector3(point, z));
        return Add(Shape.Skin([Ring(-depth / 2), Ring(depth / 2)]), paint, smooth, at, turn);
    }

    /// <summary>A ground plan (x, z), convex or not, raised from <paramref name="foot"/>.</summary>
    public MeshBuilder Slab(
        Vector3 foot, Vector2[] plan, float height, Paint paint, Vector3 turn = default, bool smooth = false) =>
        Add(Shape.Skin([Level(plan, 0), Level(plan, height)]), paint, smooth, foot, turn);

    /// <summary>A capped skin over rings of equally many points, such as the ribs of a hull.</summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> rings, Paint paint, bool smooth = false) =>
        Add(Shape.Skin(rings), paint, smooth);

    /// <summary>
    /// One ground plan (x, z) at several heights, each scaled about the origin: hulls, cabins, pedestals.
    /// A level that steps inward and then down hollows the top.
    /// </summary>
    public MeshBuilder Hull(
        Vector3 at, Vector2[] plan, (float Y, float ScaleX, float ScaleZ)[] levels, Paint paint, bool smooth = false)
    {
        var rings = Array.ConvertAll(
            levels,
            level => Level(Array.ConvertAll(plan, point => point * new Vector2(level.ScaleX, level.ScaleZ)), level.Y));
        return Add(Shape.Skin(rings), paint, smooth, at);
    }

    /// <summary>One face, seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Polygon(Vector3[] corners, Paint paint, bool twoSided = false)
    {
        var shape = new Shape().Add(corners);
        if (twoSided)
            shape.Add([.. Enumerable.Reverse(corners)]);
        return Add(shape, paint, false);
    }

    /// <summary>A ground plan (x, z) as a single face that looks up, whichever way its points run.</summary>
    public MeshBuilder Patch(Vector3 at, Vector2[] plan, Paint paint, Vector3 turn = default)
    {
        var shape = new Shape();
        if (Face.Through(Level(plan, 0)) is { } face)
            shape.Faces.Add(face.Normal.Y > 0 ? face : face.Flipped());
        return Add(shape, paint, false, at, turn);
    }

    /// <summary>A rectangle (x by z) that looks up. Turned by (-90, 0, 0) it looks toward -z.</summary>
    public MeshBuilder Quad(Vector3 at, Vector2 size, Paint paint, Vector3 turn = default) =>
        Add(new Shape().Add(Rectangle(size.X / 2, 0, size.Y / 2)), paint, false, at, turn);

    /// <summary>A flat band that looks up, between two plans of equally many points.</summary>
    public MeshBuilder Border(Vector3 at, Vector2[] outer, Vector2[] inner, Paint paint, Vector3 turn = default)
    {
        using var scope = At(at, turn);
        for (int i = 0; i < outer.Length; i++)
        {
            int next = (i + 1) % outer.Length;
            Patch(Vector3.Zero, [outer[i], outer[next], inner[next], inner[i]], paint);
        }

        return this;
    }

    private static Vector3[] Level(Vector2[] plan, float y) =>
        Array.ConvertAll(plan, point => new Vector3(point.X, y, point.Y));

    private static Vector3[] Rectangle(float halfX, float y, float halfZ) =>
        [new(-halfX, y, -halfZ), new(-halfX, y, halfZ), new(halfX, y, halfZ), new(halfX, y, -halfZ)];

    private static Shape BevelledBox(Vector3 half, float bevel)
    {
        float x = half.X - bevel, z = half.Z - bevel;
        Vector3[] Ring(float y, float reach) =>
        [
            new(x + reach, y, z), new(x, y, z + reach), new(-x, y, z + reach), new(-x - reach, y, z),
            new(-x - reach, y, -z), new(-x, y, -z - reach), new(x, y, -z - reach), new(x + reach, y, -z),
        ];
        return Shape.Skin(
            [Ring(-half.Y, 0), Ring(bevel - half.Y, bevel), Ring(half.Y - bevel, bevel), Ring(half.Y, 0)]);
    }
}
