/*
 * Composes the three long one-shots of the wave: its approach, its break and the calm that
 * follows. The first and last use loops to place their beats and bubbles.
 */
using static Saltwharf.Content.Track;

namespace Saltwharf.Content;

public static partial class Sounds
{
    /// <summary>A rumble that swells under a quickening drum.</summary>
    public static AudioClip WaveLooms { get; } = OneShot(7, 0.73f, t =>
    {
        t.Noise(0, 7, 60, 420, 2.4f, swell: 0.8f);
        var at = 0.4f;
        for (var beat = 0; at < 6.2f; beat++)
        {
            t.Thud(at, 0.4f + at * 0.08f).Note(at, 0.4f, Pitch.Step(-8 + beat % 2), Timbre.Bass, 0.4f + at * 0.06f);
            // The gap shrinks from 0.75 by 0.06 a beat and stays at 0.22 from the tenth. Without
            // that floor it would turn negative, at would peak near 5.47, and the loop would not
            // reach 6.2.
            at += Math.Max(0.75f - beat * 0.06f, 0.22f);
        }
    });

    public static AudioClip WaveBreaks { get; } = OneShot(5, 0.8f, t => t
        .Thud(0.2f).Splash(0.15f, 1.6f, -8).Noise(0, 4.5f, 2600, 500, 1.6f, swell: 0.07f)
        .Noise(0.2f, 4.8f, 160, 320, 2.2f, swell: 0.6f)
        .Knock(1.5f, -4).Knock(1.62f, -1).Knock(2.9f, -3).Knock(3.05f, 0).Splash(3.7f, 1.2f, -5));

    /// <summary>Bubbles, and a hopeful phrase.</summary>
    public static AudioClip AfterTheWave { get; } = OneShot(3.2f, 0.6f, t =>
    {
        // The steps hop about instead of climbing: 0, 3, 6, 2, 5, 1, 4, 0, 3.
        for (var i = 0; i < 9; i++)
            t.Pop(0.2f + i * 0.08f, i * 3 % 7, 0.35f);
        t.Run(0.9f, 0.2f, 1.2f, Timbre.Marimba, 0, 2, 3, 5).Run(1.7f, 0, 1.3f, Timbre.Bell, 5, 7, 8).Echo(0.2f, 0.2f);
    });
}
