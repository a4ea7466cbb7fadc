using System.Text.Json.Nodes;
using static Saltwharf.Tests.Support.Level;

namespace Saltwharf.Tests.Game;

/// <summary>
/// A disk that fills as a real one does, at the moments when the game writes most. Whatever it takes and refuses, the
/// files left start the game no earlier than they did before, and nothing says that saving works while it does not.
/// </summary>
public sealed class FullDiskTests : IDisposable
{
    private static readonly string[] FilesOfPlay = [SaveManager.FileName, ParametersController.FileName];

    // What the disk lacked each time the log said that saving works again.
    private readonly List<string> lacking = [];

    private SmallDisk disk = null!;

    public static TheoryData<string> Moments =>
        ["the level's last task", "the exit", "a loss of focus", "a close", "a start", "a start amid the change"];

    private static int LevelNumber => ParametersController.instance.lvl_index;

    [Theory]
    [MemberData(nameof(Moments))]
    public void WhateverTheDiskRefusesTheFilesStartNoEarlier(string moment)
    {
        var game = Open(moment switch
        {
            "the level's last task" => ["task_manager;96", "player_stats;500;10;500"],
            "the exit" or "a start amid the change" => ["task_manager;97", "player_stats;500;10;500"],
            _ => ["task_manager;15", "player_stats;40;10;40"],
        });
        if (moment == "a start amid the change")
            InterruptTheChangeOnceTheNumberHasLanded(game);

        if (moment is "a loss of focus" or "a close" or "a start")
            game.Run(1);

        var (level, task, money) = (LevelNumber, CurrentNumber, TestGame.Wallet.Money);
        var before = FilesOfPlay.ToDictionary(file => file, disk.TextOf);
        disk.Fill();
        switch (moment)
        {
            case "the level's last task":
                TestGame.Wallet.ChangeMoneyCount(ParametersController.instance.NextLevelPrice);
                game.Visit(Resources.LvlEndMoneyCollector.Owner);
                game.RunUntil(() => LevelNumber > level && CurrentNumber == 1, withinSeconds: 20);
                break;
            case "the exit":
                game.RunUntil(() => LevelNumber > level && CurrentNumber == 1, withinSeconds: 5);
                break;
            case "a loss of focus":
                TestGame.Wallet.ChangeMoneyCount(70);
                game.App.SetFocus(false);
                game.App.SetFocus(true);
                break;
            case "a close":
                TestGame.Wallet.ChangeMoneyCount(70);
                break;
            default:
                game.Dispose();
                game = new TestGame(disk.Files, through: disk, watch: Watch);
                break;
        }

        game.Run(3);
        game.App.Quit();
        Assert.Empty(lacking);
        Assert.NotNull(GameFiles.LostOnClosing(game.App.DataFolder));

        // With room again.
        using var next = game.Crash();
        var resumed = (LevelNumber, CurrentNumber);
        switch (moment)
        {
            case "the level's last task" or "the exit":
                Assert.True(
                    resumed == (level + 1, 1) || (resumed.LevelNumber == level && CurrentNumber >= task),
                    $"Level {level}, task {task} resumed as level {resumed.Item1}, task {resumed.Item2}.");
                if (Manager.IsLevelFinished)
                {
                    next.RunUntil(() => CurrentNumber == 1, withinSeconds: 5);
                    Assert.Equal(level + 1, LevelNumber);
                }

                break;
            case "a start amid the change":
                Assert.Equal((level, 1), resumed);
                break;
            default:
                Assert.All(FilesOfPlay, file => Assert.Equal(before[file], disk.TextOf(file)));
                Assert.Equal((level, task, money), (LevelNumber, CurrentNumber, TestGame.Wallet.Money));
                break;
        }
    }

    [Fact]
    public void AClosingOnAFullDiskThatLosesNoPlaySaysSo()
    {
        var game = Open("task_manager;15", "player_stats;40;10;40");
        game.App.SetFocus(false);
        game.App.SetFocus(true);
        disk.Fill();

        game.App.Quit();

        Assert.NotEqual("the play since its last save is lost", GameFiles.LostOnClosing(game.App.DataFolder));
        game.Dispose();
    }

    public void Dispose() => disk.Dispose();

    // Whenever the log says that saving works again, the disk lacks nothing that was written to it.
    private void Watch(LogEntry entry)
    {
        if (entry.Message.StartsWith("Saving works again", StringComparison.Ordinal) && disk.Refusing.Count > 0)
            lacking.Add(string.Join(", ", disk.Refusing));
    }

    private TestGame Open(params string[] records)
    {
        var files = TestGame.DiskWith(SaveManager.FileName, string.Join('\n', records));
        disk = new SmallDisk(files);
        return new TestGame(files, through: disk, watch: Watch);
    }

    // Leaves the raised number and the set flag on disk beside the finished level's save, as a kill just after the
    // number had landed would.
    private void InterruptTheChangeOnceTheNumberHasLanded(TestGame game)
    {
        var finished = disk.Files.Read(SaveManager.FileName);
        game.RunUntil(() => (bool)JsonNode.Parse(disk.TextOf(ParametersController.FileName))!["openMask"]!, 5);
        game.Dispose();
        disk.Files.Write(SaveManager.FileName, finished);
    }
}
