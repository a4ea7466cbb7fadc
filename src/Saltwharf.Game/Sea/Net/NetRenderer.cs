namespace Saltwharf.Game.Sea;

/// <summary>Draws a net's bag. The rules set its two blend shapes and its tiling.</summary>
public abstract class NetRenderer : Renderer
{
    /// <summary>A material of this net's own.</summary>
    public required Material Material { get; init; }

    /// <summary>0 for a slack bag, up to 100.</summary>
    public float Bulge { get; set; }

    /// <summary>0 for an open mouth, 100 for one drawn shut.</summary>
    public float Closing { get; set; }
}
