using System.Threading;

namespace Saltwharf.Engine.Audio;

/// <summary>
/// Turns what the sources are playing into samples. The game's thread calls <see cref="Follow"/> once a frame, and a
/// sound device calls <see cref="Mix"/> from any thread. A run without a device needs neither.
/// </summary>
public sealed class Mixdown
{
    private const float LimiterKnee = 0.6f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    /// <summary>Picks up the sources that have started, stopped or changed since the last call.</summary>
    public void Follow(AudioMixer mixer)
    {
        lock (gate)
        {
            voices.RemoveAll(static voice => voice.IsOver);
            foreach (var voice in voices)
                voice.Follow(mixer);

            foreach (var source in mixer.Sources)
            {
                if (source.ClaimTake() is not { } clip)
                    continue;

                clip.RenderInBackground();
                voices.Add(new Voice(source, clip, mixer.GainOf(source)));
            }
        }
    }

    /// <summary>Fills the buffer with the next interleaved left and right samples, none beyond -1 to 1.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(stereo);
        }

        foreach (ref float sample in stereo)
            sample = Limit(sample);
    }

    private static float Limit(float sample)
    {
        const float Headroom = 1 - LimiterKnee;
        float excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
