/*
 * Builds the ruined shed into the caller's mesh, in place of the whole one and about the same
 * origin. Ruin lays the slab, raises what is left of the walls and drops the roof, then moves to
 * the deck's origin for the debris and weeds. Variation comes from remainders of the piece's
 * index, not from chance, so each build gives the same shape.
 */
namespace Saltwharf.Content;

// What the wave left of a shed.
public static partial class ShedModel
{
    /// <summary>
    /// The slab's height, on which walls and posts stand.
    /// </summary>
    private const float RuinFloor = 0.4f;

    public static void Ruin(MeshBuilder m, Color color)
    {
        var faded = Weathered(color);
        m.Block(default, new(6.9f, RuinFloor, 4.1f), Palette.Stone.Shaded(0.1f), bevel: 0.1f)
            .Quad(new(0, RuinFloor + 0.02f, 0), new(6.1f, 3.3f), Palette.Soil)
            .Beam(new(-3.2f, RuinFloor, -1.85f), new(-3.4f, 2.6f, -2), 0.36f, faded)
            .Beam(new(3.2f, RuinFloor, 1.85f), new(3.3f, 2.2f, 1.7f), 0.36f, faded)
            .Beam(new(-3, 2.5f, 1.2f), new(0.4f, 0.5f, -1), 0.26f, Palette.WoodDark);
        BrokenWall(m, new(-3.2f, RuinFloor, 1.75f), yaw: 0, length: 6.4f, 2.2f, 2.5f, 1.5f, 1.9f, 0.8f, 1.5f, 1);
        BrokenWall(m, new(-3.1f, RuinFloor, 1.8f), yaw: 90, length: 3.6f, 2.2f, 1.9f, 0.9f, 1.2f);
        // This piece and the next leave the front open from x = -1.3 to 1.4, around the place of
        // the hatch.
        BrokenWall(m, new(-3.2f, RuinFloor, -1.75f), yaw: 0, length: 1.9f, 1.3f, 0.6f, 0.7f);
        BrokenWall(m, new(1.4f, RuinFloor, -1.75f), yaw: 0, length: 1.8f, 0.6f, 0.4f, 0.9f);
        FallenRoof(m, faded);
        // The shift lasts until the method returns, so anything added below is placed from the
        // deck, not the shed.
        using var deck = m.At(Deck);
        Debris(m, faded);
        Weeds(m, new(-3.7f, 0, 1.9f), new(3.6f, 0, 1.6f), new(-0.9f, 0, -2.1f), new(0.6f, 0.1f, 1.2f));
    }

    private static Color Weathered(Color color) => Color.Lerp(color, Palette.Driftwood, 0.55f);

    /// <param name="heights">Of its ragged top, at even steps from its start.</param>
    private static void BrokenWall(MeshBuilder m, Vector3 start, float yaw, float length, params float[] heights)
    {
        // At least two heights are needed, since a single one divides zero by zero. For length
        // 1.8, heights 0.6, 0.4 and 0.9 fall at 0, 0.9 and 1.8.
        var top = heights.Select((height, i) => new Vector2(length * i / (heights.Length - 1), height));
        // The foot runs from the far end back to the start, so the top can follow on without the
        // outline crossing itself.
        m.Extrude(start, [new(length, 0), default, .. top], 0.3f, Weathered(Palette.Cream), turn: new(0, yaw, 0));
    }

    private static void FallenRoof(MeshBuilder m, Color color)
    {
        using var leaning = m.At(new(1.3f, 1.05f, -0.1f), new(-20, 14, -14));
        m.Row(new(-1.3f, 0, 0), new(1.3f, 0, 0), 4, i => m.Box(
            new(0, i % 2 * 0.06f, i % 3 * 0.2f), new(0.82f, 0.16f, 2.9f - i % 3 * 0.5f), color.Shaded(i % 2 * 0.12f)));
    }

    private static void Debris(MeshBuilder m, Color color)
    {
        Vector2[] barrel = [new(0.38f, 0), new(0.5f, 0.55f), new(0.38f, 1.1f)];
        // The remainders scatter the boards: they shift by -1, 1, 0, -1, 1, 0 and measure 6, 3, 4,
        // 5, 6, 3.
        m.Row(new(0, 0, -1.8f), new(0, 0, 1.9f), 6, i => m.Block(
            new(i * 5 % 3 - 1, 0, 0),
            new(6 - i * 7 % 4, 0.2f, 0.6f),
            Palette.Driftwood.Shaded(i % 2 * 0.12f),
            turn: new(0, i * 11 % 14 - 7, 0)));
        m.Place(new(-2.6f, 0.35f, -0.4f), CrateModel.Of(FishType.Green), turn: new(12, 30, 8), color: Palette.WoodDark)
            .Beam(new(0.4f, 0.3f, -1.6f), new(3.4f, 0.6f, 0.6f), 0.7f, color, height: 0.12f)
            .Lathe(new(2.6f, 0.65f, -1.7f), barrel, Palette.Rust, sides: 8, turn: new(90, 60, 0));
    }

    private static void Weeds(MeshBuilder m, params Vector3[] places)
    {
        foreach (var place in places)
        {
            using var tuft = m.At(place);
            m.Around(5, i => m.Rod(default, new(0.4f, 0.6f + i % 2 * 0.3f, 0), 0.13f, Palette.Leaf, 4, endRadius: 0));
        }
    }
}
