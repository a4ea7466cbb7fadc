/*
 * Checks built meshes by their geometry instead of by stored vertices. Each entry in Solids pairs
 * a model with the volume it should enclose, and one theory sums signed tetrahedra over the
 * triangles to test volume, closure and winding together. The remaining tests cover flat shapes,
 * smooth normals and nested placement scopes.
 */
namespace Saltwharf.Tests.Engine;

public sealed class MeshBuilderTests
{
    private static readonly Color Any = Color.White;
    /// <summary>
    /// An L with its inner corner at (1, 1) and an area of 2 + 1 = 3, so a depth of 2 gives a
    /// volume of 6.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Volumes follow from the plain formulas: the pyramid is 2 * 2 * 3 / 3 = 4 and the torus 2 *
    /// pi² * 2 * 0.5² = pi². The hull's four-sided outline has an area of 2 at radius 1 and 8 at
    /// radius 2, so it holds 8 * 2 minus a pit of 2 * 1, which is 14.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(new(5, 1, 2), new(1, 2, 3), Any, turn: new(10, 20, 30)), 6),
        ["bevelled box"] = (m => m.Box(default, new(2), Any, bevel: 0.1f), 7.885f),
        ["pyramid"] = (m => m.Taper(default, new(2, 2), default, 3, Any), 4),
        ["upright beam"] = (m => m.Beam(new(1, 4, 1), new(1, 0, 1), 0.5f, Any), 1),
        ["concave extrusion"] = (m => m.Extrude(default, Ell, 2, Any), 6),
        ["reversed slab"] = (m => m.Slab(default, [.. Enumerable.Reverse(Ell)], 2, Any), 6),
        ["roof"] = (m => m.Roof(default, new(4, 1, 3), 0.5f, Any), 6),
        ["cone"] = (m => m.Cone(default, 1, 3, Any, sides: 48), MathF.PI),
        ["ellipsoid"] = (m => m.Ellipsoid(default, new(1, 2, 3), Any, sides: 48), 8 * MathF.PI),
        ["torus"] = (m => m.Torus(default, 2, 0.5f, Any, 48, 48), MathF.PI * MathF.PI),
        ["tube"] = (m => m.Tube([default, new(0, 1, 0), new(0, 2, 0)], 1, Any, sides: 48), MathF.Tau),
        ["hollow hull"] =
            (m => m.Hull(default, Outline.Circle(1, 4), [(0, 2, 2), (2, 2, 2), (2, 1, 1), (1, 1, 1)], Any), 14),
        ["mirrored"] = (m => m.Corners(() => m.Box(new(3, 0, 3), new(1), Any)), 4),
        ["mirrored copy"] =
            (m => m.MirrorX(() => m.Place(new(3, 0, 0), MeshBuilder.Make(c => c.Box(default, new(1), Any)))), 2),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        var mesh = MeshBuilder.Make(Solids[name].Model);
        var volume = 0f;
        // Each triangle forms a tetrahedron with a fixed point away from the origin. On a closed
        // surface the choice of point cancels out, while a gap or a flipped face shifts the sum.
        foreach (var triangle in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[triangle[0]], mesh.Positions[triangle[1]], mesh.Positions[triangle[2]]);
            var front = Vector3.Cross(b - a, c - a);
            volume += Vector3.Dot(a - new Vector3(7, 5, 3), front) / 6;
            // More than 0.5 means within 60 degrees of the face, which leaves room for smoothed
            // normals but not for inverted ones.
            Assert.All(triangle, corner => Assert.True(Vector3.Dot(mesh.Normals[corner], front.Normalized()) > 0.5f));
        }

        // One percent covers the facets: a 48-sided circle has about 0.3 percent less area than a
        // true one.
        Assert.Equal(Solids[name].Volume, volume, tolerance: Solids[name].Volume * 0.01f);
    }

    [Fact]
    public void FlatShapesLookUpWhicheverWayTheyAreDrawn()
    {
        var mesh = MeshBuilder.Make(m => m
            .Quad(default, new(1, 2), Any).Disc(default, 1, Any)
            .Patch(default, Ell, Any).Patch(default, [.. Enumerable.Reverse(Ell)], Any));
        // Normals are derived again from the triangles, so the check below tests the winding and
        // not the normals the builder stored.
        mesh.RecalculateNormals();

        Assert.All(mesh.Normals, normal => Assert.Equal(1, normal.Y, 3));
    }

    [Fact]
    public void SmoothShadingRoundsTheWallAndKeepsTheRimSharp()
    {
        var mesh = MeshBuilder.Make(m => m.Cylinder(default, 1, 2, Any, sides: 8));

        // On a wall of radius 1 around the origin the horizontal position is itself the unit
        // normal; the other vertices must belong to the flat ends.
        Assert.All(mesh.Positions.Zip(mesh.Normals), vertex => Assert.True(
            MathF.Abs(vertex.Second.Y) > 0.999f || Vector3.Distance(vertex.First.Flat(), vertex.Second) < 0.001f));
    }

    [Fact]
    public void ScopesNestAndEnd()
    {
        var builder = new MeshBuilder();
        // The inner offset of 3 is doubled to 6 and turned from Z onto X, so the box centre lands
        // at 10 + 6 = 16. Its half width of 0.5 doubles to 1, hence the maximum of 17.
        using (builder.At(new(10, 0, 0), turn: new(0, 90, 0), scale: 2))
        using (builder.At(new(0, 0, 3)))
            builder.Box(default, new(1), Any);
        // Built after both scopes have ended, so this box sits at the origin and sets the minimum
        // of -0.5.
        var bounds = builder.Box(default, new(1), Any).Build().Bounds;

        Assert.Equal(17, bounds.Max.X, 3);
        Assert.Equal(-0.5f, bounds.Min.X, 3);
    }
}
