using System.Runtime.InteropServices;

namespace Saltwharf.Engine.Visuals;

/// <summary>One copy of a batch's mesh, laid out as a graphics card reads it.</summary>
/// <param name="Placement">The world matrix. Its unused last column holds the tint.</param>
/// <param name="Variation">From 0 to 1; keeps the copies' wiggles out of step.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshInstance(Matrix4x4 Placement, float Variation)
{
    public Color Tint => new(Placement.M14, Placement.M24, Placement.M34, Placement.M44);

    public static MeshInstance Of(Matrix4x4 placement, Color tint, float variation)
    {
        (placement.M14, placement.M24, placement.M34, placement.M44) = tint;
        return new MeshInstance(placement, variation);
    }
}
