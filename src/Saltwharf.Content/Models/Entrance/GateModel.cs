/*
 * Builds the separate meshes of an entrance, all but the door about one shared origin in the
 * middle of the passage, so they can be put at the same place and line up. Posts serves both the
 * arch and the barricade, and MakeTurnstiles both the sound and the rusty pair. Each mesh is built
 * once, when the class is initialised. The approach is on the -z side, where the turnstiles,
 * carpet and rubble lie.
 */
namespace Saltwharf.Content;

/// <summary>The parts of an entrance gate, 4 wide, that is passed along +z.</summary>
public static class GateModel
{
    /// <summary>From the middle to each door's hinge.</summary>
    public const float HalfOpening = 1.45f;

    /// <summary>
    /// The shaft is 0.55 wide, so its inner face is at 1.475, just outside the hinge at
    /// HalfOpening. A door 1.4 long then stops 0.05 short of the middle. Change these three
    /// together.
    /// </summary>
    private const float PostX = 1.75f;
    private const float PostHeight = 3.9f;

    /// <summary>Two posts under a striped arch with a fish on it.</summary>
    public static Mesh Arch { get; } = MeshBuilder.Make(m =>
    {
        Posts(m, Palette.Teal, Palette.Navy, PostHeight);
        // The bow's centre is 2.8 up, so at 32 degrees it ends near x 1.87, y 3.97, just over the
        // post tops, and it peaks at 5.0.
        var bow = Outline.Arc(new(0, PostHeight - 1.1f), 2.2f, 32, 148, 7);
        // Each beam joins a point to the one before it, hence the start at 1; the first beam is
        // red.
        for (var i = 1; i < bow.Length; i++)
            m.Beam(new(bow[i - 1], 0), new(bow[i], 0), 0.8f, i % 2 == 0 ? Palette.White : Palette.Red, height: 0.42f);
        // A fish is modelled along z, so the quarter turn lays it across the gate.
        m.Place(new(0, PostHeight + 1.75f, 0), FishModel.Of(FishType.Blue), new(0, 90, 0), scale: 1.1f);
    });

    /// <summary>Stumps of posts, boarded up and padlocked.</summary>
    public static Mesh Barricade { get; } = MeshBuilder.Make(m =>
    {
        Posts(m, Palette.Driftwood, Palette.Stone, 2.4f);
        // The layers are stacked toward the approach: the first plank's back touches the shafts at
        // z -0.3, the second lies over it, and the padlock over both. The planks' ends stay below
        // the 2.4 high stumps.
        m.Beam(new(-2, 0.6f, -0.36f), new(2, 2.1f, -0.36f), 0.12f, Palette.Wood, height: 0.45f)
            .Beam(new(-2, 2, -0.46f), new(2, 0.7f, -0.46f), 0.12f, Palette.WoodDark, height: 0.45f)
            .Box(new(0, 1.2f, -0.66f), new(0.9f, 0.75f, 0.3f), Palette.Gold, bevel: 0.08f)
            .Torus(new(0, 1.65f, -0.66f), 0.28f, 0.08f, Palette.Steel, turn: new(90, 0, 0));
    });

    /// <summary>The right-hand door: it hinges on the origin and closes toward -x.</summary>
    public static Mesh Door { get; } = MeshBuilder.Make(m => m
        .Box(new(-0.7f, 1.75f, 0), new(1.4f, 0.2f, 0.2f), Palette.Teal)
        .Box(new(-0.7f, 0.5f, 0), new(1.4f, 0.2f, 0.2f), Palette.Teal)
        .Row(new(-0.16f, 0.25f, 0), new(-1.24f, 0.25f, 0), 4, i =>
            m.Block(Vector3.Zero, new(0.24f, 1.75f + 0.1f * i, 0.12f), Palette.White)));

    /// <summary>
    /// Lamps fits only this upright pair: its spheres of radius 0.3 at height 1.36 swallow the red
    /// domes of radius 0.24 at 1.29. A lean would move the domes out of them.
    /// </summary>
    public static Mesh Turnstiles { get; } = MakeTurnstiles(Palette.Steel, Palette.Navy, lean: 0);
    public static Mesh RustyTurnstiles { get; } = MakeTurnstiles(Palette.Rust, Palette.Driftwood, lean: 9);

