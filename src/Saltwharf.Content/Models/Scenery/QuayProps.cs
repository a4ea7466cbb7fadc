/*
 * Builds the harbour's props as static meshes, made once when the class is initialised, with Cask,
 * Parasol and Rowboat turning out the same shape in different colours. Static fields are
 * initialised in the order they are written, so Upright must stay above Anchor and Crate above
 * Handcart, which read them. Several props are coloured by the height of each face, and there the
 * limits must follow the heights of the profile.
 */
namespace Saltwharf.Content;

/// <summary>The furniture and clutter of the harbour, each standing on the origin and facing -z.</summary>
internal static class QuayProps
{
    /// <summary>
    /// Stands a ring that lies flat on its edge, facing -z.
    /// </summary>
    private static readonly Vector3 Upright = new(-90, 0, 0);

    /// <summary>
    /// Barrel and Drum are one shape; only the colours of staves and hoops differ.
    /// </summary>
    public static readonly Mesh Barrel = Cask(Palette.Wood, Palette.Iron);
    public static readonly Mesh Drum = Cask(Palette.Teal, Palette.Cream);

    /// <summary>
    /// The last box is 1.48 deep against the crate's 1.4, so one slanted board shows as a brace on
    /// front and back alike.
    /// </summary>
    public static readonly Mesh Crate = MeshBuilder.Make(m => m
        .Block(default, new(1.4f, 1.35f, 1.4f), Palette.WoodLight)
        .Corners(() => m.Block(new(0.64f, 0, 0.64f), new(0.24f, 1.44f, 0.24f), Palette.WoodDark))
        .Box(new(0, 1.37f, 0), new(0.2f, 0.08f, 1.7f), Palette.Wood, turn: new(0, 45, 0))
        .Box(new(0, 0.68f, 0), new(1.6f, 0.2f, 1.48f), Palette.Wood, turn: new(0, 0, 43)));

    /// <summary>
    /// The soil lies 0.02 above the rim's height of 1, which keeps the two surfaces from
    /// coinciding.
    /// </summary>
    public static readonly Mesh Tub = MeshBuilder.Make(m => m
        .Lathe(default, [new(0.85f, 0), new(1.1f, 0.75f), new(1.25f, 0.75f), new(1.25f, 1)], Palette.Brick, sides: 8)
        .Disc(new(0, 1.02f, 0), 1, Palette.Soil, sides: 8));

    /// <summary>
    /// The crate rests on the bed, whose top is 0.7 + 0.3 = 1. A wheel's radius equals its axle
    /// height, 0.65, so it just touches the ground.
    /// </summary>
    public static readonly Mesh Handcart = MeshBuilder.Make(m => m
        .Block(new(0, 0.7f, 0), new(1.7f, 0.3f, 2.6f), Palette.Teal)
        .Place(new(0, 1, 0.4f), Crate, scale: 0.85f)
        .Ellipsoid(new(0, 1.25f, -0.75f), new(0.65f, 0.4f, 0.45f), Palette.Rope, sides: 6)
        .MirrorX(() => m
            .Rod(new(0.9f, 0.65f, 0.3f), new(1.1f, 0.65f, 0.3f), 0.65f, Palette.WoodDark)
            .Beam(new(0.7f, 0.85f, -1.2f), new(0.7f, 1.2f, -2.4f), 0.14f, Palette.Wood)
            .Block(new(0.7f, 0, -1.1f), new(0.14f, 0.7f, 0.14f), Palette.WoodDark)));

    /// <summary>
    /// A smaller ring stacked on a larger one, with a loose end that starts inside the lower ring.
    /// </summary>
    public static readonly Mesh RopeCoil = MeshBuilder.Make(m => m
        .Torus(new(0, 0.15f, 0), 0.66f, 0.16f, Palette.Rope.Shaded(0.1f), sides: 9, tubeSides: 4)
        .Torus(new(0, 0.36f, 0), 0.48f, 0.16f, Palette.Rope, sides: 9, tubeSides: 4)
        .Tube([new(0.66f, 0.1f, 0), new(0.9f, 0.1f, -0.6f), new(1.6f, 0.1f, -0.7f)], 0.11f, Palette.Rope, sides: 4));

    /// <summary>Reaches from the sea bed to a little above the quay.</summary>
    public static readonly Mesh Piling = MeshBuilder.Make(m => m
        .Cylinder(new(0, -4, 0), 0.42f, 5.15f, Paint.Faces(face => face.Y > 5 ? Palette.WoodLight : Palette.WoodDark),
            sides: 7)
        .Cylinder(new(0, 0.6f, 0), 0.5f, 0.3f, Palette.Rope, sides: 7));

