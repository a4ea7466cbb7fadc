namespace Saltwharf.Content;

/// <summary>What stands on the way into the harbour and on the way out.</summary>
public static class RoadModels
{
    /// <summary>From the middle of the drive to each gate's hinge.</summary>
    public const float HalfDrive = 4.8f;

    public static Mesh GatePosts { get; } = MeshBuilder.Make(m => m.MirrorX(() => m
        .Block(new(HalfDrive + 0.6f, 0, 0), new(1.2f, 3.2f, 1.2f), Palette.Cream, bevel: 0.1f)
        .Block(new(HalfDrive + 0.6f, 3.2f, 0), new(1.55f, 0.3f, 1.55f), Palette.Brick, bevel: 0.08f)
        .Sphere(new(HalfDrive + 0.6f, 3.95f, 0), 0.5f, Palette.Gold, sides: 8)));

    /// <summary>Hinged on its origin; closed, it runs toward -x.</summary>
    public static Mesh GateLeaf { get; } = MeshBuilder.Make(m => m
        .Row(new(-HalfDrive / 2, 0.6f, 0), new(-HalfDrive / 2, 2.1f, 0), 2, _ =>
            m.Box(default, new(HalfDrive, 0.28f, 0.26f), Palette.Teal.Shaded(0.15f)))
        .Row(new(-0.35f, 0.25f, 0), new(0.35f - HalfDrive, 0.25f, 0), 7, i =>
            m.Block(default, new(0.42f, 2.3f + i * 0.13f, 0.16f), Palette.Teal)));

    public static Mesh BarrierPost { get; } = MeshBuilder.Make(m => m
        .Block(default, new(1.1f, 2.1f, 1.1f), Palette.Navy, bevel: 0.15f)
        .Sphere(new(0, 2.3f, 0), 0.32f, Palette.Gold, sides: 8));

    /// <summary>Hinged on its origin; lowered, it runs toward -z.</summary>
    public static Mesh BarrierArm { get; } = MeshBuilder.Make(m => m.Row(new(0, 0, -0.5f), new(0, 0, -5.5f), 6, i =>
        m.Box(default, new(0.35f, 0.45f, 1), i % 2 == 0 ? Palette.White : Palette.Red)));

    /// <summary>A hoarding that leans back to face the camera, painted with sea and sky.</summary>
    public static Mesh Board { get; } = MeshBuilder.Make(m =>
    {
        m.MirrorX(() => m.Block(new(2.3f, 0, 0.3f), new(0.45f, 2.8f, 0.45f), Palette.WoodDark));
        using (m.At(BoardCentre, BoardLean))
        {
            m.Box(new(0, 0, 0.22f), new(6.4f, 4.2f, 0.35f), Palette.Wood, bevel: 0.12f)
                .Box(new(0, 0.6f, 0.06f), new(5.7f, 2.3f, 0.08f), Palette.Sky)
                .Box(new(0, -1.15f, 0.06f), new(5.7f, 1.2f, 0.08f), Palette.DeepWater);
        }
    });

    public static Vector3 BoardCentre => new(0, 3.2f, 0);
    public static Vector3 BoardLean => new(25, 0, 0);
}
