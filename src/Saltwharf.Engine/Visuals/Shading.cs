namespace Saltwharf.Engine.Visuals;

/// <summary>How a material turns vertex colours into pixels.</summary>
public enum Shading
{
    /// <summary>Lit by sun and sky, shadowed, and tinged by the water when under it.</summary>
    Lit,

    /// <summary>The plain colour.</summary>
    Unlit,

    /// <summary>
    /// Lit, with ribs across a belt. They follow the mesh's v coordinate, one rib to a unit of v, and move toward
    /// greater v as <see cref="Material.TextureOffset"/> grows.
    /// </summary>
    Stripes,

    /// <summary>Lit, with square holes: one cell to a unit of (u, v) times <see cref="Material.Tiling"/>.</summary>
    Netting,

    /// <summary>
    /// Chevrons that flow along a line and fade at both ends; <see cref="Material.FadeName"/> holds the line's length.
    /// </summary>
    Dashes,

    /// <summary>The sea's surface with layered ripples and glints.</summary>
    HeavyWater,

    /// <summary>The sea's surface with one layer of ripples.</summary>
    LightWater,

    /// <summary>The ground under water. Light plays on it as strongly as its u coordinate says, 0 to 1.</summary>
    SeaBed,

    /// <summary>Lapping foam on a strip whose u runs from 0 at the shore to 1 in open water.</summary>
    Foam,
}
