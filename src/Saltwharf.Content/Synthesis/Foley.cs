namespace Saltwharf.Content;

/// <summary>The everyday noises from which the catalogue's clips are put together.</summary>
internal static class Foley
{
    /// <summary>A bubble that rises quickly to a step of the scale and rings there.</summary>
    public static Track Pop(this Track track, float at, int step, float level = 1) =>
        track.Note(at, 0.11f, Pitch.Step(step) * 0.7f, Timbre.Pure, level, bend: 1 / 0.7f, gliding: 0.3f);

    public static Track Knock(this Track track, float at, int step, float level = 1) =>
        track.Note(at, 0.1f, Pitch.Step(step), Timbre.Wood, level).Noise(at, 0.035f, 1500, 900, level * 0.5f);

    public static Track Thud(this Track track, float at, float level = 1) =>
        track.Note(at, 0.28f, 150, Timbre.Bass, level, bend: 0.35f).Noise(at, 0.2f, 500, 150, level * 0.6f);

    public static Track Whoosh(this Track track, float at, float length, float fromHertz, float toHertz) =>
        track.Noise(at, length, fromHertz, toHertz, swell: 0.45f);

    /// <summary>Two quick rings, the second two steps above the first.</summary>
    public static Track Coin(this Track track, float at, int step, float level = 1) =>
        track.Note(at, 0.08f, Pitch.Step(step), Timbre.Coin, level * 0.7f)
            .Note(at + 0.05f, 0.25f, Pitch.Step(step + 2), Timbre.Coin, level);

    /// <summary>Something falling into water, with the droplets that follow.</summary>
    public static Track Splash(this Track track, float at, float length, int step)
    {
        track.Pop(at, step, 0.9f).Noise(at, length, 2400, 700, 0.9f, swell: 0.07f);
        for (int i = 0; i < 4; i++)
            track.Pop(at + track.Between(0.15f, 0.7f) * length, step + 4 + i, 0.18f);
        return track;
    }

    /// <summary>A scatter of faint high bells.</summary>
    public static Track Sparkle(this Track track, float at, float length)
    {
        for (float time = 0; time < length; time += 0.055f)
            track.Note(
                at + time, 0.22f, Pitch.Step((int)track.Between(12, 18)), Timbre.Pure, 0.3f * (1 - time / length));
        return track;
    }

    /// <summary>The firing strokes of a small engine, <paramref name="strokes"/> to each second.</summary>
    public static Track Chug(this Track track, float length, int strokes, float hertz)
    {
        for (int i = 0; i < length * strokes; i++)
        {
            float at = (float)i / strokes, level = i % 2 == 0 ? 1 : 0.7f;
            track.Note(at, 1.6f / strokes, hertz, Timbre.Motor, level, bend: 0.8f)
                .Noise(at, 0.7f / strokes, 420, 240, 0.35f * level, swell: 0.1f);
        }

        return track;
    }

    /// <summary>One gull: a long cry and a few short ones, each rising and then falling.</summary>
    public static Track Gull(this Track track, float at, int cries, float hertz, float level)
    {
        for (int i = 0; i < cries; i++)
        {
            float length = i == 0 ? 0.42f : 0.2f, top = hertz * (1 - 0.025f * i), loudness = level * (1 - 0.12f * i);
            track.Note(at, 0.08f, top * 0.75f, Timbre.Cry, loudness * 0.6f, bend: 1.33f)
                .Note(at + 0.05f, length, top, Timbre.Cry, loudness, bend: 0.72f);
            at += length + track.Between(0.08f, 0.12f);
        }

        return track;
    }
}
