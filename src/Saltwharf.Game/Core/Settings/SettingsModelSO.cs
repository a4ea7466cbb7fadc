/*
 * Holds sound, music and vibration in memory and passes each change on to the preferences and to
 * the mixer or the haptics. Load comes first, since until then the properties hold their defaults
 * and not what was stored. After that each switch method updates its property, raises its event,
 * stores the value and applies it, in that order.
 */
namespace Saltwharf.Game.Core;

/// <summary>The player's settings: kept in the preferences, and applied to the mixer and the haptics.</summary>
public sealed class SettingsModelSO
{
    /// <summary>Decibels at volume 0.</summary>
    public const float MinAudioValue = -40;

    public const string SoundSaveString = "Settings.Sound";
    public const string MusicSaveString = "Settings.Music";
    public const string VibrationSaveString = "Settings.Vibration";

    private const string SoundParameter = "Sound";
    private const string MusicParameter = "Music";

    public event Action<float>? SoundSwitched;
    public event Action<float>? MusicSwitched;
    public event Action<bool>? VibrationSwitched;

    /// <summary>From 0 to 1.</summary>
    public float Sound { get; private set; } = 1;

    /// <summary>From 0 to 1.</summary>
    public float Music { get; private set; } = 1;

    public bool Vibration { get; private set; } = true;

    private static AudioMixer audioMixer => AudioMixer.Current;
    private static Preferences Stored => Preferences.Current;

    /// <summary>
    /// Raises none of the events, so a screen has to read the properties afterwards. A missing key
    /// gives full volume or vibration on.
    /// </summary>
    public void Load()
    {
        Sound = Maths.Clamp01(Stored.GetFloat(SoundSaveString, 1));
        Music = Maths.Clamp01(Stored.GetFloat(MusicSaveString, 1));
        Vibration = Stored.GetInt(VibrationSaveString, 1) != 0;
        SetVolume(SoundParameter, Sound);
        SetVolume(MusicParameter, Music);
        Haptic.Enabled = Vibration;
    }

    public void OnSoundSwitch(float value)
    {
        Sound = value;
        SoundSwitched?.Invoke(value);
        Stored.SetFloat(SoundSaveString, value);
        SetVolume(SoundParameter, value);
    }

    public void OnMusicSwitch(float value)
    {
        Music = value;
        MusicSwitched?.Invoke(value);
        Stored.SetFloat(MusicSaveString, value);
        SetVolume(MusicParameter, value);
    }

    /// <summary>
    /// Takes no value but flips the current one, so listeners learn the result from
    /// VibrationSwitched.
    /// </summary>
    public void OnVibrationSwitch()
    {
        Vibration = !Vibration;
        VibrationSwitched?.Invoke(Vibration);
        Stored.SetInt(VibrationSaveString, Vibration ? 1 : 0);
        Haptic.Enabled = Vibration;
    }

    /// <summary>
    /// Linear in decibels: volume 1 gives 0, 0.5 gives -20 and 0 gives MinAudioValue, -40.
    /// </summary>
    private static void SetVolume(string parameter, float volume) =>
        audioMixer.SetParameter(parameter, (1 - volume) * MinAudioValue);
}
