namespace Saltwharf.Content;

/// <summary>Draws a net's tow rope as two sagging legs, from where it is tied to the corners of the mouth.</summary>
public sealed class RopeRenderer : Renderer
{
    private const int Pieces = 5;
    private const float Sag = 0.35f;

    public required Rope Rope { get; init; }

    public override void Draw(DrawList list)
    {
        if (Rope.ControlPoint is not { Exists: true } tie || !list.Shows(Bounds.Around(tie.Position, new Vector3(20))))
            return;

        for (var i = 0; i < Rope.ParticleAttachments.Count; i++)
            DrawLeg(list, tie.Position, Rope.ParticleAttachments[i].Position);
    }

    private static void DrawLeg(DrawList list, Vector3 from, Vector3 to)
    {
        var last = from;
        for (var i = 1; i <= Pieces; i++)
        {
            var along = i / (float)Pieces;
            var next = Vector3.Lerp(from, to, along) - Vector3.UnitY * (Sag * 4 * along * (1 - along));
            list.AddRope(last, next, 0.085f, Palette.Cream);
            last = next;
        }
    }
}
