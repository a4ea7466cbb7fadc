namespace Saltwharf.Content;

/// <summary>
/// The pieces of a market stall, each about its own foot. Buyers stand south of the counter. The awning stands well
/// north of it, where it hides neither the counter nor whoever serves at it.
/// </summary>
public static partial class StallModel
{
    public const float SectionWidth = 2.6f;
    public const float CounterDepth = 2;
    public const float CounterHeight = 1.2f;

    private const float AwningFront = 3.7f;
    private const float AwningBack = 5.5f;
    private const float AwningLow = 4.1f;
    private const float AwningHigh = 4.8f;
    private const int Stripes = 4;
    private const float StripeWidth = SectionWidth / Stripes;
    private const int Planks = 10;
    private const float PlankWidth = 0.7f;
    private const float DeckFront = -1.3f;
    private const float DeckBack = DeckFront + Planks * PlankWidth;

    /// <summary>The signboard leans back to face the camera.</summary>
    public static Vector3 SignLean => new(40, 0, 0);

    /// <summary>Where the species' sign stands, from the middle of the counter.</summary>
    public static Vector3 Sign => new(0, AwningHigh + 1.05f, AwningBack - 0.1f);

    /// <summary>The face of the till's screen, from the till's foot.</summary>
    public static Vector3 Screen => new(0, CounterHeight + 0.85f, 0.05f);

    public static Vector3 ScreenTilt => new(35, 0, 0);

    public static void Section(MeshBuilder m, Color color)
    {
        Deck(m, SectionWidth);
        Striped(m, color, cloth =>
            m.Box(new(0, 0.62f, -CounterDepth / 2), new(StripeWidth, 0.75f, 0.08f), cloth, turn: new(12, 0, 0)));
        m.Block(default, new(SectionWidth, CounterHeight - 0.2f, CounterDepth - 0.3f), Palette.Wood)
            .Block(new(0, CounterHeight - 0.2f, 0), new(SectionWidth, 0.16f, CounterDepth + 0.1f), Palette.WoodLight)
            .Block(
                new(0, CounterHeight - 0.05f, 0), new(SectionWidth - 0.24f, 0.05f, CounterDepth - 0.2f), Palette.Foam);

        // The sleeper under the floor makes the section a tenth wider than the step from one to the next.
        m.Block(new(0, -0.2f, 0), new(SectionWidth * 1.1f, 0.1f, 0.1f), Palette.WoodDark);
    }

    /// <summary>The length of awning that belongs to one section.</summary>
    public static void Awning(MeshBuilder m, Color color)
    {
        var edge = new Vector3(0, AwningLow, AwningFront);
        m.Box(new(0, AwningHigh, AwningBack), new(SectionWidth, 0.22f, 0.22f), Palette.WoodDark);
        Striped(m, color, cloth => m
            .Beam(edge, new(0, AwningHigh, AwningBack), StripeWidth, cloth, height: 0.1f)
            .Extrude(edge, Outline.Arc(default, StripeWidth / 2, 180, 360, 4), 0.08f, cloth, turn: new(20, 0, 0)));
    }

    /// <summary>What closes the counter and carries the awning at either end.</summary>
    public static void End(MeshBuilder m, Color color) => m
        .Block(default, new(0.36f, CounterHeight + 0.15f, CounterDepth + 0.2f), color.Shaded(0.2f), bevel: 0.08f)
        .Block(new(0, 0, AwningBack), new(0.28f, AwningHigh + 0.3f, 0.28f), Palette.WoodDark)
        .Sphere(new(0, AwningHigh + 0.45f, AwningBack), 0.24f, Palette.Gold, sides: 6)
        .Beam(new(0, 2.9f, AwningBack), new(0, AwningLow - 0.05f, AwningFront + 0.2f), 0.16f, Palette.WoodDark)
        .Block(new(0, 0, (DeckFront + DeckBack) / 2), new(0.2f, 0.05f, DeckBack - DeckFront), Palette.Wood);

