using Saltwharf.Desktop.Graphics;

namespace Saltwharf.Desktop.Drawing;

/// <summary>The variants of the mesh shader. Each is compiled when first needed and does only what its materials need.</summary>
internal sealed class MeshShaders
{
    private readonly Dictionary<(Shading? Shading, bool Moves, bool IsShadowed, bool IsFine), ShaderProgram> variants = [];

    public ShaderProgram ForPicture(Material material, bool isShadowed) =>
        Variant(material.Shading, material, isShadowed, material.Shading == Shading.SeaBed && Quality.Level > Quality.Lowest);

    public ShaderProgram ForShadowMap(Material material) => Variant(null, material, isShadowed: false, isFine: false);

    private ShaderProgram Variant(Shading? shading, Material material, bool isShadowed, bool isFine)
    {
        var isLit = shading is Shading.Lit or Shading.Stripes or Shading.Netting or Shading.SeaBed;
        var key = (Shading: shading, Moves: material.Wiggle != 0 || material.Sway != 0, IsShadowed: isShadowed && isLit, isFine);
        if (variants.TryGetValue(key, out var program))
            return program;

        List<string> switches = [shading?.ToString().ToUpperInvariant() ?? "DEPTH"];
        if (isLit)
            switches.Add("LIGHTING");
        if (key.Moves)
            switches.Add("MOTION");
        if (key.IsShadowed)
            switches.Add("SHADOWS");
        if (isFine)
            switches.Add("CAUSTICS");
        return variants[key] = new ShaderProgram("mesh", switches);
    }
}
