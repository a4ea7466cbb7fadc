namespace Saltwharf.Engine.Animation;

/// <summary>Plays one clip at a time, without states or blending. A clip that has ended leaves its last pose.</summary>
public sealed class ClipPlayer : Component
{
    private readonly Playhead playhead = new();
    private Poser? poser;

    /// <summary>What <see cref="Play()"/> plays.</summary>
    public AnimationClip? Clip { get; set; }

    /// <summary>Starts <see cref="Clip"/> from the beginning each time the object is shown.</summary>
    public bool PlaysWhenShown { get; init; }

    /// <summary>A looping ornament whose pose no rule reads: it is posed only in frames that are drawn.</summary>
    public bool IsDecoration { get; init; }

    public bool UsesRealTime { get; init; }
    public float Speed { get; set; } = 1;
    public bool IsPlaying => playhead.IsMoving;

    public void Play()
    {
        if (Clip is not null)
            Play(Clip);
    }

    /// <summary>Starts a clip from the beginning and takes its first pose at once.</summary>
    public void Play(AnimationClip clip)
    {
        playhead.Start(clip);
        Pose();
    }

    /// <summary>Stops where it is.</summary>
    public void Stop() => playhead.Stop();

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnAnimate()
    {
        if (!playhead.IsMoving)
            return;

        playhead.Advance((UsesRealTime ? Time.RealDelta : Time.Delta) * Speed, Owner);
        if (!IsDecoration || App.Current.IsDrawn || !playhead.IsMoving)
            Pose();
    }

    private void Pose() => (poser ??= new Poser(Owner)).Apply(playhead.Clip!, playhead.Time);
}
