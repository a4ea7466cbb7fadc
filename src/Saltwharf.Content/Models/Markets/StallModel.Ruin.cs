/*
 * Draws the wrecked stall into a caller's builder: Ruin sets up one transform, then lays the deck,
 * the awning, two broken counters and the debris under it. It doesn't read the measurements of the
 * intact stall, so a change to those must be matched here by hand. The disorder comes from
 * remainders of the loop index, not from random numbers, so every build gives the same wreck.
 */
namespace Saltwharf.Content;

// The stall before it is bought.
public static partial class StallModel
{
    /// <summary>What the wave left, about the middle of the first two sections.</summary>
    public static void Ruin(MeshBuilder m, Color color, float inward)
    {
        var faded = Color.Lerp(color, Palette.Driftwood, 0.35f);
        // Pass 1 or -1: the sign chooses the side on which the kerb, barrel and starfish lie.
        // Another size would stretch the ruin, and zero would flatten it.
        using (m.At(default, default, new Vector3(inward, 1, 1)))
        {
            RottenDeck(m);
            FallenAwning(m, faded);
            m.Place(new(-1.4f, -0.1f, 0), part => BrokenSection(part, faded), turn: new(3, 8, -9))
                .Place(new(1.4f, -0.25f, 0), part => BrokenSection(part, faded), turn: new(-6, -12, 13))
                .Patch(new(4.2f, 0.09f, 2.8f), Outline.Ellipse(1.5f, 0.9f), Palette.Glass)
                .Box(new(4.4f, 0.45f, 0), new(2.4f, 1, 1.6f), Palette.Kerb, bevel: 0.1f, turn: new(0, 14, 10))
                .Box(new(4.8f, 1.2f, 0), new(1.2f, 0.45f, 1.1f), Palette.Slate, bevel: 0.1f, turn: new(0, 35, 18))
                .Place(new(2.4f, 0.5f, 0.9f), QuayProps.Barrel, turn: new(90, 70, 0), scale: 0.75f)
                .Place(new(4, 0.1f, 2.8f), SeaProps.Starfish, scale: 0.7f)
                .Place(new(-3, 0, -0.9f), SeaProps.Seaweed, scale: 0.45f);
        }
    }

    /// <summary>
    /// Multiplying before taking the remainder scatters neighbouring planks. Plank 1 gets shift 0,
    /// length 4.2 and turn 2; plank 2 gets shift 0.8, length 5.3 and turn 0.
    /// </summary>
    private static void RottenDeck(MeshBuilder m) => m.Row(new(0.8f, 0.04f, -1), new(0.8f, 0.04f, 4.6f), 8, i => m.Box(
        new(i * 7 % 5 * 0.4f - 0.8f, 0, 0),
        new(7.5f - i * 3 % 4 * 1.1f, 0.04f + i % 2 * 0.02f, 0.66f),
        Palette.Driftwood.Lighter(0.12f + i % 3 * 0.09f),
        turn: new(0, i * 5 % 7 - 3, 0)));

    /// <summary>
    /// The middle plank is a unit shorter than its neighbours and shifted, which bares the
    /// counter's left end. The three cloth strips shrink from 0.7 to 0.4 and leave the right end
    /// uncovered.
    /// </summary>
    private static void BrokenSection(MeshBuilder m, Color faded) => m
        .Block(default, new(2.4f, 1, 1.6f), Palette.WoodDark)
        .Row(new(0, 1.05f, -0.6f), new(0, 1.05f, 0.6f), 3, i => m.Box(
            new(i % 2 * 0.5f - 0.2f, 0, 0),
            new(2.6f - i % 2, 0.12f, 0.52f),
            Color.Lerp(Palette.Wood, Palette.Driftwood, 0.5f),
            turn: new(0, 5 * i - 5, 0)))
        .Row(new(-0.9f, 0.7f, -0.85f), new(0.4f, 0.7f, -0.85f), 3, i =>
            m.Box(default, new(0.62f, 0.7f - 0.15f * i, 0.06f), i % 2 == 0 ? faded : Palette.Cream));

    /// <summary>
    /// The cloth's -22 degree roll follows the fallen beam, which drops 2.1 over 5.1. Longer strips
    /// also shift further forward, so the back edges stay nearly level while the front is ragged.
    /// </summary>
    private static void FallenAwning(MeshBuilder m, Color faded) => m
        .Beam(new(-2.5f, 0, 0.9f), new(-2.9f, 3.2f, 1.4f), 0.28f, Palette.WoodDark)
        .Beam(new(-2.9f, 3, 1.4f), new(2.2f, 0.9f, 1), 0.22f, Palette.WoodDark)
        .Row(new(-2.4f, 2.9f, 1.4f), new(0.7f, 1.65f, 1.15f), 6, i => m.Box(
            new(0, -0.1f, -0.3f - i % 3 * 0.15f),
            new(0.68f, 0.07f, 1.1f + i % 3 * 0.35f),
            i % 2 == 0 ? faded : Palette.Cream,
            turn: new(-28, 0, -22)));
}
