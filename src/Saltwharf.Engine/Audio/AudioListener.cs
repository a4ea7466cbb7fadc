namespace Saltwharf.Engine.Audio;

/// <summary>Where sources with a range are heard from: the listener shown last. Without one nothing fades.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => AudioMixer.Current.Listeners.Add(this);

    protected override void OnDisable() => AudioMixer.Current.Listeners.Remove(this);
}
