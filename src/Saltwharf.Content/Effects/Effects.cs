/*
 * Defines the play-once effects by taking a base style, such as Stars or Clouds, and overriding
 * parts of it with a with expression. The base styles set the look but no amount, so an effect
 * must add a Burst, a Rate or both. They are computed properties and not fields because the other
 * half of the class uses them too, and the order in which static fields are initialized across the
 * halves of a partial class isn't defined. The effects themselves are built once and shared.
 */
namespace Saltwharf.Content;

/// <summary>The shared particle effects that play once. Those that run until stopped are in the other half.</summary>
public static partial class Effects
{
    /// <summary>
    /// Each read makes a new array, so no two styles share one.
    /// </summary>
    private static Color[] WaterTones => [Palette.Foam, Palette.Glass, Palette.Sky, Palette.Shallows];

    /// <summary>
    /// The mesh already leans toward the camera, which is why the facing is fixed. Life and size
    /// are defaults that Sparkles keeps and MoneyBurst partly overrides.
    /// </summary>
    private static ParticleStyle Stars => new()
    {
        Mesh = ParticleShapes.Star,
        Material = Material.Unlit,
        Colors = [Palette.Gold, Palette.Gold, Palette.White],
        Life = (0.5f, 0.9f),
        Size = (0.6f, 1.1f),
        SizeOverLife = LifeCurves.Puff,
        Facing = ParticleFacing.Fixed,
    };

    /// <summary>
    /// Sets no life or size, so its users give both.
    /// </summary>
    private static ParticleStyle Arrows => new()
    {
        Mesh = ParticleShapes.UpArrow,
        Material = Material.Unlit,
        Facing = ParticleFacing.Fixed,
        SizeOverLife = LifeCurves.Puff,
        Colors = [Palette.Green, Palette.Green.Lighter(0.25f)],
    };

    /// <summary>
    /// The mesh has a radius of 0.5, so Size is the ring's full width: 8 in UpgradeAura means a
    /// radius of 4. The fade over life goes with the transparent material.
    /// </summary>
    private static ParticleStyle Ripples => new()
    {
        Mesh = ParticleShapes.Ripple,
        Material = Material.UnlitTransparent,
        Facing = ParticleFacing.Upright,
        SizeOverLife = LifeCurves.Widen,
        OpacityOverLife = LifeCurves.FadeOut,
    };

    /// <summary>
    /// Gives no life or size. Dust also replaces the colours to look like sand instead of smoke.
    /// </summary>
    private static ParticleStyle Clouds => new()
    {
        Mesh = ParticleShapes.Puff,
        Material = ParticleShapes.Soft,
        Colors = [Palette.White, Palette.Smoke],
        SizeOverLife = LifeCurves.Puff,
    };

    /// <summary>
    /// The arguments are half-sizes, so this covers 9 by 8 units. They also set the number of
    /// clouds: 12 + (int)(3 * 8.5) = 37, with the fraction cut off.
    /// </summary>
    public static Effect StockSmoke { get; } = UnlockSmoke(4.5f, 4);
    public static Effect MarketSmoke { get; } = UnlockSmoke(5.5f, 3);
    public static Effect HouseSmoke { get; } = UnlockSmoke(5, 5);
    /// <summary>
    /// Long and shallow, 22 by 2.4 units, which gives 12 + 36 = 48 clouds, the most of these six.
    /// </summary>
    public static Effect BigLineSmoke { get; } = UnlockSmoke(11, 1.2f);
    public static Effect SmallLineSmoke { get; } = UnlockSmoke(4, 1.2f);
    /// <summary>
    /// The smallest of the six, with 12 + 12 = 24 clouds.
    /// </summary>
    public static Effect QueuePostSmoke { get; } = UnlockSmoke(2, 2);

    /// <summary>Something lands on the ground.</summary>
    public static Effect Dust { get; } = new("Dust", Clouds with
    {
        Burst = 10,
        Ring = new(0.5f, 0.5f),
        OutwardSpeed = (3, 5),
        Speed = (0.5f, 2),
        Drag = 4,
        Life = (0.4f, 0.7f),
        Size = (0.6f, 1.1f),
        Colors = [Palette.Cream, Palette.Sand],
    });

