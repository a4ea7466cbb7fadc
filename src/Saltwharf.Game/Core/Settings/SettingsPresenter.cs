/*
 * Passes the player's input from the view to the model and the resulting state back to the view. A
 * slider's value goes to both from here, while a vibration click goes to the model alone, whose
 * event then updates the view.
 */
namespace Saltwharf.Game.Core;

/// <summary>
/// Connects the settings to their screen. It loads them, so it belongs on an object that is always shown.
/// </summary>
public sealed class SettingsPresenter : Component
{
    public required SettingsModelSO _settingsModel { get; init; }
    public required SettingsView _settingsView { get; init; }

    protected override void OnStart()
    {
        // Load must come before Init, which would otherwise show the model's defaults instead of
        // the stored settings.
        _settingsModel.Load();
        _settingsView.Init(new SettingsViewData(_settingsModel.Sound, _settingsModel.Music, _settingsModel.Vibration));
    }

    protected override void OnEnable()
    {
        _settingsView.SoundValueChanged += ChangeSound;
        _settingsView.MusicValueChanged += ChangeMusic;
        _settingsView.VibrationClicked += _settingsModel.OnVibrationSwitch;
        _settingsModel.VibrationSwitched += _settingsView.UpdateVibration;
    }

    /// <summary>
    /// Undoes each subscription of OnEnable, so that enabling again does not make one click flip
    /// the vibration twice.
    /// </summary>
    protected override void OnDisable()
    {
        _settingsView.SoundValueChanged -= ChangeSound;
        _settingsView.MusicValueChanged -= ChangeMusic;
        _settingsView.VibrationClicked -= _settingsModel.OnVibrationSwitch;
        _settingsModel.VibrationSwitched -= _settingsView.UpdateVibration;
    }

    private void ChangeSound(float value)
    {
        _settingsView.UpdateSound(value);
        _settingsModel.OnSoundSwitch(value);
    }

    private void ChangeMusic(float value)
    {
        _settingsView.UpdateMusic(value);
        _settingsModel.OnMusicSwitch(value);
    }
}
