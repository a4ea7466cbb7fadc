/*
 * Builds the coast's plants and stones as static meshes, made once, mostly by small methods that
 * take a colour or a seed and return a finished mesh. The palm is the involved one: PalmTrunk
 * raises the stem, Frond is repeated round PalmCrown, and Pliant then rebuilds the mesh with
 * texture coordinates worked out from its points. PalmCrown must stay above Palm, since static
 * fields are initialised in the order they are written.
 */
namespace Saltwharf.Content;

/// <summary>Plants and stones of the coast, each standing on the origin.</summary>
internal static class Flora
{
    /// <summary>
    /// Sets the trunk's height and also the scale of the sway in Pliant.
    /// </summary>
    private const float PalmHeight = 6.6f;

    /// <summary>
    /// Where the trunk ends and the fronds begin; the x of 1.1 is how far the palm leans.
    /// </summary>
    private static readonly Vector3 PalmCrown = new(1.1f, PalmHeight, 0);

    /// <summary>Its u coordinates rise toward the tips of its fronds, for a material that sways.</summary>
    public static readonly Mesh Palm = Pliant(MeshBuilder.Make(m =>
    {
        PalmTrunk(m);
        // Holds to the end of the lambda, so `upper` below is placed relative to the crown, not
        // the ground.
        using var crown = m.At(PalmCrown);
        var oldGreen = Color.Lerp(Palette.Leaf, Palette.Teal, 0.25f);
        // Lengths cycle through 3.5, 3.8 and 4.1 so that the ring looks uneven.
        m.Around(7, i => Frond(m, length: 3.5f + i % 3 * 0.3f, rise: 0.75f, droop: 1.4f, oldGreen));
        m.Around(3, _ => m.Sphere(new(0.42f, -0.35f, 0.1f), 0.33f, Palette.WoodDark, sides: 5));
        // Turned 24 degrees to bring the upper fronds out of line with the lower ones. Their
        // negative droop lifts the tips.
        using var upper = m.At(new(0, 0.15f, 0), new(0, 24, 0));
        m.Around(4, _ => Frond(m, length: 2.3f, rise: 1.1f, droop: -0.45f, Palette.Green));
    }));

    public static readonly Mesh[] Trees =
    [
        Tree(Palette.Leaf), Tree(Color.Lerp(Palette.Leaf, Palette.LeafDark, 0.5f)),
        Tree(Color.Lerp(Palette.Green, Palette.Grass, 0.5f)),
    ];

    public static readonly Mesh Blossom = Tree(Palette.Pink);

    /// <summary>A small clipped tree for a tub.</summary>
    public static readonly Mesh Topiary = MeshBuilder.Make(m => m
        .Cylinder(default, 0.18f, 2.2f, Palette.WoodDark, sides: 5)
        .Sphere(new(0, 2.9f, 0), 1.3f, Paint.Gradient(Palette.LeafDark, -1, Palette.Grass, 1.4f), 8, smooth: false)
        .Around(5, i => m.Sphere(new(0.95f - i % 2 * 0.3f, 3.6f + i % 2 * 0.35f, 0), 0.2f, Palette.Orange, sides: 4)));

    /// <summary>
    /// Null gives a bush without flowers.
    /// </summary>
    public static readonly Mesh[] Bushes = [Bush(null), Bush(Palette.Pink), Bush(Palette.Cream)];

    public static readonly Mesh[] Flowers =
        [Posy(Palette.White), Posy(Palette.Pink), Posy(Palette.Gold), Posy(Palette.Purple.Lighter(0.2f))];

    /// <summary>
    /// Blades alternate between 0.6 and 0.9 tall, and only the tall ones reach the gradient's full
    /// grass colour. Each is a single triangle, so it needs both sides drawn.
    /// </summary>
    public static readonly Mesh Tuft = MeshBuilder.Make(m => m.Around(5, i => m.Polygon(
        [new(-0.13f, 0, 0.1f), new(0, 0.6f + i % 2 * 0.3f, 0.5f), new(0.13f, 0, 0.1f)],
        Paint.Gradient(Palette.Leaf, 0, Palette.Grass, 0.9f),
        twoSided: true)));

    /// <summary>About 1 in radius.</summary>
    public static readonly Mesh[] Rocks = [Rock(1), Rock(2), Rock(3)];

    private static void PalmTrunk(MeshBuilder m)
    {
        const int joints = 5;
        // Bends more the higher it gets: t = 0 is at y -0.2, sunk in the ground, and t = 1 is
        // exactly PalmCrown.
        static Vector3 Spine(float t) => new(PalmCrown.X * t * t, PalmHeight * t - 0.2f * (1 - t), 0);
        for (var i = 0; i < joints; i++)
        {
            var radius = 0.4f - 0.035f * i;
            var bark = i % 2 == 0 ? Palette.Wood : Color.Lerp(Palette.Wood, Palette.WoodDark, 0.35f);
            // Running to i + 1.05 pushes each joint a little into the next, which closes the gaps
            // at the bends. Each also widens by 0.1 toward its top, giving the trunk its notches.
            m.Rod(Spine((float)i / joints), Spine((i + 1.05f) / joints), radius, bark, sides: 5,
                endRadius: radius + 0.1f);
        }
    }

