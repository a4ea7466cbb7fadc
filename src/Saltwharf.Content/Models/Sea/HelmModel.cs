namespace Saltwharf.Content;

/// <summary>The steering wheel that every boat has, and the post that it sits on.</summary>
public static class HelmModel
{
    public const float WheelRadius = 0.55f;
    public const float AxleHeight = 1.35f;

    /// <summary>Lies flat, with its axle along y.</summary>
    public static Mesh Wheel { get; } = MeshBuilder.Make(m => m
        .Torus(default, WheelRadius, 0.08f, Palette.WoodDark, 12, 4)
        .Sphere(default, 0.15f, Palette.Brass, sides: 6)
        .Around(6, _ => m.Rod(default, new(0, 0, WheelRadius + 0.24f), 0.05f, Palette.Wood, sides: 4)));

    public static Mesh Post { get; } = MeshBuilder.Make(m =>
        m.Taper(new(0, 0, 0.22f), new(0.5f, 0.45f), new(0.3f, 0.3f), AxleHeight, Palette.WoodDark));
}
