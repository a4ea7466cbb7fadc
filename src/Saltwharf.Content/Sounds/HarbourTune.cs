namespace Saltwharf.Content;

/// <summary>The background music: a lazy marimba air over strummed chords, in four phrases of four bars.</summary>
internal static class HarbourTune
{
    private const float Beat = 0.625f;
    private const float Bar = 4 * Beat;
    private const float Swing = 0.58f;

    /// <summary>Semitones above middle C: the bass note first, then the strummed notes.</summary>
    private static readonly Dictionary<char, int[]> Chords = new()
    {
        ['C'] = [-24, -5, 0, 4],
        ['a'] = [-27, -3, 0, 4],
        ['F'] = [-19, -3, 0, 5],
        ['G'] = [-17, -5, -1, 2],
        ['d'] = [-22, -3, 2, 5],
        ['e'] = [-20, -5, -1, 4],
    };

    /// <summary>A chord and eight half-beats for each bar; a digit is a step of the scale, a dot a rest.</summary>
    private static readonly (char Chord, string Melody)[] Bars =
    [
        ('C', "2.35.3.."), ('a', "4.32...."), ('F', "0.14.5.4"), ('G', "3...1..."),
        ('C', "2.35.3.."), ('a', "4.57.6.5"), ('G', "6.43.1.2"), ('C', "0......."),
        ('F', ".45.6.5."), ('e', "7..3...."), ('d', ".46.7.6."), ('G', "8..6.3.."),
        ('C', "7.65.3.."), ('a', "4.54.2.."), ('F', "0.14..3."), ('G', "1......."),
    ];

    /// <summary>Seconds. The air is played once in full and once as a sparse echo of itself.</summary>
    public static float Length => 2 * Bars.Length * Bar;

    public static void Compose(Track track)
    {
        for (int bar = 0; bar < 2 * Bars.Length; bar++)
        {
            var (chord, melody) = Bars[bar % Bars.Length];
            Sing(track, bar * Bar, melody, sparse: bar >= Bars.Length);
            Strum(track, bar * Bar, Chords[chord]);
        }

        track.Echo(Beat * 0.5f, 0.16f);
        for (int bar = 0; bar < 2 * Bars.Length; bar++)
            KeepTime(track, bar * Bar, Chords[Bars[bar % Bars.Length].Chord][0]);
    }

    private static float Swung(int halfBeat) => (halfBeat / 2 + halfBeat % 2 * Swing) * Beat;

    private static void Sing(Track track, float at, string melody, bool sparse)
    {
        for (int i = 0; i < melody.Length; i++)
        {
            if (melody[i] == '.' || (sparse && i is not (0 or 1 or 3 or 4)))
                continue;

            int step = melody[i] - '0';
            if (sparse)
                track.Note(at + Swung(i), 1.8f, Pitch.Step(step + 5), Timbre.Bell, 0.3f);
            else
                track.Note(at + Swung(i), 1.1f, Pitch.Step(step), Timbre.Marimba, track.Between(0.7f, 0.85f));
        }
    }

    private static void Strum(Track track, float at, int[] chord)
    {
        foreach (var (halfBeat, level) in new[] { (2, 0.2f), (5, 0.12f), (6, 0.17f) })
        {
            for (int i = 1; i < chord.Length; i++)
                track.Note(at + Swung(halfBeat) + i * 0.014f, 0.7f, Pitch.Semitone(chord[i]), Timbre.Pluck, level);
        }
    }

    private static void KeepTime(Track track, float at, int root)
    {
        track.Note(at, 1.5f, Pitch.Semitone(root + 12), Timbre.Bass, 0.5f);
        track.Note(at + 2 * Beat, 1.1f, Pitch.Semitone(root + 19), Timbre.Bass, 0.36f);
        for (int i = 0; i < 8; i++)
            track.Noise(at + Swung(i), 0.07f, 4200, 4600, i % 2 == 0 ? 0.035f : 0.06f, swell: 0.25f);
    }
}