    /// <summary>Green lamps over the turnstiles' dark ones.</summary>
    public static Mesh Lamps { get; } = MeshBuilder.Make(m => m
        .MirrorX(() => m.Sphere(new(1.6f, 1.36f, -1.3f), 0.3f, Palette.Money.Lighter(0.2f), sides: 8)));

    /// <summary>The runner on which the queue stands.</summary>
    public static Mesh Carpet { get; } = MeshBuilder.Make(m => m
        .Patch(new(0, 0.04f, -6.2f), Outline.RoundedRectangle(2.9f, 15, 0.5f), Palette.Cream)
        .Patch(new(0, 0.05f, -6.2f), Outline.RoundedRectangle(2.4f, 14.5f, 0.35f), Palette.Red.Lighter(0.12f)));

    /// <summary>
    /// The crack lies 0.01 above the broken ground so that the two don't flicker. Carpet uses the
    /// same two heights, so the meshes would clash if drawn together in one place.
    /// </summary>
    public static Mesh Rubble { get; } = MeshBuilder.Make(m => m
        .Patch(new(0, 0.04f, -1.6f), Outline.Star(2.6f, 1.7f, 7), Palette.Kerb.Shaded(0.1f))
        .Patch(new(0.2f, 0.05f, -1.9f), Outline.Star(1.7f, 0.25f, 5), Palette.Kerb.Shaded(0.45f))
        .Box(new(-0.7f, 0.12f, -3.1f), new(0.6f, 0.35f, 0.5f), Palette.Stone, turn: new(10, 30, 0))
        .Box(new(1, 0.1f, -3.5f), new(0.4f, 0.3f, 0.4f), Palette.Stone, turn: new(0, -20, 14)));

    /// <summary>The desk at which the fisherman hurries the gates; it is worked from the north.</summary>
    public static Mesh Desk { get; } = MeshBuilder.Make(m => m
        .Block(Vector3.Zero, new(2.2f, 1.2f, 0.8f), Palette.Teal, bevel: 0.1f)
        .Block(new(0, 1.2f, 0), new(2.4f, 0.14f, 1), Palette.Cream, bevel: 0.05f)
        .Dome(new(0.5f, 1.34f, 0), new(0.3f, 0.22f, 0.3f), Palette.Green, sides: 8)
        .Rod(new(-0.55f, 1.3f, 0), new(-0.55f, 1.9f, 0.25f), 0.06f, Palette.Steel, sides: 5)
        .Sphere(new(-0.55f, 1.95f, 0.27f), 0.17f, Palette.Red, sides: 6));

    /// <summary>
    /// The height counts from the ground, as the shaft runs down through the foot.
    /// </summary>
    private static void Posts(MeshBuilder m, Color shaft, Color foot, float height) => m.MirrorX(() => m
        .Block(new(PostX, 0, 0), new(0.75f, 0.6f, 0.85f), foot, bevel: 0.08f)
        .Block(new(PostX, 0, 0), new(0.55f, height, 0.6f), shaft, bevel: 0.08f));

    private static Mesh MakeTurnstiles(Color cabinet, Color lid, float lean) => MeshBuilder.Make(m => m.MirrorX(() =>
    {
        // The transform lasts to the end of the lambda, so the bars lean with the cabinet.
        // Negative degrees tip the top outward, and the mirror does the same on the other side.
        using var place = m.At(new(1.6f, 0, -1.3f), new(0, 0, -lean));
        m.Block(Vector3.Zero, new(0.55f, 1.15f, 1.5f), cabinet, bevel: 0.08f)
            .Block(new(0, 1.15f, 0), new(0.65f, 0.14f, 1.6f), lid)
            .Dome(new(0, 1.29f, 0), new(0.24f, 0.24f, 0.24f), Palette.Red, sides: 6);
        // Three bars fan out from a hub just inside the cabinet's inner face. The upper one
        // reaches to 0.75 from the middle of the passage.
        foreach (var tip in (Vector3[])[new(-0.85f, 1.1f, 0), new(-0.65f, 0.4f, 0.4f), new(-0.65f, 0.4f, -0.4f)])
            m.Rod(new(-0.25f, 0.85f, 0), tip, 0.06f, Palette.Smoke, sides: 4);
    }));
}
