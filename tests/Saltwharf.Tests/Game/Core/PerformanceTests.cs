/*
 * Checks when PerformanceController swaps its profile for a cheaper one, using frames of a fixed
 * length and profiles that note their ID when applied.
 */
namespace Saltwharf.Tests.Game;

public sealed class PerformanceTests
{
    [Fact]
    public void OnlyAnUnbrokenSlowSpellStepsTheProfileDown()
    {
        const float SlowFrame = 1f / 25;
        using var app = new TestApp();
        var applied = new List<string>();
        var controller = new SceneObject().Spawn()
            .Add(
                new PerformanceController { _saveLastProfile = true, _profiles = [Profile("best"), Profile("cheap")] });

        // At 25 frames a second both spells miss the minimum of 30, but each lasts 4 s and the
        // profile needs 5. The half second of normal frames between them must restart the count.
        app.Run(4, SlowFrame);
        app.Run(0.5f);
        app.Run(4, SlowFrame);
        Assert.Equal(["best"], applied);

        // Two more seconds make the spell 6 s long, so the profile steps down and its index is
        // stored. With nothing cheaper left, the controller then switches itself off.
        app.Run(2, SlowFrame);
        Assert.Equal(1, Preferences.Current.GetInt(PerformanceController.IndexKey));
        app.Run(6, SlowFrame);
        Assert.Equal(["best", "cheap"], applied);
        Assert.False(controller.Enabled);

        PerformanceProfile Profile(string id) => new(() => applied.Add(id)) { ID = id, MinFPS = 30, Duration = 5 };
    }
}
