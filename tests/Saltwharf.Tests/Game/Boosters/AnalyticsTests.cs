/*
 * Checks what the game records about play: the consent question, the timed snapshots of counters,
 * and how the counters file is read and emptied. Tests seed or share an in-memory disk, run the
 * game for a while and then read back the files. A second game on the same disk stands for the
 * next launch.
 */
using System.Text.Json.Nodes;
using Saltwharf.Services;

namespace Saltwharf.Tests.Game;

public sealed class AnalyticsTests
{
    private const string CountersFile = AnalyticsParameters.FileName;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ConsentIsAskedOnceAndARefusalLeavesNoRecord(bool agrees)
    {
        var disk = new MemoryDisk();
        // Both passes share the disk, so the second finds the stored answer and must not suspend
        // the game to ask again.
        foreach (var isFirstRun in new[] { true, false })
        {
            using var game = new TestApp(
                disk, options => options with { Scenes = GameScenes.All, Services = LocalServices.Create() });
            game.App.Scenes.LoadNow(GameScenes.Main);
            game.Run(1);
            Assert.Equal(isFirstRun, game.App.IsSuspended);
            if (Scene.Find<ConsentForm>() is { } form)
                game.Click(agrees ? form.AgreeButton : form.RefuseButton);

            // Showing a video returns false until one is ready, so the call is repeated until it
            // succeeds.
            game.RunUntil(() => ADManager.instance.ShowRewardedAD("test"));
            game.Run(VideoScreen.ClipLength + 1);
            Analytics.instance.ThrowRV_event(4);
            game.App.Quit();
        }

        Assert.Equal(agrees ? 3 : 0, disk.Files.Keys.Count(name => name.EndsWith(".jsonl")));
        // One video in each of two runs makes 2 when agreed. After a refusal the file still
        // parses, but the count stays 0.
        Assert.Equal(agrees ? 2 : 0, (int)JsonNode.Parse(disk.Read(CountersFile))!["watched_rv_amnt"]!);
    }

    [Theory]
    [InlineData(599.5, 300, "10", 300)]
    [InlineData(1799.5, 1500, "30", 600)]
    [InlineData(599.5, 400, null, 300)]
    [InlineData(20000, 14401, null, 300)]
    public void SnapshotsKeepTheirScheduleAcrossRuns(
        double played, double lastSnapshot, string? time, double nextInterval)
    {
        // Two seconds take 599.5 past 600, which is 300 after the last snapshot, so one is logged
        // for minute 10. With the last at 400 only about 200 have passed and none is due. The row
        // with 14401 expects none although some 5600 seconds have gone by.
        var file =
            new JsonObject { ["all_time"] = played, ["last_check_time"] = lastSnapshot, ["isFirstLaunch"] = false };
        using var game = new TestGame(TestGame.DiskWith(CountersFile, file.ToString()));

        game.Run(2);

        var snapshots = EventsOf(game).Where(name => name.EndsWith(":Money_Current"));
        Assert.Equal(time is null ? [] : [$"Counters:Lvl_1:{time}:Money_Current"], snapshots);
        Assert.Equal(nextInterval, AnalyticsParameters.Instance.delayBtwnChecks);
    }

    [Fact]
    public void TheFirstSnapshotAsksEveryReporterAndSurvivesNonsenseInTheFile()
    {
        // A negative time, a zero interval and a text count must not stop the snapshot at minute
        // 0, and the valid 7 beside them must still be reported.
        const string file =
            """{"all_time": -5, "delayBtwnChecks": 0, "watched_rv_amnt": "x", "sold_red_fish_amnt": 7}""";
        using var game = new TestGame(TestGame.DiskWith(CountersFile, file));

        game.Run(1);

        string[] counters = ["RV", "Money_Spent", "boat_upgrade_lvl", "Blue_Fish_Sold", "Blue_stock_upgrade_lvl",
            "spinner_upgrade_lvl"];
        Assert.All(counters, counter => Assert.Single(EventsOf(game), $"Counters:Lvl_1:0:{counter}"));
        Assert.Contains("Red_Fish_Sold\",\"value\":7", game.TextOf(ProductAnalyticsLog.FileName));
    }

    [Fact]
    public void CountersEmptiedAtTheLevelEndAreNotWrittenBack()
    {
        using var game = new TestGame();

        AnalyticsParameters.Instance.DeleteAllData();
        // Losing focus after the wipe gives the counters a chance to be written back; the file
        // must stay empty.
        game.App.SetFocus(false);

        Assert.Empty(game.TextOf(CountersFile));
    }

    /// <summary>
    /// The log holds one JSON object per line; the empty piece after the last line break is dropped
    /// before parsing.
    /// </summary>
    private static IEnumerable<string> EventsOf(TestGame game) => game.TextOf(ProductAnalyticsLog.FileName)
        .Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Select(line => (string)JsonNode.Parse(line)!["event"]!);
}