    /// <summary>
    /// Each globe is centred at 4.35 with a radius of 0.42, so its underside, at 3.93, sinks into
    /// the cup that ends at 4.05.
    /// </summary>
    public static readonly Mesh Lamp = MeshBuilder.Make(m => m
        .Lathe(default, [new(0.42f, 0), new(0.34f, 0.5f), new(0.13f, 0.8f), new(0.11f, 4)], Palette.Navy, sides: 6)
        .Box(new(0, 3.75f, 0), new(1.5f, 0.14f, 0.14f), Palette.Navy)
        .MirrorX(() => m.Cylinder(new(0.7f, 3.75f, 0), 0.1f, 0.3f, Palette.Navy, sides: 5, topRadius: 0.26f)
            .Sphere(new(0.7f, 4.35f, 0), 0.42f, Paint.Gradient(Palette.Gold, -0.4f, Palette.Cream, 0.4f), sides: 7))
        .Cone(new(0, 4, 0), 0.16f, 0.6f, Palette.Brass, sides: 5));

    /// <summary>
    /// The back is on the +z side, so a sitter faces -z; its upper slat is 0.1 farther back, which
    /// gives it a lean.
    /// </summary>
    public static readonly Mesh Bench = MeshBuilder.Make(m => m
        .Row(new(0, 0.8f, -0.3f), new(0, 0.8f, 0.2f), 2, _ =>
            m.Box(default, new(3.2f, 0.14f, 0.42f), Palette.WoodLight))
        .Row(new(0, 1.2f, 0.5f), new(0, 1.65f, 0.6f), 2, _ =>
            m.Box(default, new(3.2f, 0.34f, 0.14f), Palette.WoodLight))
        .MirrorX(() => m
            .Block(new(1.25f, 0, 0), new(0.18f, 0.75f, 1), Palette.Navy)
            .Block(new(1.25f, 0, 0.7f), new(0.18f, 1.8f, 0.16f), Palette.Navy)));

    /// <summary>
    /// Eight sectors over eight sides give each side one colour. A turn of -75 instead of -90
    /// leaves the ring leaning back a little.
    /// </summary>
    public static readonly Mesh Lifebuoy = MeshBuilder.Make(m => m
        .Block(default, new(0.26f, 2.4f, 0.26f), Palette.Cream)
        .Torus(new(0, 1.6f, -0.3f), 0.58f, 0.2f, Paint.Sectors(Palette.Red, Palette.White, 8), 8, 5, new(-75, 0, 0)));

    public static readonly Mesh[] Parasols = [Parasol(Palette.Orange), Parasol(Palette.Teal), Parasol(Palette.Pink)];

    /// <summary>
    /// One stool at z -2 is repeated three times round the table. Its widest radius, 0.52, leaves
    /// 0.38 between it and the edge of the top.
    /// </summary>
    public static readonly Mesh CafeTable = MeshBuilder.Make(m => m
        .Cylinder(new(0, 1.1f, 0), 1.1f, 0.14f, Palette.White, sides: 8)
        .Around(3, _ => m.Cylinder(new(0, 0, -2), 0.4f, 0.7f, Palette.WoodLight, sides: 6, topRadius: 0.52f)));

    /// <summary>
    /// The bands are 0.65 deep and 0.65 apart, so they meet without overlapping. An odd number
    /// makes both ends blue.
    /// </summary>
    public static readonly Mesh Towel = MeshBuilder.Make(m => m.Row(new(0, 0.05f, -1.3f), new(0, 0.05f, 1.3f), 5, i =>
        m.Quad(default, new(1.7f, 0.65f), i % 2 == 0 ? Palette.Blue : Palette.White)));

    /// <summary>
    /// The legs pass the middle and cross at a height of about 2.36, just where the pole's
    /// underside rests.
    /// </summary>
    public static readonly Mesh DryingRack = MeshBuilder.Make(m => m
        .MirrorX(() => m.MirrorZ(() => m.Beam(new(2, 0, 0.8f), new(2, 2.8f, -0.15f), 0.18f, Palette.WoodDark)))
        .Beam(new(-2.4f, 2.45f, 0), new(2.4f, 2.45f, 0), 0.16f, Palette.Wood)
        .Row(new(-1.4f, 1.6f, 0), new(1.4f, 1.6f, 0), 5, i => m.Extrude(
            default,
            Outline.Mirrored(new(0, -0.8f), new(0.25f, -0.25f), new(0.06f, 0.45f), new(0.24f, 0.8f)),
            0.12f,
            i % 2 == 0 ? Palette.Steel : Palette.Sky)));

