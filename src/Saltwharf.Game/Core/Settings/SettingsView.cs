/*
 * Shows the settings and reports the player's input through its own events, without changing a
 * setting itself. Init fills in the sliders and markers, and the Update methods later switch the
 * markers alone. Controls are listened to only while the component is enabled, and Open and Close
 * fade the group around the switching of its object.
 */
namespace Saltwharf.Game.Core;

/// <summary>The settings screen. Its object is hidden while it is closed.</summary>
public sealed class SettingsView : Component
{
    private const float FadeSeconds = 0.3f;

    public event Action<float>? SoundValueChanged;
    public event Action<float>? MusicValueChanged;
    public event Action? VibrationClicked;

    public required CanvasGroup _group { get; init; }
    public required Slider _soundSlider { get; init; }
    public required Slider _musicSlider { get; init; }
    public required Button _vibrationButton { get; init; }
    public required SceneObject _soundOn { get; init; }
    public required SceneObject _soundOff { get; init; }
    public required SceneObject _musicOn { get; init; }
    public required SceneObject _musicOff { get; init; }
    public required SceneObject _vibrationOn { get; init; }
    public required SceneObject _vibrationOff { get; init; }

    public void Init(SettingsViewData data)
    {
        UpdateSound(data.SoundValue);
        UpdateMusic(data.MusicValue);
        UpdateVibration(data.VibrationEnable);
        // Set without notifying, so that filling in the stored values is not reported as a change
        // by the player.
        _soundSlider.SetValueWithoutNotify(data.SoundValue);
        _musicSlider.SetValueWithoutNotify(data.MusicValue);
    }

    /// <summary>
    /// Only a volume of exactly 0, or below, shows the off marker; 0.01 still counts as on.
    /// </summary>
    public void UpdateSound(float value) => ShowMarker(value > 0, _soundOn, _soundOff);

    public void UpdateMusic(float value) => ShowMarker(value > 0, _musicOn, _musicOff);

    public void UpdateVibration(bool value) => ShowMarker(value, _vibrationOn, _vibrationOff);

    public void Open()
    {
        // Activated before the fade, which could not be seen on a hidden object.
        Owner.SetActive(true);
        FadeTo(1);
    }

    /// <summary>
    /// The object stays active until the fade has ended, since hiding it at once would cut the fade
    /// short.
    /// </summary>
    public void Close() => FadeTo(0).OnComplete(() => Owner.SetActive(false));

    protected override void OnEnable()
    {
        _soundSlider.ValueChanged += ForwardSound;
        _musicSlider.ValueChanged += ForwardMusic;
        _vibrationButton.Clicked += ForwardVibration;
    }

    protected override void OnDisable()
    {
        _soundSlider.ValueChanged -= ForwardSound;
        _musicSlider.ValueChanged -= ForwardMusic;
        _vibrationButton.Clicked -= ForwardVibration;
    }

    private static void ShowMarker(bool isOn, SceneObject on, SceneObject off)
    {
        on.SetActive(isOn);
        off.SetActive(!isOn);
    }

    private Tween FadeTo(float alpha)
    {
        // Ends a fade still under way, so that opening during a close does not leave two tweens
        // pulling the alpha in opposite directions.
        _group.KillTweens();
        return _group.FadeTo(alpha, FadeSeconds);
    }

    private void ForwardSound(float value) => SoundValueChanged?.Invoke(value);

    private void ForwardMusic(float value) => MusicValueChanged?.Invoke(value);

    private void ForwardVibration() => VibrationClicked?.Invoke();
}
