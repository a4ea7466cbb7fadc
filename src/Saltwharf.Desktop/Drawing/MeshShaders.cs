using Saltwharf.Desktop.Graphics;

namespace Saltwharf.Desktop.Drawing;

/// <summary>
/// The variants of the mesh shader. Each is compiled when first needed and does only what its materials need.
/// </summary>
internal sealed class MeshShaders
{
    private readonly Dictionary<Variant, ShaderProgram> programs = [];

    public ShaderProgram ForPicture(Material material, bool hasShadows)
    {
        var isLit = material.Shading is Shading.Lit or Shading.Stripes or Shading.Netting or Shading.SeaBed;
        var hasCaustics = material.Shading == Shading.SeaBed && Quality.Level > Quality.Lowest;
        return Find(new Variant(material.Shading, Moves(material), isLit, isLit && hasShadows, hasCaustics));
    }

    public ShaderProgram ForShadowMap(Material material) => Find(new Variant(Shading: null, Moves(material)));

    private static bool Moves(Material material) => material.Wiggle != 0 || material.Sway != 0;

    private ShaderProgram Find(Variant variant)
    {
        if (!programs.TryGetValue(variant, out var program))
            programs[variant] = program = new ShaderProgram("mesh", variant.Switches());
        return program;
    }

    /// <param name="Shading">Null for the variant that writes only depth.</param>
    private readonly record struct Variant(
        Shading? Shading, bool Moves, bool IsLit = false, bool HasShadows = false, bool HasCaustics = false)
    {
        public IEnumerable<string> Switches()
        {
            yield return Shading?.ToString().ToUpperInvariant() ?? "DEPTH";
            if (Moves)
                yield return "MOTION";
            if (IsLit)
                yield return "LIGHTING";
            if (HasShadows)
                yield return "SHADOWS";
            if (HasCaustics)
                yield return "CAUSTICS";
        }
    }
}
