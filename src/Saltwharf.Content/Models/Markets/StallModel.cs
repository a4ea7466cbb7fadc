namespace Saltwharf.Content;

/// <summary>
/// The pieces of a market stall, each about its own foot. Buyers stand south of the counter. The awning stands well
/// north of it, where it hides neither the counter nor whoever serves at it.
/// </summary>
public static class StallModel
{
    public const float SectionWidth = 2.6f;
    public const float CounterDepth = 2;
    public const float CounterHeight = 1.2f;

    private const float AwningFront = 3.7f;
    private const float AwningBack = 5.5f;
    private const float AwningLow = 4.1f;
    private const float AwningHigh = 4.8f;
    private const int Stripes = 4;

    /// <summary>Where the species' sign stands, from the middle of the counter.</summary>
    public static Vector3 Sign => new(0, AwningHigh + 0.9f, AwningBack - 0.3f);

    /// <summary>The face of the till's screen, from the till's foot.</summary>
    public static Vector3 Screen => new(0, CounterHeight + 0.85f, 0.05f);

    public static Vector3 ScreenTilt => new(35, 0, 0);

    public static void Section(MeshBuilder m, Color color)
    {
        const float stripe = SectionWidth / Stripes;
        m.Block(default, new(SectionWidth, CounterHeight - 0.2f, CounterDepth - 0.3f), Palette.Wood)
            .Block(new(0, CounterHeight - 0.2f, 0), new(SectionWidth, 0.16f, CounterDepth + 0.1f), Palette.WoodLight)
            .Block(new(0, CounterHeight - 0.05f, 0), new(SectionWidth - 0.24f, 0.05f, CounterDepth - 0.2f), Palette.Foam)
            .Row(new(-1.5f * stripe, 0, 0), new(1.5f * stripe, 0, 0), Stripes, i => Stripe(m, stripe, i % 2 == 0 ? color : Palette.White))
            .Box(new(0, AwningHigh, AwningBack), new(SectionWidth, 0.22f, 0.22f), Palette.WoodDark);

        // The sleeper under the floor makes the section a tenth wider than the step from one to the next.
        m.Block(new(0, -0.2f, 0), new(SectionWidth * 1.1f, 0.1f, 0.1f), Palette.WoodDark);
    }

    /// <summary>What closes the counter and carries the awning at either end.</summary>
    public static void End(MeshBuilder m, Color color) => m
        .Block(default, new(0.36f, CounterHeight + 0.15f, CounterDepth + 0.2f), color.Shaded(0.2f), bevel: 0.08f)
        .Block(new(0, 0, AwningBack), new(0.28f, AwningHigh + 0.3f, 0.28f), Palette.WoodDark)
        .Sphere(new(0, AwningHigh + 0.45f, AwningBack), 0.24f, Palette.Gold, sides: 6)
        .Beam(new(0, 2.9f, AwningBack), new(0, AwningLow - 0.05f, AwningFront + 0.2f), 0.16f, Palette.WoodDark);

    public static void Till(MeshBuilder m, Color color) => m
        .Block(default, new(2.8f, CounterHeight - 0.2f, CounterDepth - 0.2f), Palette.Cream, bevel: 0.1f)
        .Block(new(0, 0.3f, 0), new(2.86f, 0.3f, CounterDepth - 0.14f), color)
        .Block(new(0, CounterHeight - 0.2f, 0), new(3, 0.2f, CounterDepth + 0.1f), Palette.WoodLight, bevel: 0.05f)
        .Block(new(0, CounterHeight, 0.1f), new(1.3f, 0.42f, 1.2f), Palette.Slate, bevel: 0.1f)
        .Box(Screen + new Vector3(0, -0.06f, 0.1f), new(1.2f, 0.85f, 0.2f), Palette.Ink, bevel: 0.06f, turn: ScreenTilt)
        .Cylinder(new(1.05f, CounterHeight, -0.4f), 0.26f, 0.06f, Palette.Ink, sides: 8)
        .Dome(new(1.05f, CounterHeight + 0.06f, -0.4f), new(0.22f, 0.24f, 0.22f), Palette.Gold, sides: 8);

    /// <summary>The mat that the buyers line up on.</summary>
    public static void Mat(MeshBuilder m, Color color) => m
        .Patch(new(0, 0.04f, 0), Outline.RoundedRectangle(3, 12.4f, 0.9f), Palette.White)
        .Patch(new(0, 0.055f, 0), Outline.RoundedRectangle(2.6f, 12, 0.75f), Color.Lerp(color, Palette.Cream, 0.55f));

    /// <summary>What the wave left, about the middle of the first two sections.</summary>
    public static void Ruin(MeshBuilder m, Color color, float inward)
    {
        var faded = Color.Lerp(color, Palette.Driftwood, 0.45f);
        m.Patch(new(inward * 1.5f, 0.03f, 0), Outline.Ellipse(5.6f, 2.6f), Palette.WetSand)
            .Box(new(-1.3f, 0.4f, 0), new(2.5f, 1, 1.7f), Palette.Driftwood, turn: new(4, 12, 11))
            .Box(new(1.4f, 0.25f, 0.1f), new(2.3f, 0.7f, 1.6f), Palette.Driftwood.Shaded(0.12f), turn: new(-8, -16, -7))
            .Box(new(inward * 4.4f, 0.45f, 0), new(2.2f, 1, 1.5f), Palette.Stone, bevel: 0.1f, turn: new(0, 20, 14))
            .Beam(new(-2.5f, 0, 0.8f), new(-3, 2.3f, 1.1f), 0.28f, Palette.WoodDark)
            .Beam(new(0.4f, 0.15f, -1.2f), new(3.6f, 0.3f, -0.6f), 0.28f, Palette.WoodDark)
            .Row(new(-2.1f, 1.12f, 0.1f), new(0.4f, 0.98f, -0.2f), 5, i => m.Box(
                default, new(0.64f, 0.08f, 2.2f - 0.25f * (i % 3)), i % 2 == 0 ? faded : Palette.Cream, turn: new(-14, 8, 3)));
    }

    private static void Stripe(MeshBuilder m, float width, Color color) => m
        .Box(new(0, 0.62f, -CounterDepth / 2), new(width, 0.75f, 0.08f), color, turn: new(12, 0, 0))
        .Beam(new(0, AwningLow, AwningFront), new(0, AwningHigh, AwningBack), width, color, height: 0.1f)
        .Extrude(new(0, AwningLow, AwningFront), Outline.Arc(default, width / 2, 180, 360, 4), 0.08f, color, turn: new(20, 0, 0));
}
