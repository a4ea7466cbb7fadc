namespace Saltwharf.Content;

/// <summary>The breeding pen, about its middle at the water line: a ring of floats with a walkway, a rail and a net.</summary>
public static class PondModel
{
    private const float Radius = 5.6f;
    private const int Segments = 16;

    public static Mesh Pen { get; } = MeshBuilder.Make(m => m
        .Torus(new(0, 0.15f, 0), Radius, 0.42f, Paint.Sectors(Palette.Orange, Palette.White, Segments), Segments, 6)
        .Torus(new(0, 1.25f, 0), Radius - 0.3f, 0.08f, Palette.Rope, Segments, 4)
        .Torus(new(0, -2.6f, 0), Radius - 0.3f, 0.07f, Palette.Cream, Segments, 3)
        .Around(Segments, i => m
            .Box(new(0, 0.55f, Radius + 0.35f), new(2.2f, 0.14f, 0.9f), i % 2 == 0 ? Palette.WoodLight : Palette.Wood)
            .Rod(new(0, -2.6f, Radius - 0.3f), new(0, 1.35f, Radius - 0.3f), 0.07f, Palette.Cream, sides: 4))
        .Around(3, i => m.Place(new(0, 0.6f, Radius + 0.35f), flag => Pennant(flag, Palette.Of((FishType)(i + 1))), turn: new(0, -120 * i, 0))));

    private static void Pennant(MeshBuilder m, Color color) => m
        .Cylinder(default, 0.08f, 2.4f, Palette.WoodDark, sides: 5)
        .Extrude(new(0, 2, 0), [new(0, 0.4f), new(1.3f, 0), new(0, -0.4f)], 0.06f, color, turn: new(30, 0, 0));
}