    private static void Frond(MeshBuilder m, float length, float rise, float droop, Color green)
    {
        // One width for each of the five rib points, as a share of the length; the final 0 brings
        // the frond to a point.
        ReadOnlySpan<float> widths = [0.05f, 0.17f, 0.2f, 0.14f, 0];
        // Arches up, then sinks with the square of the distance. With a rise of 0.75 and a droop
        // of 1.4, the middle is at 0.4 and the tip at -1.4.
        Vector3 Rib(int i) => new(0, rise * MathF.Sin(i / 4f * MathF.PI) - droop * i * i / 16f, length * i / 4);
        for (var i = 0; i < 4; i++)
        {
            var sideways = new Vector3(1, -0.45f, 0) * length;
            var (near, far) = (sideways * widths[i], sideways * widths[i + 1]);
            // Neighbouring pieces share a rib point but scale its width by 1.12 and 0.85, so the
            // edge steps in at each joint like a cut leaf.
            Vector3[] blade = [Rib(i), Rib(i + 1), Rib(i + 1) + far * 1.12f, Rib(i) + near * 0.85f];
            var paint = Paint.Blend(point => Color.Lerp(green, Palette.Grass.Lighter(0.1f), point.Z / length * 0.9f));
            m.MirrorX(() => m.Polygon(blade, paint));
        }
    }

    /// <summary>
    /// Sway grows with height and with distance from the crown: near 0 at the root, 0.3 at the
    /// crown itself, and more along the fronds. Points, normals, colours and indices are passed on
    /// as they are.
    /// </summary>
    private static Mesh Pliant(Mesh palm) => new(
        palm.Positions, palm.Normals, palm.Colors, palm.Indices,
        Array.ConvertAll(palm.Positions, point =>
            new Vector2(point.Y / PalmHeight * (0.3f + (point - PalmCrown).Flat().Length() * 0.3f), 0)));

    private static Mesh Tree(Color leaves) => MeshBuilder.Make(m =>
    {
        // Shades a ball from its own underside to its top, so `radius` should be near the
        // half-height of the shape painted.
        Paint Foliage(float radius) => Paint.Gradient(leaves.Shaded(0.22f), -radius, leaves.Lighter(0.16f), radius);
        m.Cylinder(new(0, -0.2f, 0), 0.45f, 2.8f, Palette.WoodDark, sides: 5, topRadius: 0.3f)
            .Ellipsoid(new(0, 4, 0), new(2.1f, 1.8f, 2.1f), Foliage(1.8f), sides: 8, smooth: false)
            .Around(3,
                i => m.Sphere(new(1.4f, 3 + i * 0.2f, 0.3f), 1.35f - i * 0.1f, Foliage(1.3f), sides: 6, smooth: false));
    });

    private static Mesh Bush(Color? bloom) => MeshBuilder.Make(m =>
    {
        var leaves = Paint.Gradient(Palette.LeafDark, 0, Palette.Leaf.Lighter(0.1f), 1.1f);
        m.Dome(new(0, -0.1f, 0), new(1.1f, 1.35f, 1.1f), leaves, sides: 7, smooth: false)
            .Dome(new(1, -0.1f, -0.3f), new(0.8f, 0.95f, 0.8f), leaves, sides: 6, smooth: false)
            .Dome(new(-0.9f, -0.1f, -0.2f), new(0.7f, 0.8f, 0.7f), leaves, sides: 6, smooth: false);
        if (bloom is { } color)
        {
            // Just under the middle dome's curve, which is about 1.13 and 0.89 high at these
            // distances, so the flowers sit in the leaves.
            Vector3[] spots = [new(0.45f, 1.08f, 0), new(0.75f, 0.88f, 0)];
            m.Around(5, i => m.Cone(spots[i % 2], 0.22f, 0.12f, color, sides: 5, new(0, 0, -28)));
        }
    });

    public static Mesh Posy(Color petals) => MeshBuilder.Make(m => m.Around(3, i =>
    {
        using var flower = m.At(new(0.45f + i * 0.14f, 0.1f + i * 0.07f, 0));
        m.Patch(default, Outline.Ellipse(0.5f, 0.16f, 4), Palette.Leaf)
            .Disc(new(0, 0.12f, 0), 0.26f, petals, sides: 5)
            .Disc(new(0, 0.15f, 0), 0.1f, Palette.Orange, sides: 4);
    }));

    private static Mesh Rock(int seed) => MeshBuilder.Make(m =>
    {
        // The shape comes from the seed through a fixed order of draws, first the plan and then
        // the rings; an extra draw in between would change the rocks.
        var chance = new Chance(seed);
        (float Radius, float Y)[] levels = [(1.2f, -1.3f), (1.05f, 0.15f), (0.78f, 0.72f), (0.36f, 0.95f)];
        // Scaled once and reused at every level, so bulges line up from base to top; the small
        // shift added to each ring point then roughens them.
        var plan = Array.ConvertAll(Outline.Circle(1, 6), point => point * chance.Range(0.8f, 1.15f));
        var rings = Array.ConvertAll(levels, level => Array.ConvertAll(plan, point =>
            new Vector3(point.X * level.Radius, level.Y + point.X * 0.14f, point.Y * level.Radius)
                + chance.InsideUnitSphere * 0.07f));
        m.Loft(rings, Paint.Gradient(Palette.Slate, -0.6f, Color.Lerp(Palette.Stone, Palette.Cream, 0.35f), 0.9f));
    });
}
