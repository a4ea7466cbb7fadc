/*
 * Models the recycler's tank, its water and its doors by adding shapes to a MeshBuilder that the
 * caller supplies. Tank and Water take their outlines from Plan, so wall and water keep the same
 * rounded shape at different insets, and Tank colours its loft through TankColor. The heights in
 * Tank's rings and the limits in TankColor depend on each other and have to change together.
 */
namespace Saltwharf.Content;

/// <summary>The recycler's tank, about the middle of its floor, and the two doors that cover it.</summary>
public static class BasinModel
{
    /// <summary>
    /// Width and Depth are the plan at an inset of 0; the foot, at -0.15, spreads to 10.3 by 7.3.
    /// </summary>
    public const float Width = 10;
    public const float Depth = 7;
    /// <summary>
    /// Lies 0.4 below the rim. The inner wall is about 0.64 in at this height, so water drawn at an
    /// inset of 0.6 runs slightly into it and leaves no gap.
    /// </summary>
    public const float WaterHeight = 1.75f;

    /// <summary>The eastern door's hinge; the western one mirrors it.</summary>
    public static readonly Vector3 Hinge = new(4.5f, 2.3f, 0);

    /// <summary>
    /// Meets the underside of a closed door: the hinge is at 2.3 and the door's end bars are 0.3
    /// tall, so they reach down to 2.15.
    /// </summary>
    private const float RimHeight = 2.15f;

    public static void Tank(MeshBuilder m)
    {
        // The rings climb the outside, cross the rim and drop inside to 0.7. Those at 1 and 1.3
        // don't alter the shape; they cut out the faces that TankColor paints white.
        m.Loft(
            [
                Rim(0, -0.15f), Rim(0.3f, -0.15f), Rim(0.4f, 0.1f), Rim(1, 0.1f), Rim(1.3f, 0.1f), Rim(1.8f, 0.1f),
                Rim(1.8f, -0.1f), Rim(2.05f, -0.1f), Rim(RimHeight, 0.02f), Rim(RimHeight, 0.6f), Rim(0.7f, 0.75f),
            ],
            Paint.Faces(TankColor));
        m.MirrorX(() => m
            .Row(
                new(2.2f, 0, -3.45f),
                new(3.7f, 0, -3.45f),
                2,
                _ => m.Block(default, new(0.3f, 1.8f, 0.24f), Palette.Navy))
            .MirrorZ(() => m.Rod(Hinge with { Z = 1.3f }, Hinge with { Z = 2.3f }, 0.24f, Palette.Gold)));
        // Centred at x -2.95, midway between the two western blocks at -2.2 and -3.7.
        m.Torus(
            new(-2.95f, 1.1f, -3.62f), 0.5f, 0.17f, Paint.Sectors(Palette.Red, Palette.White, 8), turn: new(90, 0, 0));
        m.Tube(
            [new(3, 0, -4.1f), new(3, 0.8f, -4.1f), new(3, 1.1f, -3.85f), new(3, 1.15f, -3.3f)],
            0.22f,
            Palette.Steel,
            sides: 8)
            .Torus(new(3, 1.35f, -4.05f), 0.3f, 0.07f, Palette.Red, sides: 10, tubeSides: 4)
            .Rod(new(3, 0.9f, -4.05f), new(3, 1.4f, -4.05f), 0.08f, Palette.Red, sides: 5);
    }

    /// <summary>For a see-through material.</summary>
    public static void Water(MeshBuilder m) =>
        m.Patch(new(0, WaterHeight, 0), Plan(0.6f), Palette.Shallows.WithAlpha(0.32f))
            .Border(new(0, WaterHeight + 0.02f, 0), Plan(0.6f), Plan(0.82f), Palette.Foam.WithAlpha(0.6f));

    /// <summary>A door about its hinge, reaching toward +x for a side of 1 and toward -x for -1.</summary>
    public static void Door(MeshBuilder m, float side)
    {
        // Everything is drawn toward +x and flipped by this scale, which holds until the method
        // returns. The far bar ends at 4.3 + 0.17 = 4.47, so from a hinge at 4.5 a side of -1
        // stops 0.03 short of the middle.
        using var mirrored = m.At(default, default, new Vector3(side, 1, 1));
        m.Row(new(0.6f, 0, 0), new(3.9f, 0, 0), 5, i =>
                m.Box(default, new(0.8f, 0.16f, 5.9f), i % 2 == 0 ? Palette.Sky : Palette.Sky.Lighter(0.3f)))
            .Row(
                new(0.15f, 0, 0),
                new(4.3f, 0, 0),
                2,
                _ => m.Box(default, new(0.34f, 0.3f, 6.1f), Palette.Orange, bevel: 0.06f))
            .MirrorZ(() => m.Box(new(2.22f, 0, 2.9f), new(4.3f, 0.28f, 0.34f), Palette.Orange))
            .Beam(new(0.3f, 0, -2.8f), new(4.2f, 0, 2.8f), 0.3f, Palette.White, height: 0.24f)
            .Torus(new(3.6f, 0.16f, -0.6f), 0.32f, 0.08f, Palette.Ink, sides: 10, tubeSides: 4);
    }

    /// <summary>
    /// The corner radius shrinks with the inset, which keeps the wall evenly thick round the
    /// corners. An inset must stay below 1.2; the largest used is 0.82.
    /// </summary>
    private static Vector2[] Plan(float inset) =>
        Outline.RoundedRectangle(Width - 2 * inset, Depth - 2 * inset, 1.2f - inset);

    private static Vector3[] Rim(float y, float inset) =>
        Array.ConvertAll(Plan(inset), point => new Vector3(point.X, y, point.Y));

    private static Color TankColor(Vector3 face)
    {
        // The limits are 4.35 and 2.85. Halfway down the inner wall the inset is 0.675, giving
        // 4.325 and 2.825, so it only just counts as inside, while the rim's top does not.
        var isInside = MathF.Abs(face.X) < Width / 2 - 0.65f && MathF.Abs(face.Z) < Depth / 2 - 0.65f;
        if (isInside)
            return face.Y < 1 ? Palette.DeepWater.Lighter(0.25f) : Palette.DeepWater;
        // The first match wins: 0.15 is navy, 1.15 white, 0.7 and 1.55 teal. The limit of 1.79
        // leaves the ledge at 1.8 to the cream.
        return face.Y switch
        {
            < 0.4f => Palette.Navy,
            > 1 and < 1.3f => Palette.White,
            < 1.79f => Palette.Teal,
            _ => Palette.Cream,
        };
    }
}
