/*
 * Checks that the intro plays once, can be skipped by a long press and hands over to the game.
 * Launch starts an app with the real intro and an empty main scene that counts its loads, so
 * `mainLoads` tells whether and how often the intro ended. A disk passed from one launch to the
 * next carries the saved preferences, among them the key that marks the intro as shown.
 */
namespace Saltwharf.Tests.Game;

public sealed class IntroTests
{
    /// <summary>
    /// Shared by the launches within one test, so it reads 2 after a second one; xUnit gives each
    /// test case a new instance that starts at 0.
    /// </summary>
    private int mainLoads;

    private static TsunamiSceneController Director => TsunamiSceneController.Instance;

    [Fact]
    public void PlaysOnceAndLaterLaunchesBuildNothingOfIt()
    {
        MemoryDisk disk;
        using (var first = Launch())
        {
            disk = first.Disk;
            first.Run(IntroCues.End - 0.1f);
            Assert.Equal(0, mainLoads);
            Assert.All(Director.AllHumanoids, person => Assert.True(person.Position.Z < SitePlan.Gates.FenceZ));
            first.Run(1);
            Assert.Equal(1, mainLoads);
        }

        using var second = Launch(disk);
        // Checked before the first tick: the intro must not have been built at all, not merely
        // ended quickly.
        Assert.Empty(Scene.FindAll<Renderer>());
        second.Tick();
        Assert.Equal(2, mainLoads);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(IntroCues.Selling - 0.2f)]
    [InlineData(IntroCues.Selling + 0.3f)]
    [InlineData(IntroCues.Alarm + 0.7f)]
    [InlineData(IntroCues.Flight)]
    [InlineData(IntroCues.End - 0.2f)]
    [InlineData(IntroCues.End + 0.2f)]
    public void SkippingLoadsTheGameOnceAndLeavesNothingRunning(float skipAt)
    {
        using var app = Launch();
        // The press starts one hold time early, so it completes at `skipAt`. It then goes on, up
        // to 5 s in all, and must not load the game again; near the end the intro may also finish
        // by itself during the press.
        app.Run(skipAt - Director.holdTime);
        Hold(app, 5);

        Assert.Equal(1, mainLoads);
        Assert.True(Preferences.Current.HasKey(TsunamiSceneController.ShownKey));
        Assert.False(TimerManager.TryGetTimerWithId(TS_Market.TimerId, out _));
        // The main scene is empty, so a component found here would be left over from the intro.
        Assert.Empty(Scene.FindAll<Component>());
    }

    [Fact]
    public void ClosingTheGameDuringItPlaysItAgain()
    {
        MemoryDisk disk;
        using (var first = Launch())
        {
            disk = first.Disk;
            first.Run(IntroCues.Stalls);
            // Quitting half-way must not mark the intro as shown, so the next launch stays in it
            // and the main scene is not loaded.
            first.App.Quit();
        }

        using var second = Launch(disk);
        second.Run(1);
        Assert.Equal(0, mainLoads);
        Assert.False(TimerManager.TryGetTimerWithId(TS_Market.TimerId, out _));
    }

    [Fact]
    public void AHoldThatIsLetGoCountsForNothing()
    {
        using var app = Launch();
        Hold(app, 1.9f);
        // The hold takes 2 s, so 1.9 s fill 0.95 of the ring.
        Assert.Equal(0.95f, Director.SkipFill.FillAmount, 0.03f);
        app.Input = default;
        app.Run(0.4f);
        Assert.Equal(0, Director.SkipFill.FillAmount);

        // If the first press still counted, this one would already skip. The last 0.2 s continue
        // the same press to 2.1 s.
        Hold(app, 1.9f);
        Assert.False(Preferences.Current.HasKey(TsunamiSceneController.ShownKey));
        Hold(app, 0.2f);
        Assert.True(Preferences.Current.HasKey(TsunamiSceneController.ShownKey));
    }

    [Fact]
    public void TheHarbourWorksUntilTheWaveComes()
    {
        using var app = Launch();
        app.Run(IntroCues.Selling - 0.1f);
        var stall = Director.markets[0];
        // The last box is the first to be sold, so its fish are counted beforehand.
        var (boxes, buyer, fish) = (stall.boxes.Count, stall.customers[0], stall.boxes[^1].FishAmount);

        app.Run(1.4f);
        Assert.Equal(boxes - 1, stall.boxes.Count);
        // The buyer holds one fish, and the pile one piece of money, for each fish in the box.
        Assert.Equal((fish, fish), (buyer.Stack_pos.Children.Count, stall.moneyPile.moneyCount));
        app.Run(0.4f);
        Assert.Equal(boxes - 2, stall.boxes.Count);
        var lineEnd = Director.recycler.redPath[^1].Position;
        var delivered = Director.recycler.RecycledFish.FindAll(one => Vector3.Distance(one.Position, lineEnd) < 0.1f);
        // Comparing with a list of one species also fails when no fish has reached the end of the
        // line.
        Assert.Equal([FishType.Red], delivered.Select(one => one.type).Distinct());

        Director.OnWavesStarted();
        app.Run(3);
        // More than enough time for another sale, yet the wave has stopped the trade.
        Assert.Equal(boxes - 2, stall.boxes.Count);
    }

    /// <summary>
    /// Leaves the button down when it returns, so two calls in a row make one longer press; a
    /// release has to be set separately.
    /// </summary>
    private static void Hold(TestApp app, float seconds)
    {
        app.Input = new InputFrame(Screen.Size / 2, IsDown: true);
        app.Run(seconds);
    }

    /// <summary>The real intro, before an empty main scene in which anything left over stands out.</summary>
    private TestApp Launch(MemoryDisk? disk = null)
    {
        SceneDefinition[] scenes = [GameScenes.All[GameScenes.Intro], new("Main", _ => mainLoads++)];
        var app = new TestApp(disk, options => options with { Scenes = scenes });
        // Loads the intro at once, so its director can be used before the first tick.
        app.App.Scenes.LoadNow(GameScenes.Intro);
        return app;
    }
}
