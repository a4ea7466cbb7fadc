namespace Saltwharf.Content;

/// <summary>The gear that boosters lend to the fisherman and his boat. Each heads along +z.</summary>
public static class GadgetModels
{
    public const float WheelRadius = 0.3f;

    private static readonly Vector3 Forward = new(90, 0, 0);

    /// <summary>The top of its deck is at height 0.</summary>
    public static readonly Mesh Board = MeshBuilder.Make(m => m
        .Slab(new(0, -0.2f, 0), Outline.RoundedRectangle(1.7f, 3.4f, 0.8f, 4), 0.17f, Palette.Red)
        .Slab(new(0, -0.05f, 0), Outline.RoundedRectangle(1.35f, 3, 0.62f, 4), 0.05f, Palette.White)
        .Extrude(new(0, 0, 0.2f), Bolt(1.1f), 0.04f, Palette.Gold, Forward)
        .MirrorZ(() => m.Rod(new(-0.9f, -0.4f, 0.95f), new(0.9f, -0.4f, 0.95f), 0.08f, Palette.Steel, 6))
        .MirrorX(() => m
            .Cylinder(new(0.42f, -0.05f, -1.95f), 0.27f, 0.75f, Palette.Steel, 10, Forward, topRadius: 0.18f)
            .Sphere(new(0.42f, -0.05f, -1.95f), 0.21f, Palette.Shallows, 6)
            .Box(new(0.42f, 0.28f, -1.6f), new(0.07f, 0.4f, 0.45f), Palette.Gold, turn: new(-25, 0, 0))));

    /// <summary>Its axle runs along x.</summary>
    public static readonly Mesh Wheel = MeshBuilder.Make(m => m.Cylinder(
        new(-0.16f, 0, 0), WheelRadius, 0.32f, Paint.Sectors(Palette.Shallows, Palette.Navy, 4),
        turn: new(0, 0, -90), bevel: 0.06f));

    /// <summary>Stands on its origin, 2.9 tall.</summary>
    public static readonly Mesh TurboDuct = MeshBuilder.Make(m => m
        .Cylinder(default, 0.6f, 0.25f, Palette.Iron, bevel: 0.06f)
        .Taper(new(0, 0.2f, 0.2f), new(0.5f, 0.8f), new(0.3f, 0.5f), 1.3f, Palette.Slate)
        .Torus(FanHub, 1.1f, 0.22f, Palette.Orange, 16, turn: Forward)
        .Ellipsoid(FanHub + new Vector3(0, 0, 0.55f), new(0.45f, 0.45f, 0.75f), Palette.Red)
        .MirrorX(() => m.Rod(FanHub with { Z = 0.5f }, FanHub with { X = 1.05f }, 0.07f, Palette.Steel, 5)));

    /// <summary>Turns about z.</summary>
    public static readonly Mesh TurboFan = MeshBuilder.Make(m => m.Place(default, turn: new(-90, 0, 0), model: _ => m
        .Cone(default, 0.28f, 0.45f, Palette.Gold, 8)
        .Around(5, _ => m.Box(new(0.52f, 0, 0), new(0.75f, 0.05f, 0.36f), Palette.Navy, turn: new(28, 0, 0)))));

    /// <summary>A horseshoe about 2.6 across that stands in the xy plane with its poles up.</summary>
    public static readonly Mesh Magnet = MeshBuilder.Make(m => m
        .Extrude(default, [.. Bend(1.25f), .. Enumerable.Reverse(Bend(0.55f))], 0.65f, Palette.Red)
        .MirrorX(() => m.Box(new(0.9f, 0.9f, 0), new(0.76f, 0.65f, 0.72f), Palette.Smoke, bevel: 0.07f))
        .Extrude(new(0, 1.6f, 0), Bolt(0.6f), 0.16f, Palette.Gold));

    /// <summary>A figure of eight, 3.4 wide, in the xy plane.</summary>
    public static readonly Mesh Infinity = MeshBuilder.Make(m =>
        m.Tube([.. Enumerable.Range(0, 29).Select(i => OnFigureOfEight(MathF.Tau * i / 28))], 0.24f, Palette.Gold));

    public static Vector3 FanHub => new(0, 1.6f, 0);

    /// <summary>A flash of lightning about twice <paramref name="size"/> tall.</summary>
    public static Vector2[] Bolt(float size)
    {
        Vector2[] half = [new(0.3f, 1), new(-0.5f, -0.18f), new(-0.05f, -0.18f)];
        return [.. half.Select(corner => corner * size), .. half.Select(corner => corner * -size)];
    }

    private static Vector2[] Bend(float radius) =>
        [new(-radius, 0.6f), .. Outline.Arc(default, radius, 180, 360, 10), new(radius, 0.6f)];

    private static Vector3 OnFigureOfEight(float angle) =>
        new(1.5f * MathF.Sin(angle), 0.65f * MathF.Sin(2 * angle), 0.2f * MathF.Cos(angle));
}
