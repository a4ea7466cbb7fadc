namespace Saltwharf.Content;

/// <summary>The props of the rescues and of the special delivery.</summary>
public static class RescueModels
{
    public const float LogRadius = 0.52f;

    /// <summary>The point of the tree's long branch from which the mariner hangs.</summary>
    public static Vector3 Handhold => new(3, 6.9f, -1.6f);

    public static Mesh Plank { get; } = MeshBuilder.Make(m => m
        .Block(default, new(3.2f, 0.3f, 0.95f), Palette.Wood, bevel: 0.06f)
        .Block(new(0.15f, 0.3f, 0), new(2.8f, 0.26f, 0.8f), Palette.WoodDark.Lighter(0.12f), 0.06f, new(0, 12, 0))
        .MirrorX(() => m.Block(new(0.8f, 0, 0), new(0.16f, 0.62f, 1.1f), Palette.Rope)));

    /// <summary>The sinking halves of a boat about a patch of deck, whose top is the origin.</summary>
    public static Mesh Wreck { get; } = MeshBuilder.Make(m => m
        .Row(new(0, -0.2f, -1.2f), new(0, -0.2f, 1.2f), 4, i => m.Box(
            new(i % 2 * 0.6f - 0.3f, 0, 0), new(3.8f - i % 3 * 0.4f, 0.4f, 0.74f),
            i % 2 == 0 ? Palette.WoodLight : Palette.Wood))
        .Place(new(2.2f, -1.1f, -0.6f), HalfHull, new(-32, 100, 12))
        .Place(new(-2.4f, -1.2f, -0.2f), HalfHull, new(-20, -70, -22), 0.85f)
        .Rod(new(-1, -0.3f, -1.3f), new(-2.2f, 4.2f, -2), 0.17f, Palette.WoodDark, sides: 6)
        .Polygon(
            [new(-2.15f, 4, -1.97f), new(-4.3f, 3.1f, -1.7f), new(-3.1f, 2.9f, -1.7f), new(-1.6f, 2, -1.65f)],
            Palette.Cream,
            twoSided: true));

    public static Mesh Lifebuoy { get; } = MeshBuilder.Make(m =>
        m.Torus(default, 0.65f, 0.26f, Paint.Sectors(Palette.White, Palette.Red, 4), sides: 12));

    /// <summary>Lies from its origin toward +x.</summary>
    public static Mesh Log { get; } = MeshBuilder.Make(m => m
        .Cylinder(default, LogRadius, 5.6f, Palette.WoodDark, sides: 9, turn: new(0, 0, -90), smooth: false)
        .Cylinder(new(-0.04f, 0, 0), LogRadius - 0.14f, 5.68f, Palette.WoodLight, sides: 9, turn: new(0, 0, -90))
        .Rod(new(4.3f, 0.2f, 0), new(5, 1.3f, 0.5f), 0.22f, Palette.WoodDark, sides: 5, endRadius: 0.12f)
        .Rod(new(1, 0.1f, 0), new(1.3f, 0.8f, -0.8f), 0.2f, Palette.WoodDark, sides: 5)
        .Sphere(new(5.15f, 1.55f, 0.6f), 0.55f, Palette.Leaf, sides: 6, smooth: false));

    /// <summary>Its crown stands back, so that the camera sees whoever hangs from the branch.</summary>
    public static Mesh Tree { get; } = MeshBuilder.Make(m => m
        .Tube([new(0, -0.2f, 0), new(0.2f, 2.4f, 0), new(-0.2f, 4.6f, 0.3f), new(-0.4f, 8, 0.8f)],
            0.9f, Palette.WoodDark, sides: 7, endRadius: 0.45f)
        .Around(4, _ => m.Rod(new(0, 0.8f, 0.3f), new(0, -0.1f, 1.4f), 0.4f, Palette.WoodDark, 5, endRadius: 0.2f))
        .Tube([new(0, 5, 0.2f), new(1.3f, 6.7f, -1.3f), Handhold, Handhold + new Vector3(1.3f, 0.1f, 0)],
            0.36f, Palette.WoodDark, endRadius: 0.14f)
        .Sphere(new(-0.6f, 9.2f, 1), 2.7f, Palette.Leaf, sides: 8, smooth: false)
        .Sphere(new(-2.6f, 7.8f, 0.4f), 1.9f, Palette.LeafDark, sides: 7, smooth: false)
        .Sphere(new(1.5f, 8.6f, 1.8f), 1.9f, Palette.Grass.Shaded(0.1f), sides: 7, smooth: false));

    /// <summary>The one that he climbed up by, lying on the ground.</summary>
    public static Mesh Ladder { get; } = MeshBuilder.Make(m => m
        .MirrorZ(() => m.Block(new(0, 0.05f, 0.5f), new(4.4f, 0.18f, 0.18f), Palette.Wood))
        .Row(new(-1.7f, 0.05f, 0), new(1.7f, 0.05f, 0), 5, _ =>
            m.Block(default, new(0.16f, 0.14f, 1), Palette.WoodLight)));

    /// <summary>A travelling tank with three young red fish in it, without its water.</summary>
    public static Mesh Tank { get; } = MeshBuilder.Make(m => m
        .Block(default, new(2.7f, 0.3f, 2), Palette.Wood, bevel: 0.06f)
        .Block(new(0, 0.3f, 0), new(2.4f, 0.1f, 1.7f), Palette.Sand)
        .Corners(() => m.Block(new(1.22f, 0.3f, 0.87f), new(0.22f, 1.6f, 0.22f), Palette.Gold))
        .MirrorZ(() => m.Box(new(0, 1.9f, 0.87f), new(2.7f, 0.2f, 0.24f), Palette.Gold))
        .MirrorX(() => m.Box(new(1.22f, 1.9f, 0), new(0.24f, 0.2f, 1.9f), Palette.Gold))
        .Place(new(-0.35f, 1.35f, -0.3f), FishModel.Of(FishType.Red), new(0, 80, 0), 0.65f)
        .Place(new(0.45f, 1.2f, 0.35f), FishModel.Of(FishType.Red), new(0, -100, 0), 0.6f)
        .Place(new(0.5f, 0.75f, -0.4f), FishModel.Of(FishType.Red), new(0, -80, 0), 0.5f));

    public static Mesh TankWater { get; } =
        MeshBuilder.Make(m => m.Block(new(0, 0.4f, 0), new(2.4f, 1.35f, 1.7f), Palette.Blue));

    /// <summary>Boards laid over the edge of the quay, from which a raft can be launched to the north.</summary>
    public static Mesh Slipway { get; } = MeshBuilder.Make(m => m
        .Row(new(0, 0.04f, -1.6f), new(0, 0.04f, 4), 8, i => m.Block(
            new(i % 3 * 0.12f, 0, 0), new(3.6f, 0.05f, 0.72f), i % 2 == 0 ? Palette.Driftwood : Palette.WoodLight))
        .MirrorX(() => m.Cylinder(new(1.7f, -3, 4), 0.22f, 3.9f, Palette.WoodDark, sides: 6)));

    private static void HalfHull(MeshBuilder m) => m.Hull(
        default,
        Outline.Mirrored(new(1.6f, 0), new(1.5f, 1.8f), new(0.9f, 3.2f), new(0, 4)),
        [(0, 0.6f, 0.8f), (0.9f, 0.95f, 0.97f), (1.3f, 1, 1), (1.3f, 0.82f, 0.9f), (0.7f, 0.7f, 0.82f)],
        Paint.Faces(face => face.Y > 1.05f ? Palette.Cream : face.Y > 0.6f ? Palette.Wood : Palette.Red));
}
