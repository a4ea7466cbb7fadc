namespace Saltwharf.Engine.Audio;

/// <summary>
/// Clips that are heard as one sound, such as the variants of a footstep. Copies started close together are spread
/// out and softened by the mix, so that many sound fuller rather than louder.
/// </summary>
/// <param name="mostAtOnce">How many may play at a time; a source asked to start one more stays silent.</param>
public sealed class ClipFamily(int mostAtOnce = int.MaxValue)
{
    public int MostAtOnce { get; } = Math.Max(mostAtOnce, 1);
}
