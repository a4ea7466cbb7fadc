namespace Saltwharf.Engine.Audio;

/// <summary>A mixer channel. Its name is that of the mixer parameter that sets its loudness.</summary>
public enum AudioGroup
{
    Sound,
    Music,
}