    /// <summary>
    /// The arc is the lower part of a circle round (0, 2) and ends at about (1.33, 1.77), inside
    /// the cones that tip the arms. Moving one means moving the other.
    /// </summary>
    public static readonly Mesh Anchor = MeshBuilder.Make(m => m
        .Cylinder(default, 1.7f, 0.5f, Palette.Kerb, sides: 8, smooth: false)
        .Block(new(0, 0.6f, 0), new(0.36f, 3, 0.36f), Palette.Navy)
        .Box(new(0, 3, 0), new(1.7f, 0.3f, 0.3f), Palette.Navy)
        .Torus(new(0, 3.9f, 0), 0.36f, 0.12f, Palette.Brass, 8, 4, Upright)
        .Tube([.. Outline.Arc(new(0, 2), 1.35f, 190, 350, 6).Select(point => new Vector3(point, 0))], 0.2f,
            Palette.Navy, 5)
        .MirrorX(() => m.Cone(new(1.33f, 1.6f, 0), 0.4f, 0.75f, Palette.Navy, sides: 4)));

    /// <summary>
    /// The flag starts at 1.6, just inside the cone's tip at 1.7, and is a single triangle, so both
    /// its sides are drawn.
    /// </summary>
    public static readonly Mesh Sandcastle = MeshBuilder.Make(m => m
        .Dome(new(0, -0.1f, 0), new(1.7f, 0.4f, 1.7f), Palette.WetSand, sides: 8)
        .Block(default, new(1.3f, 0.8f, 1.3f), Palette.Sand)
        .Corners(() => m.Cylinder(new(0.7f, 0, 0.7f), 0.36f, 1.1f, Palette.Sand, sides: 6, topRadius: 0.27f))
        .Cone(new(0, 0.8f, 0), 0.45f, 0.9f, Palette.WetSand, sides: 6)
        .Polygon([new(0, 1.6f, 0), new(0, 2.2f, 0), new(0.65f, 1.95f, 0)], Palette.Red, twoSided: true));

    public static readonly Mesh[] Rowboats = [Rowboat(Palette.Teal), Rowboat(Palette.Orange)];

    /// <summary>
    /// The profile climbs the outside, crosses the rim and drops to 1.5 inside, leaving the lid
    /// recessed. The steps from 0.35 to 0.5 and from 1.1 to 1.25 make separate faces for the hoops,
    /// and the rim at 1.6 is the part above 1.58 that gets shaded.
    /// </summary>
    private static Mesh Cask(Color staves, Color hoops) => MeshBuilder.Make(m => m.Lathe(
        default,
        [
            new(0.58f, 0), new(0.7f, 0.35f), new(0.73f, 0.5f), new(0.73f, 1.1f), new(0.7f, 1.25f), new(0.6f, 1.6f),
            new(0.5f, 1.6f), new(0.5f, 1.5f),
        ],
        Paint.Faces(face => face.Y switch
        {
            (> 0.35f and < 0.5f) or (> 1.1f and < 1.25f) => hoops,
            > 1.58f => staves.Shaded(),
            _ => staves,
        }),
        sides: 8));

    /// <summary>
    /// The canopy peaks at 3.1 + 1 = 4.1, so the 4.3 pole shows 0.2 above it. Ten sectors over ten
    /// sides keep each panel in one colour.
    /// </summary>
    private static Mesh Parasol(Color stripe) => MeshBuilder.Make(m => m
        .Cylinder(default, 0.08f, 4.3f, Palette.Cream, sides: 4)
        .Lathe(
            new(0, 3.1f, 0), [new(2.1f, 0), new(2.1f, 0.2f), new(1.2f, 0.72f), new(0, 1)],
            Paint.Sectors(stripe, Palette.White, 10), sides: 10, smooth: false));

    /// <summary>
    /// The colour limits fit between the levels. The outer side's middle, at 0.375, falls under
    /// 0.39 and takes the hull colour, while the inner floor, at 0.4, stays wood. The band from
    /// 0.75 to 0.95 has its middle at 0.85 and turns cream.
    /// </summary>
    private static Mesh Rowboat(Color hull) => MeshBuilder.Make(m => m
        .Hull(
            default,
            Outline.Mirrored(new(0, 2.7f), new(0.8f, 1.5f), new(1.1f, 0), new(0.85f, -2)),
            [(0, 0.6f, 0.8f), (0.75f, 1, 1), (0.95f, 1, 1), (0.95f, 0.84f, 0.92f), (0.4f, 0.66f, 0.8f)],
            Paint.Faces(face => face.Y > 0.8f ? Palette.Cream : face.Y < 0.39f ? hull : Palette.Wood))
        .Row(new(0, 0.75f, -1.1f), new(0, 0.75f, 0.7f), 2,
            _ => m.Box(default, new(1.65f, 0.1f, 0.5f), Palette.WoodLight))
        .Beam(new(-0.3f, 0.9f, -1.4f), new(0.7f, 1.05f, 1.9f), 0.14f, Palette.WoodDark));
}
