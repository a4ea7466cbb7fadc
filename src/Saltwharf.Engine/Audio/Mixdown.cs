using System.Threading;

namespace Saltwharf.Engine.Audio;

/// <summary>
/// Turns what the sources are playing into samples. The game's thread calls <see cref="Follow"/> once a frame, and a
/// sound device calls <see cref="Mix(Span{float})"/> from any thread. A run without a device needs neither.
/// </summary>
public sealed class Mixdown
{
    private const float LimiterKnee = 0.6f;

    // Some 1.5 dB under full scale, so that even the peaks between samples stay under -1 dB.
    private const float LimiterCeiling = 0.84f;
    private const float FadeSamples = 0.015f * AudioClip.SampleRate;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Random random = new(1);
    private float[] sound = [], music = [];
    private bool isSuspended;
    private float openness = 1;

    /// <summary>Renders a clip before its first playing, instead of letting it wait for a background thread.</summary>
    public bool RendersAtOnce { get; init; }

    /// <summary>
    /// Picks up the sources that have started, stopped or changed since the last call. While the game is
    /// <paramref name="suspended"/> its sound fades out and stands still, and it fades in again once it goes on.
    /// </summary>
    public void Follow(AudioMixer mixer, bool suspended = false)
    {
        lock (gate)
        {
            isSuspended = suspended;
            if (suspended)
                return;

            voices.RemoveAll(static voice => voice.IsOver);
            foreach (var voice in voices)
                voice.Follow(mixer);

            foreach (var source in mixer.Sources)
            {
                if (source.ClaimTake() is not { } clip)
                    continue;

                if (RendersAtOnce)
                    _ = clip.Samples;
                else
                    clip.RenderInBackground();
                int copy = voices.Count(voice => voice.IsFreshIn(clip.Family));
                voices.Add(new Voice(source, clip, mixer.GainOf(source), copy, random));
            }
        }
    }

    /// <summary>Fills the buffer with the next interleaved left and right samples, none beyond the ceiling.</summary>
    public void Mix(Span<float> stereo) => Mix(stereo, [], []);

    /// <summary>
    /// The same, and gives what each group adds to it, before the limiter, unless its buffer is empty.
    /// </summary>
    public void Mix(Span<float> stereo, Span<float> soundGroup, Span<float> musicGroup)
    {
        lock (gate)
        {
            if (sound.Length < stereo.Length)
                (sound, music) = (new float[stereo.Length], new float[stereo.Length]);
            var soundPart = sound.AsSpan(0, stereo.Length);
            var musicPart = music.AsSpan(0, stereo.Length);
            soundPart.Clear();
            musicPart.Clear();
            if (!isSuspended || openness > 0)
            {
                foreach (var voice in voices)
                    voice.AddTo(voice.Group == AudioGroup.Music ? musicPart : soundPart);
            }

            for (int i = 0; i < stereo.Length; i += 2)
            {
                openness = Maths.Clamp01(openness + (isSuspended ? -1 : 1) / FadeSamples);
                float fade = openness * openness * (3 - 2 * openness);
                for (int ear = i; ear < i + 2; ear++)
                {
                    (soundPart[ear], musicPart[ear]) = (soundPart[ear] * fade, musicPart[ear] * fade);
                    stereo[ear] = Limit(soundPart[ear] + musicPart[ear]);
                }
            }

            if (!soundGroup.IsEmpty)
                soundPart.CopyTo(soundGroup);
            if (!musicGroup.IsEmpty)
                musicPart.CopyTo(musicGroup);
        }
    }

    private static float Limit(float sample)
    {
        const float Headroom = LimiterCeiling - LimiterKnee;
        float excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
