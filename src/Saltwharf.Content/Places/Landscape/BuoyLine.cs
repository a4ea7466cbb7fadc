/*
 * Draws floats along the sea's limits, with a buoy at every eighth mooring, without a scene object
 * for each. The moorings are worked out once, and Draw poses those in view afresh from the clock.
 */
namespace Saltwharf.Content;

/// <summary>The bobbing floats and buoys that mark the sea's limits.</summary>
internal sealed class BuoyLine : Renderer
{
    private const float Spacing = 2.4f;
    private const int FloatsPerBuoy = 8;

    private readonly Vector3[] moorings =
    [
        .. Boundaries.SeaLimits.SelectMany(limit => Dressing.Along(limit.From, limit.To, Spacing)
            .Skip(1)
            .Select(point => point with { Y = SitePlan.WaterLevel })),
    ];

    public override void Draw(DrawList list)
    {
        for (var i = 0; i < moorings.Length; i++)
        {
            if (!list.Shows(Bounds.Around(moorings[i], new Vector3(7))))
                continue;

            // The angle is wrapped while still a double, so a long-running clock loses no
            // precision in the cast. The 0.6 per mooring makes the bobbing travel along the line.
            var (rise, lean) = MathF.SinCos((float)((Time.Now * 1.8 + i * 0.6) % Math.Tau));
            var placement = Matrix4x4.CreateRotationZ(lean * 0.1f);
            placement.Translation = moorings[i] + new Vector3(0, rise * 0.13f, 0);
            if (i % FloatsPerBuoy == 0)
                list.AddMesh(SeaProps.Buoy, Material.Lit, placement, Color.White);
            else
                list.AddMesh(SeaProps.Float, Material.Lit, placement, i % 2 == 0 ? Palette.White : Palette.Orange);
        }
    }
}
