namespace Saltwharf.Engine.Particles;

/// <summary>
/// What a <see cref="ParticleSystem"/> gives off. Lengths and directions are in the emitter's space, so scaling its
/// object scales the whole effect. Vary a style with a <c>with</c> expression.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>Shown at <see cref="Size"/> 1 as it was modelled.</summary>
    public required Mesh Mesh { get; init; }

    public Material Material { get; init; } = Material.Lit;

    /// <summary>Particles given off at once when the system is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second for as long as it emits.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds of emission after it is played; infinite for a system that runs until it is stopped.</summary>
    public float Duration { get; init; }

    /// <summary>Seconds.</summary>
    public Spread Life { get; init; } = 1;

    /// <summary>Particles start within an ellipsoid of these radii.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Added to the start: a point on the level ellipse of these radii (x, z).</summary>
    public Vector2 Ring { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>
    /// How far a particle may stray from <see cref="Direction"/>: 0 not at all, 1 up to a right angle.
    /// </summary>
    public float Scatter { get; init; }

    /// <summary>Units a second along its direction.</summary>
    public Spread Speed { get; init; }

    /// <summary>Units a second, level and away from the middle.</summary>
    public Spread OutwardSpeed { get; init; }

    /// <summary>Downward acceleration; negative for things that rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the air brakes it: its speed falls to about a third in 1 / drag seconds.</summary>
    public float Drag { get; init; }

    public Spread Size { get; init; } = 1;

    public Func<float, float> SizeOverLife { get; init; } = LifeCurves.Dwindle;

    public Func<float, float> OpacityOverLife { get; init; } = LifeCurves.Steady;

    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The tint that it blends to over its life, if any.</summary>
    public Color? EndColor { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Whether particles move along with the emitter instead of staying behind in the world.</summary>
    public bool IsLocal { get; init; }
}
