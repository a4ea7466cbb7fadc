namespace Saltwharf.Engine.Audio;

/// <summary>One playing of a clip, as the sound device hears it. Its loudness glides, so that nothing clicks.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, Vector2 gain)
{
    private const float GlidePerSample = 1f / (0.012f * AudioClip.SampleRate);
    private const float Inaudible = 1e-4f;

    private readonly int take = source.Take;
    private Vector2 gain = source.Loop ? Vector2.Zero : gain;
    private Vector2 targetGain = gain;
    private double position;
    private float pitch = source.Pitch;
    private bool loops = source.Loop;
    private bool released;

    public bool IsOver { get; private set; }

    /// <summary>
    /// Takes over the source's settings, or fades out once it has stopped or moved on to another take.
    /// </summary>
    public void Follow(AudioMixer mixer)
    {
        released |= source.Take != take;
        if (released)
            (targetGain, IsOver) = (Vector2.Zero, IsOver || !clip.IsRendered);
        else
            (targetGain, pitch, loops) = (mixer.GainOf(source), source.Pitch, source.Loop);
    }

    /// <summary>Adds to interleaved left and right samples. A clip that is still being rendered waits.</summary>
    public void AddTo(Span<float> stereo)
    {
        if (IsOver || !clip.IsRendered)
            return;

        var samples = clip.Samples;
        for (int i = 0; i < stereo.Length && !IsOver; i += 2)
        {
            int index = (int)position;
            float sample = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
            gain += (targetGain - gain) * GlidePerSample;
            stereo[i] += sample * gain.X;
            stereo[i + 1] += sample * gain.Y;

            position += pitch;
            IsOver = position >= samples.Length && !loops;
            if (position >= samples.Length)
                position %= samples.Length;
        }

        if (targetGain == Vector2.Zero && gain.X + gain.Y < Inaudible)
            (gain, IsOver) = (Vector2.Zero, IsOver || released);
    }
}
