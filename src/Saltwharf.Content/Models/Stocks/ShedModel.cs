namespace Saltwharf.Content;

/// <summary>
/// A stock's packing shed, about the middle of its floor. Fish go in at the back, and boxes come out of the hatch in
/// the front onto the loading deck.
/// </summary>
public static partial class ShedModel
{
    /// <summary>From the shed to the middle of its deck.</summary>
    public static readonly Vector3 Deck = new(0, 0, -4.4f);

    public const float DeckHeight = 0.32f;

    /// <summary>The middle of the gauge's face, on the roof above the hatch.</summary>
    public static readonly Vector3 Gauge = new(0, 3.62f, -1.95f);

    /// <summary>Leans the gauge back to face the camera.</summary>
    public static readonly Vector3 GaugeTilt = new(50, 0, 0);

    public const float GaugeWidth = 3.4f;

    /// <summary>Where the count of boxes floats, over the ridge.</summary>
    public static readonly Vector3 CountSign = new(0, 5.4f, -0.9f);

    public static readonly Vector3 ChimneyTop = new(2.6f, 5.1f, 0.9f);

    private const float WallHeight = 2.9f;
    private const float Front = -1.9f;

    public static void Shed(MeshBuilder m, Color color)
    {
        m.Block(default, new(6.9f, 0.5f, 4.1f), Palette.Stone, bevel: 0.1f);
        m.Row(new(0, 0.5f, 0), new(0, WallHeight - 0.48f, 0), 5, i =>
            m.Block(default, new(6.5f, 0.48f, 3.8f), i % 2 == 0 ? Palette.Cream : Palette.Cream.Shaded(0.06f)));
        m.Corners(() => m.Block(new(3.2f, 0.5f, 1.85f), new(0.4f, WallHeight - 0.5f, 0.4f), color.Shaded(0.2f)));
        m.Gable(new(0, WallHeight, 0), new(3.8f, 1.05f, 6.5f), Palette.Cream, turn: new(0, 90, 0));
        Roof(m, color);
        Hatch(m, color);
        m.MirrorX(() => Porthole(m, color));
        m.Block(new(0, 0, 2), new(2, 1.5f, 0.9f), color.Shaded(0.2f), bevel: 0.15f);
        using (m.At(Gauge, GaugeTilt))
        {
            m.Box(new(0, 0, 0.28f), new(GaugeWidth + 0.5f, 0.95f, 0.5f), Palette.Cream, bevel: 0.12f)
                .Box(new(0, 0, 0.05f), new(GaugeWidth + 0.12f, 0.6f, 0.1f), Palette.Ink);
        }

        LoadingDeck(m, color);
    }

    /// <summary>The first sign of growth: a chimney, and barrels of ice by the hatch.</summary>
    public static void Chimney(MeshBuilder m) => m
        .Block(ChimneyTop with { Y = 3.2f }, new(0.8f, 1.7f, 0.8f), Palette.Brick, bevel: 0.06f)
        .Box(ChimneyTop with { Y = 4.95f }, new(1.05f, 0.3f, 1.05f), Palette.Cream, bevel: 0.06f)
        .Quad(ChimneyTop with { Y = 5.11f }, new(0.6f, 0.6f), Palette.Ink)
        .MirrorX(() => m
            .Lathe(
                new(3.3f, DeckHeight, -2.65f),
                [new(0.36f, 0), new(0.46f, 0.45f), new(0.38f, 0.9f)],
                Palette.Wood,
                sides: 8)
            .Dome(new(3.3f, DeckHeight + 0.9f, -2.65f), new(0.32f, 0.18f, 0.32f), Palette.Foam, sides: 6));

    /// <summary>The second: lamps at the deck's corners, with bunting up to the eaves.</summary>
    public static void Bunting(MeshBuilder m, Color color) => m.MirrorX(() =>
    {
        var (post, eave) = (new Vector3(3.8f, 2.5f, -6.4f), new Vector3(3.5f, 2.9f, -2.2f));
        Vector3[] pennant = [new(0, 0, -0.3f), new(0, 0, 0.3f), new(0.5f, -0.45f, 0)];
        m.Rod(post with { Y = 0 }, post, 0.09f, Palette.Ink, sides: 6)
            .Sphere(post + new Vector3(0, 0.2f, 0), 0.3f, Palette.Gold, sides: 8)
            .Rod(post, eave, 0.03f, Palette.Ink, sides: 4)
            .Row(Vector3.Lerp(post, eave, 0.15f), Vector3.Lerp(post, eave, 0.88f), 5, i => m.Polygon(
                pennant, i % 2 == 0 ? color : Palette.White, twoSided: true));
    });

    /// <summary>The last: a gilded ridge, and a star to each side of the gauge.</summary>
    public static void Gilding(MeshBuilder m) => m
        .Rod(new(-3.75f, 4.22f, 0), new(3.75f, 4.22f, 0), 0.22f, Palette.Gold)
        .MirrorX(() => m
            .Sphere(new(3.75f, 4.25f, 0), 0.36f, Palette.Gold, sides: 8)
            .Extrude(new(2.75f, 3.85f, -1.3f), Outline.Star(0.6f, 0.28f), 0.16f, Palette.Gold, turn: new(50, 0, 0)));

    private static void Roof(MeshBuilder m, Color color)
    {
        using (m.At(new(0, WallHeight - 0.05f, 0), new(0, 90, 0)))
        {
            m.Row(new(0, 0, -3.2f), new(0, 0, 3.2f), 9, i =>
                m.Roof(
                    default,
                    new(4.3f, 1.1f, 0.8f),
                    i % 2 == 0 ? 0.28f : 0.2f,
                    i % 2 == 0 ? color : color.Lighter(0.16f)));
        }

        m.Beam(new(-3.68f, 4.2f, 0), new(3.68f, 4.2f, 0), 0.36f, Palette.Cream, height: 0.26f, bevel: 0.07f);
    }

    private static void Hatch(MeshBuilder m, Color color) => m
        .Block(new(0, DeckHeight, Front - 0.1f), new(3.1f, 1.75f, 0.4f), color.Shaded(0.2f), bevel: 0.1f)
        .Block(new(0, DeckHeight, Front - 0.13f), new(2.5f, 1.45f, 0.4f), Palette.Ink)
        .Row(new(-0.98f, 1.35f, Front - 0.35f), new(0.98f, 1.35f, Front - 0.35f), 5, _ =>
            m.Box(default, new(0.42f, 0.8f, 0.05f), Palette.Glass.Shaded(0.15f)));

    private static void Porthole(MeshBuilder m, Color color) => m
        .Torus(
            new(2.35f, 1.65f, Front - 0.03f),
            0.42f,
            0.1f,
            color.Shaded(0.2f),
            sides: 10,
            tubeSides: 4,
            turn: new(90, 0, 0))
        .Disc(new(2.35f, 1.65f, Front - 0.03f), 0.4f, Palette.Sky, sides: 10, turn: new(-90, 0, 0));

    private static void LoadingDeck(MeshBuilder m, Color color)
    {
        using var deck = m.At(Deck);
        m.Block(default, new(8, DeckHeight - 0.06f, 4.6f), color.Shaded(0.2f), bevel: 0.08f)
            .Row(new(0, 0, -1.8f), new(0, 0, 1.9f), 6, i =>
                m.Block(
                    default,
                    new(7.5f, DeckHeight, 0.68f),
                    i % 2 == 0 ? Palette.Steel.Lighter(0.3f) : Palette.Steel.Lighter(0.15f)));
    }
}
