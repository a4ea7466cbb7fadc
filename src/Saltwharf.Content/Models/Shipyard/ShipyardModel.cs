namespace Saltwharf.Content;

/// <summary>The shipyard, about the middle of its plot: a boat shed, and beside it a hull on the stocks.</summary>
public static class ShipyardModel
{
    public const float Width = 10;
    public const float Depth = 7;

    private static readonly Vector3 ShedFoot = new(-1.9f, 0.3f, 0);
    private static readonly Vector3 Stocks = new(3.1f, 0.3f, 0);

    public static Mesh House { get; } = MeshBuilder.Make(m =>
    {
        Footing(m, Palette.Stone);
        m.Place(ShedFoot, Shed).Place(Stocks, HullInFrame);
        m.MirrorX(() => m.Beam(new(1.2f, 0.2f, 3.4f), new(1.2f, -2.6f, 10), 0.4f, Palette.WoodDark));
    });

    /// <summary>What the wave left of it.</summary>
    public static Mesh Plot { get; } = MeshBuilder.Make(m =>
    {
        Footing(m, Palette.Kerb.Shaded(0.12f));
        using (m.At(ShedFoot))
        {
            m.Corners(() => m.Block(new(2.6f, 0, 2.8f), new(0.45f, 1.1f, 0.45f), Palette.Driftwood, turn: new(6, 10, -8)))
                .Block(new(-2.6f, 0, 0.8f), new(0.3f, 1.7f, 3.4f), Palette.Driftwood.Shaded(0.1f), turn: new(0, 0, 9))
                .Box(new(0.2f, 0.55f, 0.4f), new(3.4f, 0.2f, 3.8f), Palette.Slate, turn: new(4, 24, 14))
                .Around(5, i => m.Box(new(0, 0.12f, 2.1f), new(2.6f, 0.16f, 0.5f), Palette.Driftwood, turn: new(0, 37 * i, 3)));
        }

        m.Place(Stocks, ribs => Ribs(ribs, Palette.Driftwood, 3), turn: new(0, 12, 16));
    });

    /// <summary>Timber, barrels and rope along its front.</summary>
    public static Mesh Stores { get; } = MeshBuilder.Make(m => m
        .Place(new(-4.3f, 0.3f, -3.2f), QuayProps.Barrel, scale: 0.8f)
        .Place(new(0.9f, 0.3f, -3.1f), QuayProps.RopeCoil, scale: 0.8f)
        .Place(new(4.5f, 0.3f, -3), QuayProps.Drum, scale: 0.7f)
        .Row(new(-5.7f, 0.15f, 1), new(-5.7f, 0.75f, 1), 3, i =>
            m.Box(default, new(1 - 0.15f * i, 0.28f, 4.4f), i % 2 == 0 ? Palette.WoodLight : Palette.Wood, turn: new(0, 3 * i, 0))));

    private static void Footing(MeshBuilder m, Color color) => m.Block(default, new(Width, 0.3f, Depth), color, bevel: 0.1f);

    private static void Shed(MeshBuilder m)
    {
        const float eaves = 3;
        const float front = -2.85f;
        var gable = new Vector3(5.4f, 1.9f, 5.7f);
        m.Row(default, new(0, eaves - 0.5f, 0), 6, i =>
                m.Block(default, new(5.4f, 0.5f, 5.7f), i % 2 == 0 ? Palette.Teal : Palette.Teal.Shaded(0.08f)))
            .Corners(() => m.Block(new(2.6f, 0, 2.75f), new(0.4f, eaves, 0.4f), Palette.White))
            .Gable(new(0, eaves, 0), gable, Palette.Cream)
            .Roof(new(0, eaves, 0), gable + new Vector3(0.7f, 0.2f, 0.3f), 0.3f, Palette.Navy)
            .Block(new(0, 0, front), new(3.2f, 2.5f, 0.2f), Palette.White)
            .MirrorX(() => m
                .Block(new(0.72f, 0, front - 0.08f), new(1.34f, 2.25f, 0.2f), Palette.Wood)
                .Beam(new(0.15f, 0.15f, front - 0.2f), new(1.3f, 2.1f, front - 0.2f), 0.16f, Palette.WoodDark))
            .Torus(new(0, eaves + 0.7f, front - 0.15f), 0.5f, 0.17f, Paint.Sectors(Palette.Red, Palette.White, 8), 8, 5, new(-90, 0, 0))
            .Block(new(0, eaves + 2, 0.6f), new(1.1f, 0.9f, 1.1f), Palette.White)
            .Taper(new(0, eaves + 2.9f, 0.6f), new(1.6f, 1.6f), default, 0.8f, Palette.Red)
            .Sphere(new(0, eaves + 3.8f, 0.6f), 0.2f, Palette.Gold, sides: 6);
        foreach (var side in new[] { -1f, 1f })
            m.Row(new(side * 1.5f, eaves + 1.35f, -1.4f), new(side * 1.5f, eaves + 1.35f, 1.4f), 2, _ =>
                m.Box(default, new(1.3f, 0.14f, 1.3f), Palette.Glass, turn: new(0, 0, -side * 34.5f)));
    }

    private static void HullInFrame(MeshBuilder m)
    {
        m.Row(new(0, 0, -1.8f), new(0, 0, 1.8f), 2, _ => m.Block(default, new(2.8f, 0.5f, 0.5f), Palette.WoodDark));
        Ribs(m, Palette.WoodLight, 6);
        m.MirrorX(() => m
            .Beam(new(0.75f, 0.85f, -2.4f), new(0.75f, 0.85f, 2.2f), 0.14f, Palette.Red, height: 0.45f)
            .Beam(new(1.2f, 1.35f, -2.4f), new(1.2f, 1.35f, 0.6f), 0.14f, Palette.Red, height: 0.45f));
    }

    private static void Ribs(MeshBuilder m, Color color, int count) => m
        .Tube([new(0, 2.2f, -2.9f), new(0, 0.6f, -2.5f), new(0, 0.6f, 2.2f), new(0, 2.5f, 3.2f)], 0.17f, color.Shaded(0.2f), sides: 4)
        .Row(new(0, 0, -2), new(0, 0, 1.9f), count, _ => m.Tube(
            [new(-1.35f, 2.1f, 0), new(-1.1f, 1.1f, 0), new(0, 0.62f, 0), new(1.1f, 1.1f, 0), new(1.35f, 2.1f, 0)],
            0.12f,
            color,
            sides: 4));
}