    /// <summary>About four units wide; place it on the water's surface.</summary>
    public static Effect Splash { get; } = new(
        "Splash",
        new ParticleStyle
        {
            Mesh = ParticleShapes.Drop,
            Material = ParticleShapes.Soft,
            Burst = 40,
            Ring = new(0.5f, 0.5f),
            Speed = (6, 12),
            OutwardSpeed = (0.5f, 3.5f),
            Gravity = 28,
            Life = (0.5f, 0.85f),
            Size = (0.2f, 0.5f),
            Colors = WaterTones,
        },
        Ripples with { Burst = 1, Rate = 5, Duration = 0.3f, Life = 0.8f, Size = (4, 5.5f) });

    /// <summary>
    /// Strong drag brakes the quick start, so the stars burst out and then linger near the middle.
    /// </summary>
    public static Effect Sparkles { get; } = new(
        "Sparkles", Stars with { Burst = 12, Area = new(0.4f), Scatter = 1.5f, Speed = (4, 8), Drag = 4 });

    /// <summary>
    /// Scraps leave fast and are soon slowed by drag, then live up to 2.4, longer than anything
    /// else in this half. The colours include the whole of Palette.Species, so a change there shows
    /// here too.
    /// </summary>
    public static Effect Confetti { get; } = new("Confetti", new ParticleStyle
    {
        Mesh = ParticleShapes.Scrap,
        Material = Material.Unlit,
        Burst = 80,
        Scatter = 0.7f,
        Speed = (12, 26),
        Gravity = 11,
        Drag = 2.6f,
        Life = (1.5f, 2.4f),
        Size = (0.35f, 0.6f),
        Spin = (200, 600),
        Colors = [.. Palette.Species, Palette.Pink, Palette.Purple, Palette.White],
    });

    /// <summary>Arrows and stars rise from a ring of radius 2.5.</summary>
    public static Effect UpgradeAura { get; } = new(
        "Upgrade aura",
        Arrows with
        {
            Rate = 22,
            Duration = 0.8f,
            Ring = new(2.5f, 2.5f),
            Speed = (5, 8),
            Life = 0.8f,
            Size = (1, 1.5f),
        },
        Stars with { Rate = 26, Duration = 0.9f, Ring = new(2.2f, 2.2f), Speed = (3, 8) },
        Ripples with { Rate = 4, Duration = 0.7f, Speed = 3, Life = 0.7f, Size = 8, Colors = [Palette.Gold] });

    /// <summary>
    /// Kept small at four bills and two stars. The bills have no Colors entry because their mesh
    /// carries its own money colours, unlike the white shapes that are tinted.
    /// </summary>
    public static Effect MoneyBurst { get; } = new(
        "Money burst",
        new ParticleStyle
        {
            Mesh = ParticleShapes.Bill,
            Burst = 4,
            Scatter = 0.8f,
            Speed = (5, 9),
            Gravity = 14,
            Drag = 1.5f,
            Life = (0.5f, 0.8f),
            Size = (0.6f, 0.85f),
            Spin = (200, 500),
        },
        Stars with { Burst = 2, Scatter = 1, Speed = (4, 7), Drag = 3, Size = (0.4f, 0.7f) });

    /// <summary>Clouds that roll out from under a building of these half-sizes as it lands.</summary>
    public static Effect UnlockSmoke(float halfWidth, float halfDepth) => new(
        "Unlock smoke",
        Clouds with
        {
            Burst = 12 + (int)(3 * (halfWidth + halfDepth)),
            Ring = new(halfWidth, halfDepth),
            OutwardSpeed = (4, 9),
            Speed = (1, 4),
            Drag = 4,
            Gravity = -3,
            Life = (0.6f, 1.1f),
            Size = (1.4f, 2.8f),
        },
        Stars with
        {
            Burst = 14,
            Ring = new(halfWidth, halfDepth),
            Speed = (9, 16),
            OutwardSpeed = (1, 4),
            Drag = 3,
            Life = (0.8f, 1.2f),
        });
}
