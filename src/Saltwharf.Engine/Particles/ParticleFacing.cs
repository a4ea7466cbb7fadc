namespace Saltwharf.Engine.Particles;

/// <summary>How a particle's mesh is turned.</summary>
public enum ParticleFacing
{
    /// <summary>Any way, spinning about an axis of its own.</summary>
    Tumbling,

    /// <summary>Level, spinning about the y axis.</summary>
    Upright,

    /// <summary>With its +z along the direction in which it set out.</summary>
    Heading,

    /// <summary>As it was modelled, such as a flat shape that leans toward the camera.</summary>
    Fixed,
}
