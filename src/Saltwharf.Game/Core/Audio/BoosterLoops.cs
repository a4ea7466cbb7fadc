namespace Saltwharf.Game.Core;

/// <summary>A booster's source is either idle, with no clip, or loops the clip of one running booster.</summary>
internal static class BoosterLoops
{
    public static void StartLoop(this AudioSource source, AudioClip clip)
    {
        source.Clip = clip;
        source.Loop = true;
        source.Play();
    }

    public static void EndLoop(this AudioSource source)
    {
        source.Stop();
        source.Clip = null;
    }
}
