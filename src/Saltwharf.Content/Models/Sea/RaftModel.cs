/*
 * Builds the whole raft into one mesh when the class is initialised. Each helper adds its part to
 * the same builder, in raft coordinates with y up, and the barrels are made for +x and mirrored.
 * Deck, sail and cargo take their height from DeckHeight, so they move together if it changes.
 */
namespace Saltwharf.Content;

/// <summary>The first boat: logs, planks and barrels lashed together, with a striped sail. It heads along +z.</summary>
public static class RaftModel
{
    public const float DeckHeight = 0.55f;

    /// <summary>
    /// Computed on each read, so it is ready while the initialiser of Mesh runs, wherever it is
    /// declared.
    /// </summary>
    public static Vector3 TowPostTop => new(0, 1.6f, -2.75f);

    public static Mesh Mesh { get; } = MeshBuilder.Make(m =>
    {
        Logs(m);
        Deck(m);
        m.MirrorX(() => Float(m));
        Sail(m);
        TowPost(m);
        Cargo(m);
    });

    private static void Logs(MeshBuilder m)
    {
        // Tests the height of the upright cylinder, 0 to 6, so that just the two cut ends are
        // light.
        var bark = Paint.Faces(at => at.Y is > 0.01f and < 5.99f ? Palette.WoodDark : Palette.WoodLight);
        m.Row(new(-1.6f, 0, -3.1f), new(1.6f, 0, -3.1f), 5, i =>
        {
            // Gives 6, 6.5, 7, 6.5 and 6. The logs start level at z = -3.1, so the bow comes to a
            // point. Stretching a fixed height of 6 keeps the test for the cut ends valid.
            var length = 7 - 0.5f * Math.Abs(i - 2);
            using (m.At(default, new Vector3(90, 0, 0), new Vector3(1, length / 6, 1)))
                m.Cylinder(default, 0.43f, 6, bark, sides: 8);
        });
    }

    /// <summary>
    /// The planks are 0.2 thick and centred 0.1 below DeckHeight, which puts their tops exactly on
    /// it.
    /// </summary>
    private static void Deck(MeshBuilder m) =>
        m.Row(new(0, DeckHeight - 0.1f, -2.4f), new(0, DeckHeight - 0.1f, 2.1f), 7, i => m.Box(
            new(i % 3 * 0.08f - 0.08f, 0, 0),
            new(4.1f - i % 2 * 0.25f, 0.2f, 0.68f),
            i % 2 == 0 ? Palette.WoodLight : Palette.Wood.Lighter(0.12f),
            turn: new(0, i % 3 * 1.5f - 1.5f, 0)));

    /// <summary>
    /// The paint picks heights 0.3 to 0.5 and 1.1 to 1.3, where the profile has matching points, so
    /// each barrel gets two cream hoops.
    /// </summary>
    private static void Float(MeshBuilder m) => m.Row(new(2.3f, 0.05f, -2.2f), new(2.3f, 0.05f, 0.4f), 2, i => m.Lathe(
        default,
        [new(0.38f, 0), new(0.5f, 0.3f), new(0.53f, 0.5f), new(0.53f, 1.1f), new(0.5f, 1.3f), new(0.38f, 1.6f)],
        Paint.Faces(at => MathF.Abs(MathF.Abs(at.Y - 0.8f) - 0.4f) < 0.1f ? Palette.Cream : Palette.Red),
        sides: 9,
        turn: new(90, 0, 0)));

    private static void Sail(MeshBuilder m)
    {
        using (m.At(new(0, DeckHeight, 2.55f)))
        {
            m.Rod(new(0, -0.3f, 0), new(0, 5.4f, 0), 0.14f, Palette.WoodDark, sides: 6, endRadius: 0.09f)
                .Rod(new(-1.7f, 4.7f, 0.1f), new(1.7f, 4.7f, 0.1f), 0.08f, Palette.Wood, sides: 5)
                .Polygon([new(0, 5.4f, 0), new(1, 5.2f, -0.4f), new(0, 4.95f, 0)], Palette.Yellow, twoSided: true)
                .MirrorX(() => m.Rod(new(1.5f, 2.3f, 0.3f), new(1.8f, 0, -0.6f), 0.035f, Palette.Rope, sides: 4));

            const int Stripes = 5;
            for (var i = 0; i < Stripes; i++)
            {
                var (left, right) = (-1.5f + 3f * i / Stripes, -1.5f + 3f * (i + 1) / Stripes);
                var cloth = i % 2 == 0 ? Palette.Cream : Palette.Red;
                // Quarters add up exactly in a float, so this makes four panels and ends at 1.
                for (var top = 0f; top < 1; top += 0.25f)
                {
                    var foot = top + 0.25f;
                    Vector3[] panel = [Cloth(left, top), Cloth(right, top), Cloth(right, foot), Cloth(left, foot)];
                    m.Polygon(panel, cloth, twoSided: true);
                }
            }
        }

        // Neighbouring panels ask for the same points, so the cloth has no gaps. It hangs from y =
        // 4.65 to 2.3 and bulges most in the middle: at the foot z is about 0.79 for x = 0, but
        // 0.34 at the sides, close to where the ropes are tied.
        static Vector3 Cloth(float x, float down) =>
            new(x, 4.65f - 2.35f * down, 0.15f + MathF.Sin(down * 2.4f) * (0.95f - 0.3f * x * x));
    }

    private static void TowPost(MeshBuilder m) => m
        .TowPost(TowPostTop, deck: 0.2f, Palette.WoodDark)
        .Torus(TowPostTop - new Vector3(0, 0.18f, 0), 0.22f, 0.1f, Palette.Rope, 8, 4);

    private static void Cargo(MeshBuilder m) => m
        .Block(new(-1.35f, DeckHeight, 1.6f), new(0.95f, 0.8f, 0.95f), Palette.Teal, bevel: 0.07f, turn: new(0, 14, 0))
        .Lathe(
            new(1.4f, DeckHeight, 1.7f),
            [new(0.28f, 0), new(0.4f, 0.6f), new(0.32f, 0.6f), new(0.3f, 0.45f)],
            Palette.Steel,
            sides: 8)
        .Torus(new(-1.3f, 0.7f, -1.8f), 0.42f, 0.16f, Paint.Sectors(Palette.White, Palette.Orange, 8), 8, 5);
}
