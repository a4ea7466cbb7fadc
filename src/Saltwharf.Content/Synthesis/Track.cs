using System.Runtime.CompilerServices;

namespace Saltwharf.Content;

/// <summary>
/// A small synthesiser: notes and noises are laid over each other on one buffer. Times are seconds and frequencies
/// hertz. On a looping track whatever runs past the end comes round to the start, so the loop has no seam.
/// </summary>
internal sealed class Track
{
    private const float Rate = AudioClip.SampleRate;
    private const float NaturalDecay = 5f;
    private const float ReleaseSeconds = 0.02f;

    private readonly float[] samples;
    private readonly bool loops;
    private readonly Random random;

    private Track(float[] samples, bool loops, int seed) =>
        (this.samples, this.loops, random) = (samples, loops, new Random(seed));

    private float Length => samples.Length / Rate;

    /// <summary>A clip that starts and ends in silence and whose loudest sample is <paramref name="peak"/>.</summary>
    /// <param name="variant">Tells apart the clips of one name, each of which has noises of its own.</param>
    /// <param name="family">The clips it is heard as one with.</param>
    public static AudioClip OneShot(
        float length,
        float peak,
        Action<Track> compose,
        int variant = 0,
        ClipFamily? family = null,
        [CallerMemberName] string name = "") =>
        new(length, samples => Render(new Track(samples, loops: false, Seed(name, variant)), peak, compose))
        {
            Family = family ?? new ClipFamily(),
        };

    /// <summary>A clip whose end joins its start and whose loudest sample is <paramref name="peak"/>.</summary>
    public static AudioClip Loop(float length, float peak, Action<Track> compose, [CallerMemberName] string name = "") =>
        new(length, samples => Render(new Track(samples, loops: true, Seed(name, 0)), peak, compose)) { IsLoop = true };

    /// <summary>A number that looks random but is the same at every rendering of the clip, and differs between clips.</summary>
    public float Between(float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>
    /// A struck note; <paramref name="bend"/> is the ratio by which its pitch glides, over the share
    /// <paramref name="gliding"/> of its length, after which it holds.
    /// </summary>
    public Track Note(
        float at, float length, float hertz, Timbre timbre, float level = 1, float bend = 1, float gliding = 1)
    {
        int start = (int)(at * Rate), count = (int)(length * Rate), glidingCount = Math.Max((int)(count * gliding), 1);
        float glide = MathF.Pow(bend, 1f / glidingCount);
        float attack = timbre.Attack * Rate, release = MathF.Min(ReleaseSeconds * Rate, count / 3f);
        foreach (var (ratio, overtoneLevel, damping) in timbre.Overtones)
        {
            float step = MathF.Tau * hertz * ratio / Rate, phase = 0, gain = level * overtoneLevel;
            float decay = MathF.Exp(-NaturalDecay * damping / count);
            for (int i = 0; i < count && gain > 1e-4f; i++)
            {
                Add(start + i, MathF.Sin(phase) * gain * MathF.Min(1, MathF.Min(i / attack, (count - i) / release)));
                phase = (phase + step) % MathF.Tau;
                if (i < glidingCount)
                    step *= glide;
                gain *= decay;
            }
        }

        return this;
    }

    /// <summary>Steps of the scale one after another, <paramref name="gap"/> apart.</summary>
    public Track Run(float at, float gap, float length, Timbre timbre, params int[] steps)
    {
        for (int i = 0; i < steps.Length; i++)
            Note(at + i * gap, length, Pitch.Step(steps[i]), timbre);
        return this;
    }

    /// <summary>
    /// A breath of noise in a band that sweeps between two frequencies. It is loudest after the share
    /// <paramref name="swell"/> of its length: near 0 for a hit, near a half for a whoosh.
    /// </summary>
    public Track Noise(float at, float length, float fromHertz, float toHertz, float level = 1, float swell = 0.03f)
    {
        int start = (int)(at * Rate), count = (int)(length * Rate);
        float glide = MathF.Pow(toHertz / fromHertz, 1f / count);
        float tuning = MathF.Tau * fromHertz / Rate, low = 0, band = 0, smooth = 0;
        for (int i = 0; i < count; i++)
        {
            low += tuning * band;
            band += tuning * (Between(-1, 1) - low - 0.7f * band);
            smooth += MathF.Min(1, tuning * 1.5f) * (band - smooth);
            float share = (float)i / count;
            float envelope = share < swell ? share / swell : (1 - share) / (1 - swell);
            Add(start + i, smooth / MathF.Sqrt(tuning) * envelope * envelope * level);
            tuning *= glide;
        }

        return this;
    }

    /// <summary>
    /// A steady tone over the whole track, whose loudness dips by <paramref name="depth"/> (0 to 1)
    /// <paramref name="throbHertz"/> times a second. Both rates are rounded to whole cycles of the track.
    /// </summary>
    public Track Drone(float hertz, float level, float throbHertz = 0, float depth = 0)
    {
        double cycles = Math.Round(hertz * Length), throbs = Math.Round(throbHertz * Length);
        for (int i = 0; i < samples.Length; i++)
        {
            double turn = Math.Tau * i / samples.Length;
            samples[i] +=
                (float)(Math.Sin(turn * cycles) * (1 - depth * (0.5 + 0.5 * Math.Cos(turn * throbs)))) * level;
        }

        return this;
    }

    /// <summary>Steady noise over the whole track, made of overlapping breaths.</summary>
    public Track Rush(float hertz, float level)
    {
        const int Breaths = 16;
        for (int i = 0; i < Breaths; i++)
            Noise(i * Length / Breaths, Length / 4, hertz, hertz, level, swell: 0.5f);
        return this;
    }

    /// <summary>Adds two fading repeats of everything laid down so far.</summary>
    public Track Echo(float delay, float level)
    {
        float[] dry = [.. samples];
        int offset = (int)(delay * Rate);
        for (int i = 0; i < dry.Length; i++)
        {
            Add(i + offset, dry[i] * level);
            Add(i + 2 * offset, dry[i] * level * level);
        }

        return this;
    }

    // The same at every run, unlike a string's own hash.
    private static int Seed(string name, int variant)
    {
        uint hash = 2166136261;
        foreach (char letter in $"{name}/{variant}")
            hash = (hash ^ letter) * 16777619;
        return (int)(hash & int.MaxValue);
    }

    private static void Render(Track track, float peak, Action<Track> compose)
    {
        compose(track);
        if (!track.loops)
            track.FadeEnds();
        track.Normalise(peak);
    }

    private void Add(int index, float value)
    {
        if (index < samples.Length)
            samples[index] += value;
        else if (loops)
            samples[index % samples.Length] += value;
    }

    private void FadeEnds()
    {
        int rise = (int)(0.001f * Rate), fall = (int)(ReleaseSeconds * Rate);
        for (int i = 0; i < rise; i++)
            samples[i] *= (float)i / rise;
        for (int i = 0; i < fall; i++)
            samples[^(i + 1)] *= (float)i / fall;
    }

    private void Normalise(float peak)
    {
        float scale = peak / samples.Max(MathF.Abs);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= scale;
    }
}
