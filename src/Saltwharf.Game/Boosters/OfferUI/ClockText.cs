/*
 * Drops fractions and treats negative input as zero, so 75.9 gives 01:15 and -3 gives 00:00.
 */
namespace Saltwharf.Game.Boosters;

internal static class ClockText
{
    /// <summary>Whole seconds as mm:ss.</summary>
    public static string Of(float seconds)
    {
        var span = TimeSpan.FromSeconds((int)Math.Max(seconds, 0));
        return $"{span.Minutes:D2}:{span.Seconds:D2}";
    }
}
