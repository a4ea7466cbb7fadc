namespace Saltwharf.Engine.Visuals;

/// <summary>What the copies in a <see cref="MeshBatch"/> have in common.</summary>
/// <param name="IsMirrored">Whether their placements turn the mesh inside out.</param>
public readonly record struct BatchKey(
    Mesh Mesh, Material Material, bool IsTransparent, bool CastsShadow, bool IsMirrored);
