/*
 * Draws a few gulls that circle fixed centres. Draw works out each placement from the clock alone
 * and keeps no state between frames, then DrawGull adds the body and two beating wings for those
 * the draw list shows.
 */
namespace Saltwharf.Content;

/// <summary>
/// Gulls that wheel over the water. Their flight follows from the clock, so it costs nothing until it is drawn.
/// </summary>
internal sealed class Gulls : Renderer
{
    private const float Speed = 6;

    /// <summary>
    /// A negative radius flies the circuit the other way round.
    /// </summary>
    private static readonly (Vector3 Centre, float Radius)[] Circuits =
    [
        (new(4, 9, -118), 13), (new(30, 11, -116), -16), (new(58, 10, -122), 11), (new(91, 13, -130), 9),
        (new(20, 9, -12), 12), (new(-45, 10, -76), -14), (new(70, 10, -50), 20),
    ];

    public override void Draw(DrawList list)
    {
        for (var i = 0; i < Circuits.Length; i++)
        {
            var (centre, radius) = Circuits[i];
            // Speed over radius is the turning rate: a radius of 12 gives half a radian per unit
            // of time. The angle is wrapped before it is narrowed to a float, which keeps the
            // motion smooth at large times.
            var angle = (float)((Time.Now * Speed / radius + i * 2) % Math.Tau);
            var bank = Matrix4x4.CreateRotationZ(MathF.Sign(radius) * -0.3f);
            var placement = bank * Matrix4x4.CreateTranslation(-radius, 0, 0)
                * Matrix4x4.CreateRotationY(angle) * Matrix4x4.CreateTranslation(centre);
            if (list.Shows(Bounds.Around(placement.Translation, new Vector3(4)), castsShadow: true))
                DrawGull(list, placement, Time.Now + i);
        }
    }

    private static void DrawGull(DrawList list, in Matrix4x4 placement, double time)
    {
        // The clamped sine is zero for half of its cycle, so the gull beats its wings for a while
        // and then glides with them held at 0.1.
        var effort = Maths.Clamp01((float)Math.Sin(time * 0.9) * 2);
        var wing = Matrix4x4.CreateRotationZ(0.1f + (float)Math.Sin(time * 9) * 0.55f * effort);
        list.AddMesh(SeaProps.GullBody, Material.Lit, placement, Color.White, castsShadow: true);
        list.AddMesh(SeaProps.GullWing, Material.Lit, wing * placement, Color.White, castsShadow: true);
        // Mirroring after the wing's own turn makes both wings rise and fall together.
        list.AddMesh(SeaProps.GullWing, Material.Lit, wing * Matrix4x4.CreateScale(-1, 1, 1) * placement, Color.White,
            castsShadow: true);
    }
}
