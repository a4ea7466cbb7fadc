namespace Saltwharf.Engine.Visuals;

/// <summary>The look of a surface. A change shows on every renderer that shares the material.</summary>
public sealed class Material
{
    /// <summary>The named value that makes a surface glow: 0 is none, 0.3 a bright flash.</summary>
    public const string EmissionName = "_Emmision_Intensity";

    /// <summary>The named value that holds the length of a <see cref="Shading.Dashes"/> line.</summary>
    public const string FadeName = "_Fade";

    private Dictionary<string, float>? values;

    /// <summary>The shared default. Do not change it: tint the renderer, or make a material of your own.</summary>
    public static Material Lit { get; } = new();

    public static Material Unlit { get; } = new() { Shading = Shading.Unlit };

    /// <summary>Lit, and see-through by the alpha of its vertex colours and tint.</summary>
    public static Material Transparent { get; } = new() { IsTransparent = true };

    public static Material UnlitTransparent { get; } = new() { Shading = Shading.Unlit, IsTransparent = true };

    public Shading Shading { get; init; }

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Always true of the shadings that have holes or are water.</summary>
    public bool IsTransparent
    {
        get => field || Shading is not (Shading.Lit or Shading.Unlit or Shading.Stripes or Shading.SeaBed);
        init;
    }

    public bool IsTwoSided { get; init; }

    /// <summary>Drawn over everything else in the world.</summary>
    public bool IsOnTop { get; init; }

    /// <summary>
    /// World units by which the surface sinks for the depth test only, straight down along the view: it keeps its place
    /// on the screen, but whatever stands before the point that far below it hides it. For a mark that floats a little
    /// above the ground and should read as lying on it.
    /// </summary>
    public float Sink { get; init; }

    /// <summary>Among the opaque and among the transparent materials, lower orders are drawn first.</summary>
    public int Order { get; init; }

    /// <summary>How far, in the mesh's units, the tail of a fish that heads along +z swings to each side.</summary>
    public float Wiggle { get; set; }

    /// <summary>Tail beats a second.</summary>
    public float WiggleRate { get; set; } = 2.2f;

    /// <summary>How far the wind bends a plant, in world units for each unit of its vertices' u coordinate.</summary>
    public float Sway { get; init; }

    public Vector2 Tiling { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    /// <summary>A named value, or 0 when it was never set.</summary>
    public float GetFloat(string name) => values?.GetValueOrDefault(name) ?? 0;

    public void SetFloat(string name, float value) => (values ??= [])[name] = value;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.values = values is null ? null : new Dictionary<string, float>(values);
        return copy;
    }
}
