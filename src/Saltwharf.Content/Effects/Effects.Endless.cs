namespace Saltwharf.Content;

// Effects that run until they are stopped. Those with a direction suit a thing that heads along +z.
public static partial class Effects
{
    private const float Endless = float.PositiveInfinity;

    /// <summary>Stars that come and go within a radius of 1.5.</summary>
    public static Effect Twinkle { get; } = new(
        "Twinkle", Stars with { Rate = 6, Duration = Endless, Area = new(1.5f), Speed = (0.4f, 1.2f) });

    /// <summary>Arrows that rise from a ring of radius 1.4, where work is being sped up.</summary>
    public static Effect Hurry { get; } = new("Hurry", Arrows with
    {
        Rate = 12,
        Duration = Endless,
        Ring = new(1.4f, 1.4f),
        Speed = (4, 6),
        Life = 0.7f,
        Size = (0.8f, 1.1f),
    });

    /// <summary>Rings that widen on the ground to a radius of 2, inviting the player to stand there.</summary>
    public static Effect Beacon { get; } = new(
        "Beacon", Ripples with { Rate = 1.4f, Duration = Endless, Life = 1.3f, Size = 4, Colors = [Palette.Gold] });

    public static Effect SpeedStreaks { get; } = new("Speed streaks", new ParticleStyle
    {
        Mesh = ParticleShapes.Streak,
        Material = Material.Unlit,
        Facing = ParticleFacing.Heading,
        IsLocal = true,
        Rate = 26,
        Duration = Endless,
        Area = new(1.4f, 0.9f, 0.6f),
        Direction = -Vector3.UnitZ,
        Speed = (10, 16),
        Life = (0.25f, 0.4f),
        Size = (1.8f, 3),
        SizeOverLife = LifeCurves.Swell,
    });

    /// <summary>Water that falls from within a radius of 1.5.</summary>
    public static Effect Drips { get; } = new("Drips", new ParticleStyle
    {
        Mesh = ParticleShapes.Drop,
        Material = ParticleShapes.Soft,
        Rate = 40,
        Duration = Endless,
        Area = new(1.5f, 0.4f, 1.5f),
        Gravity = 22,
        Life = (0.6f, 0.8f),
        Size = (0.16f, 0.36f),
        Colors = WaterTones,
    });

    public static Effect Exhaust { get; } = new("Exhaust", Clouds with
    {
        Rate = 14,
        Duration = Endless,
        Direction = -Vector3.UnitZ,
        Scatter = 0.35f,
        Speed = (2, 4),
        Gravity = -4,
        Drag = 2,
        Life = (0.6f, 1),
        Size = (0.6f, 1.1f),
    });

    public static Effect ChimneySmoke { get; } = new("Chimney smoke", Clouds with
    {
        Rate = 2.5f,
        Duration = Endless,
        Direction = new(0.3f, 1, 0),
        Scatter = 0.2f,
        Speed = (1.2f, 1.7f),
        Life = (1.4f, 2),
        Size = (0.6f, 1),
    });

    /// <summary>Flecks that stay behind on the water, and spray; place it just above the surface.</summary>
    public static Effect Foam { get; } = new(
        "Foam",
        new ParticleStyle
        {
            Mesh = ParticleShapes.Fleck,
            Material = Material.Unlit,
            Facing = ParticleFacing.Upright,
            Rate = 42,
            Duration = Endless,
            Area = new(0.35f, 0, 0.35f),
            OutwardSpeed = (0.3f, 1.8f),
            Drag = 1.2f,
            Life = (0.7f, 1.4f),
            Size = (0.6f, 1.4f),
            SizeOverLife = LifeCurves.Puff,
            Colors = [Palette.Foam],
        },
        new ParticleStyle
        {
            Mesh = ParticleShapes.Drop,
            Material = ParticleShapes.Soft,
            Rate = 16,
            Duration = Endless,
            Speed = (2.5f, 5),
            OutwardSpeed = (0.5f, 2),
            Gravity = 18,
            Life = (0.3f, 0.5f),
            Size = (0.2f, 0.45f),
            Colors = WaterTones,
        });
}
