/*
 * Checks that the settings window changes the mixer and the vibration, and that the stored
 * preferences are applied at the next start even when they are out of range. The tests use a whole
 * TestGame and act on the real view, then read the results from the mixer, the haptics device and
 * the scene.
 */
using Saltwharf.Services;

namespace Saltwharf.Tests.Game;

public sealed class SettingsTests
{
    [Fact]
    public void TheControlsDriveTheMixerAndTheHapticsAndOutlastARestart()
    {
        using var game = new TestGame();
        var view = Scene.Find<SettingsPresenter>()!._settingsView;
        game.Click(Scene.FindAll<Button>().Single(button => button.Owner.Name == "Settings"));
        // Gives the window time to open before its controls are used.
        game.Run(0.4f);

        game.Swipe(view._soundSlider.ScreenPosition, Vector2.Zero);
        game.Click(view._musicSlider);
        game.Click(view._vibrationButton);
        AssertChanged();

        using var restarted = game.Restart();
        AssertChanged();

        // Used before and after the restart, so it looks up the view each time. Being static, it
        // cannot pick up the first game's view by mistake.
        static void AssertChanged()
        {
            var view = Scene.Find<SettingsPresenter>()!._settingsView;
            Assert.Equal(-40, AudioMixer.Current.GetParameter("Sound"));
            Assert.Equal(-20, AudioMixer.Current.GetParameter("Music"), 0.01f);
            Assert.True(view._soundOff.IsActive && view._musicOn.IsActive && view._vibrationOff.IsActive);

            var device = (StillHapticsDevice)App.Current.Services.Get<IHapticsDevice>();
            // With vibration off, a heavy impact must leave the device's count as it was.
            var impacts = device.ImpactCount;
            Haptic.Heavy();
            Assert.Equal(impacts, device.ImpactCount);
        }
    }

    [Fact]
    public void StoredValuesOutOfRangeAreClamped()
    {
        // The values 7 and -3 are brought to the nearest ends, 1 and 0. Index 99 falls back to the
        // profile "Low", under which the sun casts no shadows.
        const string stored = """{"Settings.Sound": 7, "Settings.Music": -3, "PerformanceProfile.Index": 99}""";
        using var game = new TestGame(TestGame.DiskWith(Preferences.FileName, stored));

        var settings = Scene.Find<SettingsPresenter>()!._settingsModel;
        Assert.Equal((1f, 0f), (settings.Sound, settings.Music));
        Assert.Equal("Low", Scene.Find<PerformanceController>()!._profile?.ID);
        Assert.False(Sun.Main!.CastsShadows);
    }
}
