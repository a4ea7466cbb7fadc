/*
 * Checks the task list as a whole: that tasks follow one another to the end of the level, that the
 * named numbers match their texts, and that saved progress is taken up correctly. OpenAt starts a
 * game with the wanted task running, while FromSave loads raw records, so that a test can start
 * listening before the first task ends. RecordEnds collects the number and manner of each end, and
 * Row, CurrentNumber and BannerText give the present state.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using static Saltwharf.Game.Tasks.TaskNumbers;
using static Saltwharf.Tests.Support.Level;

namespace Saltwharf.Tests.Game;

public sealed class TaskListTests
{
    /// <summary>
    /// Save record that names Green and Red for the market manager. Tests that open with it can
    /// then find the Red market by its type.
    /// </summary>
    private const string BothMarkets = "market_manager;1;False;Green;Red";

    [Fact]
    public void EveryTaskStartsInTurnAndTheLastChangesTheLevel()
    {
        using var game = OpenAt(4);
        var level = ParametersController.instance.lvl_index;
        var ends = RecordEnds();
        for (var number = 4; number < 97; number++)
        {
            game.RunUntilStarted(number);
            // A task may have ended by itself as soon as it started, so only a running one is
            // ended here. Even numbers are forced and odd ones are not, which takes the list
            // through both ways of ending.
            if (Row(number).State == TaskState.OnGoing)
                Row(number).End(force: number % 2 == 0, isSkipped: false);
        }

        game.RunUntilStarted(97);
        // Task 97 is not ended by hand: the next level's price is put in the wallet and paid at
        // the collector, as in play.
        TestGame.Wallet.ChangeMoneyCount(ParametersController.instance.NextLevelPrice);
        game.Visit(Resources.LvlEndMoneyCollector.Owner);
        game.RunUntil(() => Manager.IsLevelFinished);
        // Range takes a start and a count, so 94 numbers from 4 run up to 97. A skipped, repeated
        // or misplaced end breaks the match.
        Assert.Equal(Enumerable.Range(4, 94), ends.Select(end => end.Number));

        game.RunUntil(() => CurrentNumber == 1, withinSeconds: 15);
        Assert.Equal(level + 1, ParametersController.instance.lvl_index);
    }

    [Fact]
    public void EveryNamedNumberIsTheLineItNames()
    {
        var words = new Dictionary<int, string>
        {
            [BuyFirstMarket] = "Buy your first Fish Market!",
            [FillFirstNet] = "It's time to catch some Fish!",
            [TurnInFirstCatch] = "Turn in the Fish!",
            [DockTheBoat] = "Dock the Boat",
            [ServeFirstCustomers] = "Serve the customers to Sell Faster",
            [BuyShipyard] = "Buy the Shipyard",
            [SaveTheMariner] = "Save the mariner",
            [UpgradeBoatOnce] = "Upgrade your Boat",
            [CatchGreenFish] = "Catch Green Fish",
            [TakeDelivery] = "Take the special delivery",
            [BreedRedFish] = "Breed new Fish Species",
            [BuyRedStock] = "Buy the Red Fish Stock",
            [SpeedUpFirstCustomers] = "Speed up Customers at the Entrance Gate",
            [UpgradeGreenMarket] = "Upgrade the Green Market",
            [UpgradeGreenStock] = "Upgrade the Green Stock",
            [ServeMoreCustomers] = "Serve Customers",
            [BuyFirstLine] = "Unlock the Automation Line",
            [UpgradeRedMarket] = "Upgrade the Red Market",
            [UpgradeRecycler] = "Upgrade the Automation Line",
            [HireFirstWorker] = "Unlock the first Worker",
            [UpgradeRedStock] = "Upgrade the Red Stock",
            [BreedYellowFish] = "Breed new Fish Species",
            [BreedBlueFish] = "Breed new Fish Species",
            [BuyTerritory] = "Purchase New Fishing Territory",
        };
        using var game = TestGame.FromSave();

        // Reads the constants by reflection, so a new one without a text above fails the test. Two
        // constants with one number fail as well, since the dictionary holds each key once. Both
        // sides are sorted because only the set matters.
        var named = typeof(TaskNumbers).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (int)field.GetValue(null)!);
        Assert.Equal(named.Order(), words.Keys.Order());
        // Descriptions carry markup and uneven spacing. Tags are removed first, then each run of
        // white space becomes one blank: " Buy  the <b>Shipyard</b> " is compared as "Buy the
        // Shipyard".
        Assert.All(words, pair => Assert.Equal(
            pair.Value,
            Regex.Replace(Regex.Replace(Row(pair.Key).Description, "<[^>]*>", ""), @"\s+", " ").Trim()));
    }

    [Fact]
    public void AGameSavedDuringTheExitGoesOnToTheNextLevel()
    {
        // The record gives the last finished task, so 97 leaves none to run and the game has to
        // move on to the next level by itself.
        using var game = TestGame.FromSave("task_manager;97");
        var level = ParametersController.instance.lvl_index;
        game.RunUntil(() => CurrentNumber == 1, withinSeconds: 5);

        Assert.Equal(level + 1, ParametersController.instance.lvl_index);
    }

    [Fact]
    public void ARestartBringsBackWhatFinishedTasksHadUnlocked()
    {
        // Nothing is played after opening, so whatever is found here was unlocked by the load
        // alone. IsActiveInHierarchy also demands that each pad's parents are switched on.
        using var game = OpenAt(35, BothMarkets);

        Assert.True(QueueManager.instance.queueStarted);
        Assert.True(FishRecycler.Instance.recycle_door_showed);
        Assert.True(StockManager.instance.isUpgradeAllowed);
        Assert.All(
            [
                Resources.DockExit, Resources.DockingEnter, Resources.FishMarket, Resources.entranceBuyTrigger!,
                Resources.GetStockBuyTrigger(1)!, Resources.GetMarketByType(FishType.Red)!.GetUpgrdTrigger_T(),
                FishRecycler.Instance.GetUpgradeTriggerT(), WorkersManager.instance.GetWorkerBuyTrigger(0)!,
            ],
            shown => Assert.True(shown.IsActiveInHierarchy));
    }

    /// <summary>
    /// In each row the save already meets the goal, so the awaited event will not come. For task
    /// 25, level 2 counts as 1 of 3, as the banner test below shows, so level 4 fills the goal.
    /// </summary>
    [Theory]
    [InlineData(4, BothMarkets)]
    [InlineData(7, "")]
    [InlineData(13, "upgrade_manager;True;0;0")]
    [InlineData(15, "upgrade_manager;True;22;8")]
    [InlineData(18, "game_manager;2")]
    [InlineData(20, BothMarkets)]
    [InlineData(25, "upgrade_manager;True;4;2\nTask-25;2;3")]
    [InlineData(48, "game_manager;4")]
    public void ATaskWhoseEventCannotComeEndsAsAlreadyComplete(int number, string records)
    {
        // Saving the number before makes this task the first to run: for 7 the record says 6.
        // Later tasks may end as well, which is why only the first end is compared.
        using var game = TestGame.FromSave($"task_manager;{number - 1}", records);
        var ends = RecordEnds();
        game.RunUntilStarted(number + 1);

        Assert.Equal((number, TaskCompleteState.AlreadyComplete), ends[0]);
    }

    [Fact]
    public void AFullyGrownMarketDoesNotBlockItsUpgradeTask()
    {
        using var game = OpenAt(29, BothMarkets);
        var market = Resources.GetMarketByType(FishType.Red)!;
        // The largest integer serves as the money offered, so TryUpgrade returns false only when
        // no upgrade is left, not for want of money.
        while (market.TryUpgrade(int.MaxValue, out _))
            game.Run(1.5f);

        // Skips task 29. Task 30 then has to finish without any further upgrade, or 31 would not
        // start.
        Manager.SkipCurrentTask();
        game.RunUntilStarted(31);
    }

    [Fact]
    public void ThePermanentWorkerDoesNotCountAsTheFirstHire()
    {
        using var game = OpenAt(32);
        // Time passes without a purchase, and the task must stay open. Only buying the worker at
        // index 0 lets 33 start.
        game.Run(2);
        Assert.Equal(32, CurrentNumber);

        WorkersManager.instance.workers[0].TryBuyWorker(int.MaxValue, out _);
        game.RunUntilStarted(33);
    }

    [Fact]
    public void AStockPadStaysWhenAnotherSpeciesEndsItsTask()
    {
        using var game = OpenAt(19, "game_manager;3");
        // Unlocking the Yellow stock ends task 19 at once, with no time run in between. The pad at
        // index 1 belongs to a stock still unbought and must remain.
        StockManager.instance.UnlockStock(FishType.Yellow, false);

        Assert.Equal(20, CurrentNumber);
        Assert.True(Resources.GetStockBuyTrigger(1)!.IsActiveInHierarchy);
    }

    /// <summary>
    /// Progress is the level reached less the level the count starts from. For task 61 that start
    /// is 9, so level 14 gives 5 of 7, and the saved progress of 2 gives way to it.
    /// </summary>
    [Theory]
    [InlineData(25, 1, "", "0/3")]
    [InlineData(25, 2, "", "1/3")]
    [InlineData(61, 9, "", "0/7")]
    [InlineData(61, 14, "Task-61;2;7", "5/7")]
    public void AnUpgradeTaskCountsTheLevelsAlreadyReached(int number, int level, string record, string counts)
    {
        using var game = OpenAt(number, $"upgrade_manager;True;{level};0", record);
        game.Run(0.3f);

        Assert.EndsWith($" {counts} ", BannerText);
    }

    [Fact]
    public void ACountingTaskKeepsItsProgressAndCountsOnlyItsSpecies()
    {
        using var first = OpenAt(26);
        // With allTypes false only the task's own species counts, so the 50 Green fish are ignored
        // and 7 Red ones are kept through the restart.
        var counts = new Dictionary<FishType, int> { [FishType.Green] = 50, [FishType.Red] = 7 };
        Row(26).Tracker(this, TaskEventArgs.CountTable(counts, false));

        using var second = first.Restart();
        second.RunUntilStarted(26);
        second.Run(0.1f);
        Assert.Matches("^ Turn in <color=#[0-9A-F]{6}>Red Fish</color> 7/100 $", BannerText);
    }

    [Fact]
    public void ALateSkipEndsNoSecondTask()
    {
        using var game = OpenAt(34);
        var ends = RecordEnds();
        Manager.SkipCurrentTask();
        // The second skip comes before any time has run, so task 35 has not started and must not
        // be ended by it.
        Manager.SkipCurrentTask();
        game.RunUntilStarted(35);

        Assert.Equal([(34, TaskCompleteState.Skipped)], ends);
    }
}
