namespace Saltwharf.Content;

/// <summary>Frequencies in hertz. Every sound keeps to C major pentatonic, so any two of them agree.</summary>
internal static class Pitch
{
    private static readonly int[] Pentatonic = [0, 2, 4, 7, 9];

    /// <summary>The note that many semitones above middle C.</summary>
    public static float Semitone(int semitones) => 261.6256f * MathF.Pow(2, semitones / 12f);

    /// <summary>The note that many steps of the scale above middle C; five steps make an octave.</summary>
    public static float Step(int step)
    {
        int octave = (int)MathF.Floor(step / (float)Pentatonic.Length);
        return Semitone(octave * 12 + Pentatonic[step - octave * Pentatonic.Length]);
    }
}