    public static void Till(MeshBuilder m, Color color) => m
        .Place(default, floor => Deck(floor, 3.6f))
        .MirrorX(
            () =>
                m.Block(
                    new(1.8f, 0, (DeckFront + DeckBack) / 2), new(0.18f, 0.045f, DeckBack - DeckFront), Palette.Wood))
        .Block(default, new(2.8f, CounterHeight - 0.2f, CounterDepth - 0.2f), Palette.Cream, bevel: 0.1f)
        .Block(new(0, 0.3f, 0), new(2.86f, 0.3f, CounterDepth - 0.14f), color)
        .Block(new(0, CounterHeight - 0.2f, 0), new(3, 0.2f, CounterDepth + 0.1f), Palette.WoodLight, bevel: 0.05f)
        .Block(new(0, CounterHeight, 0.1f), new(1.3f, 0.42f, 1.2f), Palette.Slate, bevel: 0.1f)
        .Box(Screen + new Vector3(0, -0.06f, 0.1f), new(1.2f, 0.85f, 0.2f), Palette.Ink, bevel: 0.06f, turn: ScreenTilt)
        .Cylinder(new(1.05f, CounterHeight, -0.4f), 0.26f, 0.06f, Palette.Ink, sides: 8)
        .Dome(new(1.05f, CounterHeight + 0.06f, -0.4f), new(0.22f, 0.24f, 0.22f), Palette.Gold, sides: 8);

    /// <summary>
    /// The carpet that the buyers line up on, with a spot for each. The places are given from its middle.
    /// </summary>
    public static void Mat(MeshBuilder m, Color color, IEnumerable<Vector3> places)
    {
        m.Patch(new(0, 0.04f, 0), Outline.RoundedRectangle(3, 12, 0.9f), color)
            .Patch(new(0, 0.05f, 0), Outline.RoundedRectangle(2.7f, 11.7f, 0.78f), Palette.Cream)
            .Patch(
                new(0, 0.06f, 0), Outline.RoundedRectangle(2.5f, 11.5f, 0.7f), Color.Lerp(color, Palette.Cream, 0.2f));
        foreach (var place in places)
            m.Place(place, spot => Footprints(spot, color));
    }

    /// <summary>The board on the awning, with the fish that is sold under it.</summary>
    public static void Signboard(MeshBuilder m, Color color, Mesh fish, float facing)
    {
        var size = Math.Min(3.3f / fish.Bounds.Size.Z, 1.9f / fish.Bounds.Size.Y);
        BlankSignboard(m, color);
        using (m.At(default, SignLean))
        using (m.At(new(0, 0, -0.2f), default, new Vector3(1, 1, 0.55f)))
            m.Place(default, fish, turn: new(0, 90 * facing, 0), scale: size);
    }

    public static void BlankSignboard(MeshBuilder m, Color color)
    {
        m.MirrorX(() => m.Rod(new(1.2f, -1.1f, 0.2f), new(1.2f, 0, 0.3f), 0.1f, Palette.WoodDark, sides: 5));
        using var leaning = m.At(default, SignLean);
        m.Extrude(new(0, 0, 0.12f), Outline.RoundedRectangle(4.5f, 2.1f, 1), 0.2f, color.Shaded(0.2f))
            .Extrude(default, Outline.RoundedRectangle(4.1f, 1.75f, 0.85f), 0.1f, Palette.Cream);
    }

    private static void Striped(MeshBuilder m, Color color, Action<Color> stripe)
    {
        var last = new Vector3((SectionWidth - StripeWidth) / 2, 0, 0);
        m.Row(-last, last, Stripes, i => stripe(i % 2 == 0 ? color : Palette.White));
    }

    private static void Footprints(MeshBuilder m, Color color) => m
        .Disc(new(0, 0.07f, 0), 0.85f, Palette.Cream, sides: 14)
        .MirrorX(() => m.Patch(new(0.27f, 0.08f, 0.16f), Outline.Ellipse(0.17f, 0.28f, 8), color, turn: new(0, 8, 0))
            .Disc(new(0.22f, 0.08f, -0.32f), 0.13f, color, sides: 6));

    /// <summary>The floor from the counter's front to the awning's posts.</summary>
    private static void Deck(MeshBuilder m, float width) => m.Row(
        new(0, 0.04f, DeckFront + PlankWidth / 2),
        new(0, 0.04f, DeckBack - PlankWidth / 2),
        Planks,
        i => m.Quad(default, new(width, PlankWidth), Palette.WoodLight.Lighter(0.1f + i % 2 * 0.2f)));
}
