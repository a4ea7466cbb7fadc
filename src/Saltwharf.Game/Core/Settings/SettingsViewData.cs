/*
 * Carries the loaded settings from SettingsPresenter to SettingsView.Init in one value.
 */
namespace Saltwharf.Game.Core;

public readonly record struct SettingsViewData(float SoundValue, float MusicValue, bool VibrationEnable);
