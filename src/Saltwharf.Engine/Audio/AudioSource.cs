namespace Saltwharf.Engine.Audio;

/// <summary>
/// Plays one clip at a time. Whether it is playing follows the real-time frame clock, so the rules see the same with
/// and without a sound device. Disabling, hiding or destroying it stops it.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip? playing;
    private double startedAt;
    private int claimedTake;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>0 to 1; may change while playing.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>The speed of playing, 0.1 to 4.</summary>
    public float Pitch
    {
        get;
        set => field = Math.Clamp(value, 0.1f, 4);
    } = 1;

    public bool Loop { get; set; }
    public AudioGroup Group { get; init; }

    /// <summary>Starts by itself each time it is enabled or shown.</summary>
    public bool PlayOnEnable { get; init; }

    /// <summary>The distance from the <see cref="AudioListener"/> at which it has faded out; null for never.</summary>
    public float? Range { get; init; }

    public bool IsPlaying => playing is not null && (Loop || (Time.RealNow - startedAt) * Pitch < playing.Length);

    /// <summary>Changes at every start and stop.</summary>
    internal int Take { get; private set; }

    /// <summary>Starts the clip from its beginning. Silent without a clip, or while disabled or hidden.</summary>
    public void Play()
    {
        Take++;
        playing = IsRunning ? Clip : null;
        startedAt = Time.RealNow;
    }

    public void Stop()
    {
        Take++;
        playing = null;
    }

    /// <summary>The clip that is playing, once for each start.</summary>
    internal AudioClip? ClaimTake()
    {
        if (claimedTake == Take)
            return null;

        claimedTake = Take;
        return IsPlaying ? playing : null;
    }

    protected override void OnEnable()
    {
        AudioMixer.Current.Sources.Add(this);
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        AudioMixer.Current.Sources.Remove(this);
        Stop();
    }
}
