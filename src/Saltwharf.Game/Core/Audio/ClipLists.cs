namespace Saltwharf.Game.Core;

/// <summary>Ways to choose from a list of clips. An empty list gives no clip.</summary>
internal static class ClipLists
{
    public static AudioClip? AtRandom(this IReadOnlyList<AudioClip> clips) =>
        clips.Count == 0 ? null : Chance.Decor.Pick(clips);

    /// <summary>The first clip for 0 and the last for 1, but none past <paramref name="lastIndex"/>.</summary>
    public static AudioClip? ByFraction(
        this IReadOnlyList<AudioClip> clips, float fraction, int lastIndex = int.MaxValue) =>
        clips.Count == 0 ? null : clips[Math.Min((int)(Maths.Clamp01(fraction) * (clips.Count - 1)), lastIndex)];
}
