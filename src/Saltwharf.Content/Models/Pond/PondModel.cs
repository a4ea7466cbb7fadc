namespace Saltwharf.Content;

/// <summary>The breeding pond and what stands round it.</summary>
public static class PondModel
{
    private const float Radius = 5.6f;
    private const float NetRadius = Radius - 0.3f;
    private const float NetDepth = -2.6f;
    private const int Segments = 16;

    /// <summary>About its middle at the water line: a ring of floats with a walkway, a rail and a net.</summary>
    public static Mesh Pen { get; } = MeshBuilder.Make(m => m
        .Torus(new(0, 0.15f, 0), Radius, 0.42f, Paint.Sectors(Palette.Orange, Palette.White, Segments), Segments, 6)
        .Torus(new(0, 1.25f, 0), NetRadius, 0.08f, Palette.Rope, Segments, 4)
        .Row(new(0, -0.7f, 0), new(0, NetDepth, 0), 3, _ =>
            m.Torus(default, NetRadius, 0.05f, Palette.Cream, Segments, 3))
        .Around(Segments, i => m
            .Box(new(0, 0.55f, Radius + 0.4f), new(2.25f, 0.14f, 0.9f), i % 2 == 0 ? Palette.WoodLight : Palette.Wood)
            .Rod(new(0, NetDepth, NetRadius), new(0, 1.35f, NetRadius), 0.07f, Palette.Cream, sides: 4)
            .Sphere(new(0, 1.4f, NetRadius), 0.16f, Palette.White, sides: 5)));

    /// <summary>
    /// About the pond's middle at ground level: a frame with bunting over its mouth, and feed on its walls.
    /// </summary>
    public static Mesh Hatchery { get; } = MeshBuilder.Make(m => m
        .MirrorX(() => m
            .Place(new(7.7f, 0, 4), Mast)
            .Place(new(7.8f, 0.2f, -1.2f), bucket => FeedBucket(bucket, Palette.Steel))
            .Place(new(7.8f, 0.2f, -2.7f), bucket => FeedBucket(bucket, Palette.Teal), scale: 0.8f))
        .Place(new(0, 4.6f, 4), Bunting)
        .Place(new(-7.7f, 5.7f, 4), FishModel.Of(FishType.Red), turn: new(-15, 90, 0), scale: 1.5f)
        .Place(new(7.7f, 5.7f, 4), FishModel.Of(FishType.Yellow), turn: new(-15, -90, 0), scale: 1.5f));

    /// <summary>A mosaic in the paving, which marks a species' place before and after its pad lies there.</summary>
    public static Mesh Tile(FishType species) => MeshBuilder.Make(m =>
    {
        var color = Color.Lerp(Palette.Of(species), Palette.Paving, 0.2f);
        var ground = Palette.Cream;
        m.Disc(new(0, 0.03f, 0), 2.85f, color, sides: 20)
            .Disc(new(0, 0.04f, 0), 2.55f, ground, sides: 20)
            .Patch(new(0.35f, 0.05f, 0), Outline.Ellipse(1.25f, 0.8f, 16), color)
            .Patch(new(-0.6f, 0.05f, 0), [new(0, 0), new(-1.1f, 0.8f), new(-1.1f, -0.8f)], color)
            .Disc(new(1, 0.06f, 0.2f), 0.17f, ground, sides: 8);
    });

    private static void Mast(MeshBuilder m) => m
        .Cylinder(default, 0.45f, 0.7f, Palette.Stone, sides: 8)
        .Cylinder(default, 0.18f, 5.4f, Palette.WoodDark, sides: 6);

    private static void FeedBucket(MeshBuilder m, Color color) => m
        .Cylinder(default, 0.48f, 0.95f, color, sides: 10, topRadius: 0.62f)
        .Torus(new(0, 0.95f, 0), 0.62f, 0.07f, Palette.White, 10, 4)
        .Dome(new(0, 0.95f, 0), new(0.56f, 0.3f, 0.56f), Palette.Rust, sides: 8);

    private static void Bunting(MeshBuilder m)
    {
        const float reach = 7.7f, sag = 1.1f;
        const int flags = 12;
        m.Rope(new(-reach, 0, 0), new(reach, 0, 0), sag, 0.06f, Palette.Rope, steps: flags);
        for (var i = 0; i < flags; i++)
        {
            var along = (i + 0.5f) / flags * 2 - 1;
            var top = new Vector3(along * reach, -sag * (1 - along * along), 0);
            var turn = new Vector3(35, 0, 15 * along);
            m.Extrude(top, [new(-0.48f, 0), new(0, -1.1f), new(0.48f, 0)], 0.05f, Palette.Species[i % 4], turn);
        }
    }
}
