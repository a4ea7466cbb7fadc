/*
 * Models the pick-up as a body with separate door and wheel meshes, so that those can move. The
 * body leaves the door's side open, and the points given here say where the loose parts go.
 * Bonnet, Cab and Bed each add a section to the body, while CabSide serves both as the fixed side
 * and as the door. Heights count from the ground at y = 0.
 */
namespace Saltwharf.Content;

/// <summary>The fisherman's open pick-up. It faces +x, and its one door is on the +z side.</summary>
public static class CarModel
{
    /// <summary>
    /// Also the height of the axles, so the wheels touch the ground.
    /// </summary>
    public const float WheelRadius = 0.8f;

    private const float HalfWidth = 1.7f;

    public static Vector3 Size => new(8.2f, 2.6f, 2 * HalfWidth + 0.4f);

    /// <summary>Where a sitting figure's origin goes.</summary>
    public static Vector3 Seat => new(0, 0.85f, 0);

    /// <summary>
    /// Set in by half the panel's thickness of 0.3, so that the closed door's outer face is flush
    /// with the body at HalfWidth.
    /// </summary>
    public static Vector3 DoorHinge => new(1.3f, 0, HalfWidth - 0.15f);
    public static Vector3 Exhaust => new(-4.3f, 0.7f, -1);

    /// <summary>
    /// Front pair first, the +z wheel before the -z one. Each read makes a new array, so changing
    /// it does not move the axles.
    /// </summary>
    public static Vector3[] Axles =>
    [
        new(2.5f, WheelRadius, HalfWidth), new(2.5f, WheelRadius, -HalfWidth),
        new(-2.5f, WheelRadius, HalfWidth), new(-2.5f, WheelRadius, -HalfWidth),
    ];

    public static Mesh Body { get; } = MeshBuilder.Make(m =>
    {
        m.Block(new(0, 0.5f, 0), new(7.6f, 0.45f, 2 * HalfWidth - 0.1f), Palette.Iron);
        Bonnet(m);
        Cab(m);
        Bed(m);
        // The nested mirrors turn one mudguard into four, at the same x = ±2.5 as the axles; move
        // both together.
        m.MirrorX(() => m
            .Box(new(3.95f, 0.8f, 0), new(0.4f, 0.4f, 3.6f), Palette.Smoke, bevel: 0.12f)
            .MirrorZ(() => m.Box(new(2.5f, 1.68f, HalfWidth), new(2.1f, 0.3f, 0.85f), Palette.Cream, bevel: 0.12f)));
    });

    /// <summary>Hinged on its origin; closed, it runs toward -x.</summary>
    public static Mesh Door { get; } = MeshBuilder.Make(m => m
        .Place(default, CabSide)
        .MirrorZ(() => m.Box(new(-1.9f, 1.7f, 0.17f), new(0.45f, 0.12f, 0.1f), Palette.Cream)));

    /// <summary>Turns about z.</summary>
    public static Mesh Wheel { get; } = MeshBuilder.Make(m => m
        .Cylinder(new(0, 0, -0.3f), WheelRadius, 0.6f, Palette.Rubber, turn: new(90, 0, 0), bevel: 0.15f)
        .Cylinder(new(0, 0, -0.34f), 0.45f, 0.68f, Palette.Cream, sides: 8, turn: new(90, 0, 0))
        .Box(default, new(0.7f, 0.18f, 0.74f), Palette.Slate));

    /// <summary>
    /// It starts at x = 1.3, level with the door's hinge, and ends at 3.9, where the grille sits.
    /// The stripe lies at 2.25, the height of its top.
    /// </summary>
    private static void Bonnet(MeshBuilder m) => m
        .Block(new(2.6f, 0.9f, 0), new(2.6f, 1.35f, 2 * HalfWidth - 0.2f), Palette.Orange, bevel: 0.35f)
        .Box(new(2.55f, 2.25f, 0), new(1.8f, 0.05f, 0.8f), Palette.Cream)
        .Box(new(3.9f, 1.45f, 0), new(0.1f, 0.6f, 1.3f), Palette.Iron)
        .MirrorZ(() => m.Sphere(new(3.75f, 1.65f, 1.1f), 0.36f, Palette.Gold.Lighter(0.5f), sides: 8));

    /// <summary>
    /// It runs from its origin back to x = -2.4. Placed at the hinge it spans 1.3 to -1.1, where
    /// the side of the bed begins, so a new length would open a gap or an overlap.
    /// </summary>
    private static void CabSide(MeshBuilder m) =>
        m.Block(new(-1.2f, 0.9f, 0), new(2.4f, 1.15f, 0.3f), Palette.Orange, bevel: 0.1f);

    /// <summary>
    /// Only the -z side is placed, because the door mesh fills the other. The glass leans 16
    /// degrees to match its pillars, which go back 0.3 over a rise of 1.1.
    /// </summary>
    private static void Cab(MeshBuilder m) => m
        .Place(DoorHinge with { Z = -DoorHinge.Z }, CabSide)
        .Block(new(-0.1f, 0.95f, 0), new(1.3f, 0.5f, 2.6f), Palette.Navy, bevel: 0.15f)
        .Block(new(-0.85f, 1.2f, 0), new(0.45f, 1.4f, 2.7f), Palette.Navy, bevel: 0.18f)
        .Torus(new(1, 2.25f, 0), 0.42f, 0.08f, Palette.Rubber, sides: 10, tubeSides: 4, turn: new(0, 0, 60))
        .Box(new(1.45f, 2.75f, 0), new(0.08f, 1.05f, 2.8f), Palette.Glass, turn: new(0, 0, 16))
        .Beam(new(1.3f, 3.28f, -1.5f), new(1.3f, 3.28f, 1.5f), 0.17f, Palette.Cream)
        .MirrorZ(() => m.Beam(new(1.6f, 2.2f, 1.43f), new(1.3f, 3.3f, 1.43f), 0.17f, Palette.Cream));

    /// <summary>
    /// The chest stands at 1.4, the top of the floor, and its brass band is slightly larger so that
    /// it shows around the wood.
    /// </summary>
    private static void Bed(MeshBuilder m) => m
        .Block(new(-2.5f, 0.9f, 0), new(2.7f, 0.5f, 3), Palette.WoodLight)
        .MirrorZ(() => m
            .Block(new(-2.5f, 0.9f, HalfWidth - 0.15f), new(2.8f, 1.15f, 0.3f), Palette.Orange, bevel: 0.1f)
            .Box(new(-3.93f, 1.6f, 1.25f), new(0.12f, 0.3f, 0.45f), Palette.Red))
        .Block(new(-3.75f, 0.9f, 0), new(0.3f, 1.15f, 3.2f), Palette.Orange, bevel: 0.1f)
        .Block(new(-1.9f, 1.4f, 0.55f), new(1.1f, 1, 1.5f), Palette.WoodDark, bevel: 0.12f)
        .Block(new(-1.9f, 1.4f, 0.55f), new(1.15f, 1.04f, 0.25f), Palette.Brass)
        .Torus(new(-2.8f, 1.75f, -0.6f), 0.55f, 0.22f, Paint.Sectors(Palette.White, Palette.Red, 4), sides: 12)
        .Rod(new(-1.5f, 1.5f, -1), new(-4.6f, 4, -1.1f), 0.08f, Palette.WoodDark, sides: 5, endRadius: 0.03f);
}
