namespace Saltwharf.Content;

/// <summary>It swells far out, rises, curls over the quay and rolls up the yard. Unseen until shown.</summary>
internal sealed class GreatWave : Component
{
    public const float HalfWidth = 190;

    private const int Columns = 96;
    private const int Rows = 31;

    private static readonly Curve Course = new(
        (IntroCues.Omen, 20), (IntroCues.Alarm, -52), (IntroCues.Towering, -86), (IntroCues.Landfall, -108),
        (IntroCues.Flight, -127), (IntroCues.Engulfed - 1, -176), (IntroCues.Engulfed + 1, -232));

    private static readonly Curve Height = new(
        (IntroCues.Omen, 0.1f), (IntroCues.Alarm, 22), (IntroCues.Towering, 31), (IntroCues.Landfall, 29),
        (IntroCues.Flight + 1, 18), (IntroCues.Engulfed, 16));

    private static readonly Curve Curling = new(
        (IntroCues.Alarm - 0.8f, 0), (IntroCues.Towering, 0.9f), (IntroCues.Landfall, 1.15f),
        (IntroCues.Flight + 0.6f, 1.85f));

    /// <summary>The water's colour at each point of the profile.</summary>
    private static readonly Color[] Tones =
    [
        Palette.DeepWater, Palette.DeepWater, Deep(0.3f), Deep(0.6f), Deep(0.55f), Deep(0.15f), Clear(0.6f),
        Palette.Foam, Clear(1), Clear(0.75f), Clear(0.4f), Palette.DeepWater, Deep(0.15f), Palette.DeepWater,
        Palette.DeepWater, Palette.DeepWater,
    ];

    private readonly Mesh water = Sheet();
    private readonly Vector3[] flat;
    private readonly List<Flotsam> flotsam = [];
    private SceneObject body = null!;
    private Surf surf = null!;
    private float time, course, height, curl;

    public GreatWave() => flat = [.. water.Positions];

    /// <summary>How much foam it carries, from 0 to 1.</summary>
    public float Foaming => Maths.Clamp01(curl * 1.6f);

    /// <summary>Has it carry a thing off once it gets there.</summary>
    /// <param name="along">Where on the profile the thing rides.</param>
    /// <param name="spin">Degrees a second.</param>
    public void Sweeps(SceneObject thing, float along, Vector3 spin) => flotsam.Add(new Flotsam(thing, along, spin));

    /// <summary>The world point of its surface at an x and a place on the <see cref="WaveProfile"/>.</summary>
    public Vector3 Surface(float x, float along)
    {
        var aside = (x - SitePlan.MainWayX) / HalfWidth;
        var heave = MathF.Sin(x * 0.085f + time * 1.3f) + 0.5f * MathF.Sin(x * 0.21f - time * 2.1f);
        var size = height * (1 + 0.05f * heave) * (1 - aside * aside) * (0.62f + 0.38f / (1 + 14 * aside * aside));
        var point = WaveProfile.At(along, curl * (1 + 0.08f * heave - 0.5f * aside * aside)) * size;
        return new Vector3(x, SitePlan.WaterLevel + point.Y, course + 30 * aside * aside - point.X);
    }

    /// <param name="seconds">Since the start of the intro.</param>
    public void Show(float seconds)
    {
        (time, course) = (seconds, Course.Evaluate(seconds));
        (height, curl) = (Height.Evaluate(seconds), Curling.Evaluate(seconds));
        body.IsActive = true;
        Shape();
        surf.Show(time);
        foreach (var thing in flotsam)
            thing.Drift(this);
    }

    protected override void OnCreate()
    {
        Owner.Position = SitePlan.At(SitePlan.MainWayX, 0);
        body = Owner.AddChild(new SceneObject("Body") { IsActive = false, LocalPosition = -Position });
        body.AddMesh("Water", water, material: new() { Shading = Shading.SeaBed, IsTwoSided = true })
            .CastsShadow = false;
        surf = new Surf(this, body);
    }

    private static Color Deep(float share) => Color.Lerp(Palette.DeepWater, Palette.Navy, share);

    private static Color Clear(float share) => Color.Lerp(Palette.DeepWater, Palette.Shallows, share);

    private static float Along(int row) => row * WaveProfile.Length / (Rows - 1);

    // Crowded toward the middle, where the camera is.
    private static float XOf(int column)
    {
        var aside = 2f * column / (Columns - 1) - 1;
        return SitePlan.MainWayX + HalfWidth * aside * (0.5f + 0.5f * aside * aside);
    }

    // Each vertex starts out holding its own x and, as z, its place on the profile.
    private static Mesh Sheet() => new Sheets().Add(Columns, Rows, (column, row) =>
    {
        var along = Along(row);
        var tone = Color.Lerp(Tones[(int)along], Tones[(int)MathF.Ceiling(along)], along % 1);
        return (new Vector3(XOf(column), 0, along), tone.Lighter(column * 7 % 5 * 0.022f), 0.55f);
    }).Build();

    private void Shape()
    {
        for (var i = 0; i < flat.Length; i++)
            water.Positions[i] = Surface(flat[i].X, flat[i].Z);
        water.MarkChanged();
        water.RecalculateNormals();
    }
}
