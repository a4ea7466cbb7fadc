namespace Saltwharf.Engine.Visuals;

// Round shapes. They are shaded smooth unless asked otherwise; sharp edges, such as a cylinder's rim, stay sharp.
public sealed partial class MeshBuilder
{
    /// <summary>A profile of (radius, height) points spun round the y axis. Open ends are capped.</summary>
    public MeshBuilder Lathe(
        Vector3 at, Vector2[] profile, Paint paint, int sides = 12, Vector3 turn = default, bool smooth = true) =>
        Add(Shape.Skin(Spin(profile, sides)), paint, smooth, at, turn);

    /// <summary>
    /// A cylinder that stands on <paramref name="foot"/>. Turned by (90, 0, 0) it runs toward +z, by (0, 0, -90)
    /// toward +x.
    /// </summary>
    public MeshBuilder Cylinder(
        Vector3 foot,
        float radius,
        float height,
        Paint paint,
        int sides = 12,
        Vector3 turn = default,
        float? topRadius = null,
        float bevel = 0,
        bool smooth = true)
    {
        float top = topRadius ?? radius;
        Vector2[] profile = bevel > 0
            ? [new(radius - bevel, 0), new(radius, bevel), new(top, height - bevel), new(top - bevel, height)]
            : [new(radius, 0), new(top, height)];
        return Lathe(foot, profile, paint, sides, turn, smooth);
    }

    public MeshBuilder Cone(
        Vector3 foot, float radius, float height, Paint paint, int sides = 12, Vector3 turn = default,
        bool smooth = true) =>
        Cylinder(foot, radius, height, paint, sides, turn, topRadius: 0, smooth: smooth);

    /// <summary>A cylinder between two points, tapered if an end radius is given.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 8, float? endRadius = null)
    {
        using (Along(from, to))
            return Cylinder(default, radius, Vector3.Distance(from, to), paint, sides, new(90, 0, 0), endRadius);
    }

    /// <summary>Costs about <paramref name="sides"/> squared triangles.</summary>
    public MeshBuilder Sphere(Vector3 at, float radius, Paint paint, int sides = 10, bool smooth = true) =>
        Ellipsoid(at, new Vector3(radius), paint, sides, smooth: smooth);

    public MeshBuilder Ellipsoid(
        Vector3 at, Vector3 radii, Paint paint, int sides = 10, Vector3 turn = default, bool smooth = true) =>
        Globe(at, radii, Outline.Arc(default, 1, -90, 90, Math.Max(2, (sides + 2) / 2)), paint, sides, turn, smooth);

    /// <summary>The upper half of an ellipsoid, standing on <paramref name="foot"/>.</summary>
    public MeshBuilder Dome(
        Vector3 foot, Vector3 radii, Paint paint, int sides = 10, Vector3 turn = default, bool smooth = true) =>
        Globe(foot, radii, Outline.Arc(default, 1, 0, 90, Math.Max(2, (sides + 2) / 4)), paint, sides, turn, smooth);

    /// <summary>A rod with round ends whose centres are the two points.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 8)
    {
        var top = new Vector2(0, Vector3.Distance(from, to));
        Vector2[] profile = [.. Outline.Arc(default, radius, -90, 0, 2), .. Outline.Arc(top, radius, 0, 90, 2)];
        using (Along(from, to))
            return Lathe(default, profile, paint, sides, new(90, 0, 0));
    }

    /// <summary>A ring that lies flat. <paramref name="radius"/> reaches the middle of its tube.</summary>
    public MeshBuilder Torus(
        Vector3 at,
        float radius,
        float tubeRadius,
        Paint paint,
        int sides = 16,
        int tubeSides = 6,
        Vector3 turn = default,
        bool smooth = true)
    {
        var section = Array.ConvertAll(Outline.Circle(tubeRadius, tubeSides), point => point + new Vector2(radius, 0));
        return Add(Shape.Skin(Spin(section, sides), loops: true), paint, smooth, at, turn);
    }

    /// <summary>A pipe or rope through the points, tapered if an end radius is given.</summary>
    public MeshBuilder Tube(
        IReadOnlyList<Vector3> points, float radius, Paint paint, int sides = 6, float? endRadius = null,
        bool smooth = true)
    {
        var rings = new Vector3[points.Count][];
        var side = Sideways(points[1] - points[0]);
        for (int i = 0; i < points.Count; i++)
        {
            var centre = points[i];
            var heading = Vector3.Normalize(points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)]);
            side = Vector3.Normalize(side - heading * Vector3.Dot(side, heading));
            var up = Vector3.Cross(heading, side);
            var section = Outline.Circle(float.Lerp(radius, endRadius ?? radius, i / (points.Count - 1f)), sides);
            rings[i] = Array.ConvertAll(section, point => centre + side * point.X + up * point.Y);
        }

        return Loft(rings, paint, smooth);
    }

    /// <summary>A rope between two points whose middle hangs <paramref name="sag"/> lower.</summary>
    public MeshBuilder Rope(Vector3 from, Vector3 to, float sag, float radius, Paint paint, int steps = 6)
    {
        Vector3 Point(float t) => Vector3.Lerp(from, to, t) - Vector3.UnitY * (4 * sag * t * (1 - t));
        return Tube([.. Enumerable.Range(0, steps + 1).Select(i => Point((float)i / steps))], radius, paint);
    }

    /// <summary>A single round face that looks up. Turned by (-90, 0, 0) it looks toward -z.</summary>
    public MeshBuilder Disc(Vector3 at, float radius, Paint paint, int sides = 16, Vector3 turn = default) =>
        Patch(at, Outline.Circle(radius, sides), paint, turn);

    private static Vector3[][] Spin(Vector2[] profile, int sides)
    {
        var circle = Outline.Circle(1, sides);
        return Array.ConvertAll(
            profile, point => Array.ConvertAll(circle, way => new Vector3(way.X * point.X, point.Y, way.Y * point.X)));
    }

    private MeshBuilder Globe(
        Vector3 at, Vector3 radii, Vector2[] meridian, Paint paint, int sides, Vector3 turn, bool smooth)
    {
        var rings = Array.ConvertAll(Spin(meridian, sides), ring => Array.ConvertAll(ring, point => point * radii));
        return Add(Shape.Skin(rings), paint, smooth, at, turn);
    }
}
