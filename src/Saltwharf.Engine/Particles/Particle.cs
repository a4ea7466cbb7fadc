/*
 * Draws a particle's random traits once, at birth, and afterwards computes its matrix and tint
 * directly from its age on the game clock. ParticleSystem creates the particles, drops the dead
 * ones and then asks the others for Placement and Tint. Drag, curves and end colour are read from
 * the style passed to those calls.
 */
namespace Saltwharf.Engine.Particles;

/// <summary>
/// One particle as it was born. Where it is later follows from its age alone, so it is never stepped.
/// </summary>
internal readonly struct Particle
{
    private readonly Vector3 start;
    private readonly Vector3 velocity;
    private readonly Quaternion rotation;
    private readonly Vector3 spinAxis;
    private readonly float spin;
    private readonly float size;
    private readonly float gravity;
    private readonly float life;
    private readonly Color color;
    private readonly double bornAt;

    /// <param name="emitter">Takes the emitter's space to the one in which the particle lives.</param>
    public Particle(ParticleStyle style, in Matrix4x4 emitter, double bornAt)
    {
        var chance = Chance.Decor;
        // One angle serves both the ring offset and the outward push, so a particle leaves from
        // the side on which it starts.
        var (sin, cos) = MathF.SinCos(chance.Range(0, MathF.Tau));
        var offset = chance.InsideUnitSphere * style.Area + new Vector3(cos * style.Ring.X, 0, sin * style.Ring.Y);
        var heading = (style.Direction.Normalized() + chance.InsideUnitSphere * style.Scatter).Normalized();
        var launch = heading * style.Speed.Draw() + new Vector3(cos, 0, sin) * style.OutwardSpeed.Draw();
        // Size and gravity are plain numbers that the matrix cannot scale, so the length of its y
        // row does it; under uneven scaling only that axis counts.
        var scale = emitter.Y.AsVector3().Length();

        this.bornAt = bornAt;
        life = style.Life.Draw();
        start = Vector3.Transform(offset, emitter);
        velocity = Vector3.TransformNormal(launch, emitter);
        gravity = style.Gravity * scale;
        size = style.Size.Draw() * scale;
        color = chance.Pick(style.Colors);
        spin = style.Spin.Draw() * Maths.DegreesToRadians;
        rotation = style.Facing switch
        {
            ParticleFacing.Heading => Rotations.Look(velocity),
            ParticleFacing.Upright => Rotations.Euler(0, chance.Range(0, 360), 0),
            ParticleFacing.Fixed => Quaternion.Identity,
            _ => chance.Rotation,
        };
        spinAxis = style.Facing == ParticleFacing.Tumbling ? chance.Rotation.Rotate(Vector3.UnitY) : Vector3.UnitY;
    }

    /// <summary>
    /// A life of 0 is never alive, so the system removes such a particle before Placement or Tint
    /// divides by it.
    /// </summary>
    public bool IsAlive => Age < life;

    private float Age => (float)(Time.Now - bornAt);

    public Matrix4x4 Placement(ParticleStyle style)
    {
        var age = Age;
        // These integrate a speed that decays by drag, once for the launch and twice for gravity.
        // With drag 2 at age 1 they give 0.43 and 0.28, against 1 and 0.5 without drag, which
        // needs its own branch to avoid dividing by 0.
        var coasting = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var falling = style.Drag > 0 ? (age - coasting) / style.Drag : age * age / 2;
        var placement = Matrix4x4.CreateScale(size * style.SizeOverLife(age / life))
            * Matrix4x4.CreateFromQuaternion(Quaternion.CreateFromAxisAngle(spinAxis, spin * age) * rotation);
        placement.Translation = start + velocity * coasting - Vector3.UnitY * (gravity * falling);
        return placement;
    }

    public Color Tint(ParticleStyle style)
    {
        var share = Age / life;
        var tint = style.EndColor is { } end ? Color.Lerp(color, end, share) : color;
        return tint.WithAlpha(tint.A * style.OpacityOverLife(share));
    }
}
