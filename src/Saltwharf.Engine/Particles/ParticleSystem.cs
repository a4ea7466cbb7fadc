namespace Saltwharf.Engine.Particles;

/// <summary>
/// Gives off mesh particles. Whether it emits follows from the game clock alone, and particles are made only when a
/// frame is drawn, so it costs nothing when idle or unseen and behaves the same either way.
/// <see cref="Play"/>, <see cref="Stop"/> and <see cref="Clear"/> also reach the systems on objects under it.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    /// <summary>An emitter further than this outside the picture is not drawn.</summary>
    private const float Reach = 14;

    private readonly List<Particle> particles = [];
    private ParticleSystem[]? family;
    private double emitsUntil = double.NegativeInfinity;
    private double burstAt = double.NaN;
    private double nextBirth;
    private double drawnAt;
    private Vector3 drawnPosition;

    public required ParticleStyle Style { get; init; }

    /// <summary>Plays whenever its object is shown.</summary>
    public bool PlaysWhenShown { get; set; }

    /// <summary>
    /// Destroys its object when the last particle of the first play has gone. Not for endless styles.
    /// </summary>
    public bool DestroysWhenDone { get; set; }

    public bool IsEmitting => Time.Now < emitsUntil;

    /// <summary>Whether it emits, or particles of its own may still be about.</summary>
    public bool IsPlaying => Time.Now < emitsUntil + Style.Life.Max;

    private ParticleSystem[] Family => family ??= [.. Owner.FindAllInChildren<ParticleSystem>(includeHidden: true)];

    /// <summary>
    /// Starts to emit. An endless system that emits already goes on undisturbed; a hidden one stays still.
    /// </summary>
    public void Play()
    {
        foreach (var system in Family)
            system.Begin();
        if (DestroysWhenDone)
            Owner.Destroy(Family.Max(system => system.Style.Duration + system.Style.Life.Max));
    }

    /// <summary>Stops emitting and lets the particles live out their time.</summary>
    public void Stop()
    {
        foreach (var system in Family)
            system.emitsUntil = Math.Min(system.emitsUntil, Time.Now);
    }

    /// <summary>Stops emitting and removes the particles at once.</summary>
    public void Clear()
    {
        foreach (var system in Family)
            system.Reset();
    }

    public override void Draw(DrawList list)
    {
        if (!IsPlaying)
        {
            particles.Clear();
            return;
        }

        if (!list.Shows(Bounds.Around(Position, new Vector3(2 * Reach))))
            return;

        EmitDueParticles();
        particles.RemoveAll(static particle => !particle.IsAlive);
        foreach (var particle in particles)
        {
            var placement = particle.Placement(Style);
            if (Style.IsLocal)
                placement *= Owner.WorldMatrix;
            list.AddMesh(Style.Mesh, Style.Material, placement, particle.Tint(Style));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Reset();
    }

    private void Begin()
    {
        if (!Owner.IsActiveInHierarchy || double.IsPositiveInfinity(emitsUntil))
            return;

        emitsUntil = Time.Now + Style.Duration;
        burstAt = nextBirth = drawnAt = Time.Now;
        drawnPosition = Owner.Position;
    }

    private void Reset()
    {
        emitsUntil = double.NegativeInfinity;
        particles.Clear();
    }

    private void EmitDueParticles()
    {
        for (var i = 0; i < Style.Burst && !double.IsNaN(burstAt); i++)
            Emit(burstAt, Owner.Position);
        burstAt = double.NaN;

        nextBirth = Math.Max(nextBirth, Time.Now - Style.Life.Max);
        for (; Style.Rate > 0 && nextBirth <= Time.Now && nextBirth < emitsUntil; nextBirth += 1 / Style.Rate)
            Emit(nextBirth, PositionAt(nextBirth));

        drawnAt = Time.Now;
        drawnPosition = Owner.Position;
    }

    /// <summary>
    /// Spreads births along the way travelled since the last drawn frame, so that a trail has no gaps.
    /// </summary>
    private Vector3 PositionAt(double time) =>
        Maths.Lerp(drawnPosition, Owner.Position, (float)((time - drawnAt) / (Time.Now - drawnAt)));

    private void Emit(double time, Vector3 position)
    {
        var emitter = Style.IsLocal ? Matrix4x4.Identity : Owner.WorldMatrix with { Translation = position };
        particles.Add(new Particle(Style, emitter, time));
    }
}
