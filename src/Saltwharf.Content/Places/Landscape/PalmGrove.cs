/*
 * Submits the one palm mesh at each placement in the list whose transformed bounds the draw list
 * shows, shadow included, so the list alone decides where palms stand.
 */
namespace Saltwharf.Content;

/// <summary>Draws all the palms, swaying, as one batch.</summary>
internal sealed class PalmGrove : Renderer
{
    private static readonly Material Swaying = new() { Sway = 0.16f, IsTwoSided = true };

    public required List<Matrix4x4> Palms { get; init; }

    public override void Draw(DrawList list)
    {
        foreach (var placement in Palms)
        {
            if (list.Shows(Flora.Palm.Bounds.Transformed(placement), castsShadow: true))
                list.AddMesh(Flora.Palm, Swaying, placement, Color.White, castsShadow: true);
        }
    }
}
