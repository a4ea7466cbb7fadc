namespace Saltwharf.Content;

/// <summary>Small meshes for particles, about one unit across, and white where they are meant to be tinted.</summary>
public static class ParticleShapes
{
    /// <summary>Lit, but never gloomy on the shaded side.</summary>
    public static readonly Material Soft = Glowing(0.05f);

    public static readonly Mesh Puff = MeshBuilder.Make(m => m.Sphere(default, 0.5f, Color.White, sides: 9));

    public static readonly Mesh Drop = MeshBuilder.Make(m => m.Sphere(default, 0.5f, Color.White, sides: 6));

    /// <summary>Lies flat.</summary>
    public static readonly Mesh Fleck = MeshBuilder.Make(m => m.Disc(default, 0.5f, Color.White, sides: 9));

    /// <summary>Lies flat.</summary>
    public static readonly Mesh Ripple = MeshBuilder.Make(m =>
        m.Border(default, Outline.Circle(0.5f, 24), Outline.Circle(0.44f, 24), Color.White));

    /// <summary>Leans toward the camera.</summary>
    public static readonly Mesh Star = MeshBuilder.Make(m =>
        m.Patch(default, Outline.Star(0.65f, 0.24f, tips: 4), Color.White, TowardCamera));

    public static readonly Mesh Scrap = MeshBuilder.Make(m => m.Box(default, new(1, 0.05f, 0.6f), Color.White));

    /// <summary>A spindle along z.</summary>
    public static readonly Mesh Streak = MeshBuilder.Make(m =>
        m.Lathe(default, [new(0, -0.5f), new(0.04f, 0.25f), new(0, 0.5f)], Color.White, 4, new(90, 0, 0)));

    /// <summary>Leans toward the camera.</summary>
    public static readonly Mesh UpArrow = MeshBuilder.Make(m => m.Patch(
        default,
        Outline.Mirrored(new(0, 0.6f), new(0.5f, 0), new(0.2f, 0), new(0.2f, -0.55f)),
        Color.White,
        TowardCamera));

    public static readonly Mesh Bill = MeshBuilder.Make(m => m
        .Box(default, new(1, 0.05f, 0.55f), Palette.Money)
        .Cylinder(new(0, -0.035f, 0), 0.17f, 0.07f, Palette.MoneyLight, sides: 6));

    private static Vector3 TowardCamera => new(-38, 0, 0);

    private static Material Glowing(float emission)
    {
        var material = new Material();
        material.SetFloat(Material.EmissionName, emission);
        return material;
    }
}
