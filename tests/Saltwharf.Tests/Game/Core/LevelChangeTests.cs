/*
 * Checks the move from one level to the next, the restart of a scene and the loading bar, and that
 * a change cut short at any stage is completed by the next start. A new ParametersController
 * instance is the sign that the new scene is in place, so the tests keep the old one and wait
 * until Table differs from it. AssertFreshLevel then compares the tuning file with the running
 * scene.
 */
using System.Text.Json.Nodes;

namespace Saltwharf.Tests.Game;

public sealed class LevelChangeTests
{
    /// <summary>
    /// The stages of a level change in the order they are reached, each recognised below by what is
    /// on the disk or by the new table.
    /// </summary>
    public enum Moment
    {
        BeforeTheNumberRises,
        NumberRaised,
        SaveEmptied,
        NewLevelLoaded,
    }

    private static ParametersController Table => ParametersController.instance;

    /// <summary>
    /// Pairs each of the four moments with a clean close and with an abrupt one, which gives eight
    /// cases.
    /// </summary>
    public static IEnumerable<object[]> Interruptions =>
        Enum.GetValues<Moment>().SelectMany(moment => new object[][] { [moment, true], [moment, false] });

    [Fact]
    public void EachChangeRaisesTheNumberByOneAndCarriesOnlyTicketsAndTuning()
    {
        using var game = new TestGame();
        TestGame.Wallet.ChangeTicketsCount(2);
        Table.entrance_wait_time = 10;
        foreach (var level in new[] { 2, 3 })
        {
            // Money is given in each round to show that it is lost, since AssertFreshLevel expects
            // 0, while the 2 tickets and the wait time of 10 have to survive both changes.
            TestGame.Wallet.ChangeMoneyCount(500);
            var old = Table;
            Assert.NotEmpty(TimerManager.Owners);
            ScenesManager.instance.LoadNextLevel();
            // The second request comes while the first is under way and must not raise the number
            // again.
            ScenesManager.instance.LoadNextLevel();
            game.RunUntil(() => Table != old, withinSeconds: 5);
            // The new scene appears with its mask still closing off the view, and 1.1 s later
            // AssertFreshLevel expects it fully open.
            Assert.True(UIManager.instance.mask.LocalScale.X < UIManager.OpenMaskScale);
            game.Run(1.1f);

            AssertFreshLevel(game, level);
            Assert.Equal((2, 10), (TestGame.Wallet.TicketsAmount, Table.entrance_wait_time));
            Assert.Single(Scene.FindAll<ScenesManager>());
            Assert.All(TimerManager.Owners, owner => Assert.True(owner is { Exists: true }));
        }
    }

    [Fact]
    public void ARestartOfTheSceneLeavesNoTimerOfTheOldOneBehind()
    {
        using var game = TestGame.FromSave("workers_manager;2", "worker0;True;True", "worker2;True;True");
        game.Run(60);
        App.Current.Scenes.Active.Container.Get<BoosterContainer>()
            .GetBooster(BoosterType.PlayerMovement, default, 0)!.Activate();
        var old = TimerManager.Owners.ToHashSet();
        // Makes sure the old scene really has timers of all three kinds of owner, or the check
        // after the restart would prove little.
        Assert.Equal(
            ["BoosterManager", "OfferController", "Worker"],
            old.Select(owner => owner?.GetType().Name).Distinct().Order());

        UIManager.instance.RestartScene();
        game.Run(1);

        Assert.NotEmpty(TimerManager.Owners);
        Assert.All(TimerManager.Owners, owner => Assert.True(owner is { Exists: true } && !old.Contains(owner)));
    }

    [Fact]
    public void TheLoadingScenesBarFillsWhileTheNextLevelLoads()
    {
        using var game = new TestGame();
        var old = Table;
        var shown = new List<float>();
        ScenesManager.instance.LoadNextLevel();
        game.RunUntil(
            () =>
            {
                // Runs once per check of the condition, so the list holds the bar's value over
                // time until the loading screen is gone and the new table is there.
                if (Scene.Find<LoadingScreen>() is { Exists: true } screen)
                    shown.Add(screen.Progress.Value);
                return Table != old && Scene.Find<LoadingScreen>() is null;
            },
            withinSeconds: 5);

        Assert.Equal(shown.Order(), shown);
        // The bar has to be seen partly filled 10 to 30 times, so one that jumps straight from 0
        // to 1 fails.
        Assert.InRange(shown.Count(value => value is > 0 and < 1), 10, 30);
        Assert.Equal(1, shown[^1]);
        Assert.Null(ScenesManager.instance.loadingProgress);
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void AnInterruptedChangeIsFinishedByTheNextStart(Moment moment, bool isClosedCleanly)
    {
        // Starting from this save sets off the level change by itself, so nothing here asks for
        // it.
        var first = TestGame.FromSave("task_manager;97", "player_stats;500;10;500", "game_manager;4");
        var finished = Table;
        first.RunUntil(withinSeconds: 5, condition: () => moment switch
        {
            Moment.BeforeTheNumberRises => true,
            Moment.NumberRaised => (bool)StoredTuning(first)["openMask"]!,
            Moment.SaveEmptied => first.TextOf(SaveManager.FileName) == "",
            _ => Table != finished,
        });
        // Quitting lets the app do its closing work, while disposing alone leaves the disk as it
        // was at that moment. The second game starts from that same disk.
        if (isClosedCleanly)
            first.App.Quit();
        first.Dispose();

        using var second = new TestGame(first.Disk);
        second.Run(2.5f);

        AssertFreshLevel(second, 2);
    }

    private static JsonNode StoredTuning(TestGame game) => JsonNode.Parse(game.TextOf(ParametersController.FileName))!;

    /// <summary>
    /// Level.CurrentNumber has to be 1 whatever the level, as it is not the level's number. A
    /// stored openMask of false shows that the change is no longer marked as under way.
    /// </summary>
    private static void AssertFreshLevel(TestGame game, int level)
    {
        var stored = StoredTuning(game);
        Assert.Equal((level, false), ((int)stored["lvl_index"]!, (bool)stored["openMask"]!));
        Assert.Equal($"Level{level}", UIManager.instance.LvlText.Text);
        Assert.Equal(UIManager.OpenMaskScale, UIManager.instance.mask.LocalScale.X);
        Assert.Equal((1, 0), (Level.CurrentNumber, TestGame.Wallet.Money));
        Assert.Equal([FishType.Green], GameManager.instance.UnlckdTypes);
        Assert.Equal(GameScenes.Main, Assert.Single(game.App.Scenes.Loaded).Index);
    }
}
