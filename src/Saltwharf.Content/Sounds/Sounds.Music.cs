/*
 * Wraps HarbourTune as one 80-second loop: 2 × 16 bars × 2.5 seconds.
 */
namespace Saltwharf.Content;

public static partial class Sounds
{
    public static AudioClip Tune { get; } = Track.Loop(HarbourTune.Length, 0.42f, HarbourTune.Compose);
}
