namespace Saltwharf.Game.Core;

/// <summary>Plays one-shots on the sources under its object. When all of them are busy a sound is dropped.</summary>
public sealed class AudioSourcePool : Component
{
    private AudioSource[] _sourcesPool = [];

    /// <summary>Plays at a world position, or else at the pool's own.</summary>
    public void Play(AudioClip? clip, float volume = 1, float pitch = 1, Vector3? position = null)
    {
        if (Array.Find(_sourcesPool, static source => !source.IsPlaying) is not { } idle)
            return;

        (idle.Clip, idle.Volume, idle.Pitch) = (clip, volume, pitch);
        if (position is { } place)
            idle.Owner.Position = place;
        else
            idle.Owner.ResetLocalPostion();
        idle.Play();
    }

    protected override void OnCreate() => _sourcesPool = [.. Owner.FindAllInChildren<AudioSource>()];
}
