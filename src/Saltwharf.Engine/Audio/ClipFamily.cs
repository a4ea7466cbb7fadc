namespace Saltwharf.Engine.Audio;

/// <summary>
/// Clips that are heard as one sound, such as the variants of a footstep. Copies started close together are spread
/// out and softened by the mix, so that many sound fuller rather than louder.
/// </summary>
public sealed class ClipFamily;
