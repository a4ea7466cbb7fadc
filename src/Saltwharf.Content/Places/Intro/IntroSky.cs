/*
 * Sets up an unlit curved backdrop and a fan of cloud sprites around the gates, which Show then
 * tints. The constructor keeps the sun's light as it finds it, so the light must be set before.
 * Show works from that copy each time, so its calls don't build on one another.
 */
namespace Saltwharf.Content;

/// <summary>The sky over the sea, which only the intro shows, and the storm that darkens it.</summary>
internal sealed class IntroSky
{
    private const float Radius = 760;
    private const int Panels = 12;
    private const int CloudCount = 22;

    /// <summary>
    /// From the bottom up, with heights counted from the gates. Show relies on the last entry being
    /// the topmost.
    /// </summary>
    private static readonly (float Height, Color Color)[] Bands =
    [
        (-12, Palette.Cream),
        (36, Palette.Glass),
        (130, Palette.Sky),
        (520, Color.Lerp(Palette.Sky, Palette.Blue, 0.7f)),
    ];

    private static readonly Color Gloom = Color.Lerp(Palette.Slate, Palette.Purple, 0.18f);

    private readonly Sun sun;
    private readonly Camera camera;
    private readonly Daylight fair;
    private readonly MeshRenderer backdrop;
    private readonly List<SpriteRenderer> clouds = [];

    public IntroSky(SceneObject root, Sun sun, Camera camera)
    {
        (this.sun, this.camera, fair) = (sun, camera, sun.Light);
        var sky = root.AddChild("Sky", SitePlan.Gates.Centre);
        backdrop = sky.AddMesh("Backdrop", Backdrop(), material: new() { Shading = Shading.Unlit, IsTwoSided = true });
        backdrop.CastsShadow = false;

        // The fixed seed gives the same clouds on each run.
        var chance = new Chance(5);
        for (var i = 0; i < CloudCount; i++)
        {
            var turn = Rotations.Euler(0, float.Lerp(-50, 100, (float)i / CloudCount), 0);
            // The height term runs through 0, 104, 208, 52 and 156 on top of 40, so neighbours
            // hang far apart. Taking off i gives each cloud its own distance, 700 down to 679, in
            // front of the backdrop at 760.
            var cloud = sky.AddChild("Cloud", turn.Rotate(new(0, 40 + i * 7 % 5 * 52, Radius - 60 - i)));
            cloud.LocalRotation = turn;
            clouds.Add(cloud.Add(new SpriteRenderer
            {
                Sprite = chance.Pick(Sprites.Clouds),
                Size = new Vector2(2, 1) * chance.Range(40, 70),
            }));
        }
    }

    /// <param name="storm">0 is fair, 1 the height of the storm.</param>
    public void Show(float storm)
    {
        backdrop.Color = Color.Lerp(Color.White, Gloom, storm);
        // Takes the same tint as the backdrop, so what lies above the mesh matches its upper rim
        // in any weather.
        camera.Background = Bands[^1].Color * backdrop.Color;
        sun.Light = fair with
        {
            SunColor = fair.SunColor.Shaded(0.45f * storm),
            SkyColor = fair.SkyColor.Shaded(0.16f * storm),
        };
        foreach (var cloud in clouds)
        {
            cloud.Color = Color.Lerp(Color.White, Palette.Iron, storm);
            cloud.Owner.LocalScale = new Vector3(1 + 1.2f * storm);
        }
    }

    /// <summary>
    /// The 12 panels need 13 columns of points. They cover 240 degrees, 20 each, and leave the rest
    /// of the circle open.
    /// </summary>
    private static Mesh Backdrop() => new Sheets().Add(Panels + 1, Bands.Length, (panel, band) =>
    {
        var turn = Rotations.Euler(0, float.Lerp(-110, 130, (float)panel / Panels), 0);
        return (turn.Rotate(new(0, Bands[band].Height, Radius)), Bands[band].Color, 0);
    }).Build();
}
