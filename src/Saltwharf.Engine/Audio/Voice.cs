namespace Saltwharf.Engine.Audio;

/// <summary>One playing of a clip, as the sound device hears it. Its loudness glides, so that nothing clicks.</summary>
internal sealed class Voice
{
    /// <summary>Copies of one family that start within this many seconds of each other are heard as one sound.</summary>
    private const float TogetherSeconds = 0.05f;

    private const float GlidePerSample = 1f / (0.012f * AudioClip.SampleRate);
    private const float Inaudible = 1e-4f;

    // Each further copy starts a little later, a few cents off, and softer: eight of them are about 4 dB louder than
    // one, where in step they would be 18 dB louder.
    private const float LatestCopySeconds = 0.03f;
    private const float CopyCents = 7;
    private const float CopySoftening = 0.6f;

    private readonly AudioSource source;
    private readonly AudioClip clip;
    private readonly int take;
    private readonly float share, detune;
    private Vector2 gain, targetGain;
    private double position;
    private float pitch;
    private bool loops;
    private bool released;
    private int delay, age;

    /// <param name="copy">How many copies of its family have just started before it.</param>
    public Voice(AudioSource source, AudioClip clip, Vector2 gain, int copy, Random random)
    {
        (this.source, this.clip, take, Group) = (source, clip, source.Take, source.Group);
        (pitch, loops) = (source.Pitch, source.Loop);
        (share, detune) = (1, 1);
        if (copy > 0)
        {
            share = MathF.Pow(copy + 1, -CopySoftening);
            detune = MathF.Pow(2, (random.NextSingle() * 2 - 1) * CopyCents / 1200);
            delay = (int)((0.2f + 0.8f * random.NextSingle()) * LatestCopySeconds * AudioClip.SampleRate);
        }

        targetGain = gain * share;
        this.gain = loops ? Vector2.Zero : targetGain;
    }

    public bool IsOver { get; private set; }

    public AudioGroup Group { get; }

    /// <summary>Whether it has just started, as one of <paramref name="family"/>.</summary>
    public bool IsFreshIn(ClipFamily family) =>
        !released && !IsOver && clip.Family == family && age < TogetherSeconds * AudioClip.SampleRate;

    /// <summary>
    /// Takes over the source's settings, or fades out once it has stopped or moved on to another take.
    /// </summary>
    public void Follow(AudioMixer mixer)
    {
        released |= source.Take != take;
        if (released)
            (targetGain, IsOver) = (Vector2.Zero, IsOver || !clip.IsRendered);
        else
            (targetGain, pitch, loops) = (mixer.GainOf(source) * share, source.Pitch, source.Loop);
    }

    /// <summary>Adds to interleaved left and right samples. A clip that is still being rendered waits.</summary>
    public void AddTo(Span<float> stereo)
    {
        if (IsOver || !clip.IsRendered)
            return;

        int waited = Math.Min(delay, stereo.Length / 2);
        (delay, age) = (delay - waited, age + stereo.Length / 2);
        var samples = clip.Samples;
        for (int i = 2 * waited; i < stereo.Length && !IsOver; i += 2)
        {
            int index = (int)position;
            float sample = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
            gain += (targetGain - gain) * GlidePerSample;
            stereo[i] += sample * gain.X;
            stereo[i + 1] += sample * gain.Y;

            position += pitch * detune;
            IsOver = position >= samples.Length && !loops;
            if (position >= samples.Length)
                position %= samples.Length;
        }

        if (targetGain == Vector2.Zero && gain.X + gain.Y < Inaudible)
            (gain, IsOver) = (Vector2.Zero, IsOver || released);
    }
}
