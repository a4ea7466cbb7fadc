namespace Saltwharf.Content;

/// <summary>
/// The recycler's three wheels, each about its axle, which is the x axis, and the stand they turn in.
/// </summary>
/// <param name="Holders">How many scoops it has.</param>
public sealed record WheelModel(int Holders, int Spokes, Color Rim, Color Spoke, Color Scoop)
{
    /// <summary>From the axle to a fish in a scoop.</summary>
    public const float Radius = 2.25f;

    public const float AxleHeight = 3.05f;

    /// <summary>Wood, painted steel and gold.</summary>
    public static IReadOnlyList<WheelModel> Levels { get; } =
    [
        new(8, 4, Palette.WoodDark, Palette.Wood, Palette.WoodLight),
        new(12, 6, Palette.Navy, Palette.White, Palette.Orange),
        new(16, 8, Palette.Gold, Palette.Purple, Palette.White),
    ];

    /// <summary>
    /// About the ground under the axle, facing -z: a trough of water, two trestles and the sorting chute.
    /// </summary>
    /// <param name="outlets">The start of each line, with its colour.</param>
    public static void Stand(MeshBuilder m, IEnumerable<(Vector3 At, Color Color)> outlets)
    {
        m.Block(new(0, 0, 0.35f), new(6.4f, 0.85f, 4.4f), Palette.Teal, bevel: 0.18f)
            .Border(
                new(0, 0.87f, 0.35f),
                Outline.RoundedRectangle(6.2f, 4.2f, 0.2f),
                Outline.RoundedRectangle(5.4f, 3.4f, 0.2f),
                Palette.Cream)
            .Quad(new(0, 0.86f, 0.35f), new(5.6f, 3.6f), Palette.Shallows)
            .Rod(new(0, AxleHeight, -1.3f), new(0, AxleHeight, 1.6f), 0.18f, Palette.Iron)
            .Box(new(0, AxleHeight, 1.5f), new(1, 0.9f, 0.8f), Palette.Navy, bevel: 0.12f)
            .MirrorX(() => m.Beam(new(1.6f, 0.8f, 1.6f), new(0.2f, AxleHeight, 1.5f), 0.34f, Palette.Navy))
            .Block(new(0, 0, -1.95f), new(7.3f, 0.7f, 0.7f), Palette.Navy, bevel: 0.12f);
        foreach (var (at, color) in outlets)
        {
            m.Block(at with { Z = at.Z + 0.05f }, new(1.66f, 0.44f, 1.3f), color, bevel: 0.1f)
                .Quad(at with { Y = 0.455f }, new(1.16f, 0.9f), Palette.Slate);
        }
    }

    /// <summary>The turn about the axle that takes the first holder, at the top, to another.</summary>
    public Vector3 TurnOf(int holder) => new(360f * holder / Holders, 0, 0);

    public void Wheel(MeshBuilder m)
    {
        // The rings are drawn about the y axis, which this lays along the axle, with +y toward the viewer.
        using (m.At(default, new(0, 0, -90)))
        {
            m.Torus(new(0, -0.75f, 0), Radius + 0.1f, 0.2f, Rim, sides: 24, tubeSides: 4, smooth: false)
                .Torus(new(0, 0.75f, 0), Radius - 0.5f, 0.16f, Rim, sides: 20, tubeSides: 4, smooth: false)
                .Cylinder(new(0, -0.9f, 0), 0.5f, 1.95f, Rim, bevel: 0.1f)
                .Dome(new(0, 1.05f, 0), new(0.34f, 0.3f, 0.34f), Palette.Red, sides: 8)
                .Around(Spokes, _ => m
                    .Beam(new(0, 0.75f, 0), new(0, 0.75f, Radius - 0.5f), 0.26f, Spoke, height: 0.18f)
                    .Beam(new(0, -0.75f, 0), new(0, -0.75f, Radius), 0.22f, Spoke, height: 0.18f));
        }

        var half = MathF.Min(0.55f, 5.4f / Holders);
        Vector2[] cradle = Outline.Mirrored(
            new(0, -0.48f),
            new(half * 0.7f, -0.48f),
            new(half + 0.06f, 0.05f),
            new(half - 0.05f, 0.05f),
            new(half * 0.6f, -0.35f),
            new(0, -0.35f));
        for (var holder = 0; holder < Holders; holder++)
        {
            using (m.At(default, TurnOf(holder)))
                m.Extrude(new(0, Radius, 0), cradle, 1.7f, Scoop, turn: new(0, 90, 0));
        }
    }
}
