/*
 * Checks that saves survive a disk that refuses writes, whether once, for a while or for good.
 * Open puts a FailingDisk between the game and its files and stores it in the disk field, so a
 * test opens a game first and then arms that disk. ForEachOperation repeats a scenario with a new
 * game for each operation number, while the test of refusals breaks and mends the disk by hand.
 */
using static Saltwharf.Tests.Support.Level;

namespace Saltwharf.Tests.Game;

/// <summary>Each test fails the first file operation, then the second, and so on until none is left to fail.</summary>
public sealed class FailingDiskTests
{
    private static readonly string[] FilesOfASave =
        [SaveManager.FileName, Preferences.FileName, AnalyticsParameters.FileName];

    private FailingDisk disk = null!;

    private static int LevelNumber => ParametersController.instance.lvl_index;

    [Fact]
    public void AFailedSaveLeavesEachFileWhollyOldOrNewAndIsMadeUpFor()
    {
        Dictionary<string, string> old, fresh;
        // A run without faults supplies both reference texts. The comparison below relies on each
        // later opening producing the same ones.
        using (var game = OpenWithUnsavedChanges())
        {
            old = Texts();
            game.App.SetFocus(false);
            fresh = Texts();
            // A file that did not change would pass the check for old or new text without proving
            // anything.
            Assert.All(FilesOfASave, file => Assert.NotEqual(old[file], fresh[file]));
        }

        ForEachOperation(atLeast: 2 * FilesOfASave.Length, operation =>
        {
            using var game = OpenWithUnsavedChanges();
            // Counts from the changes made so far, so writes during opening are left out. After 10
            // changes, operation 3 makes the 13th fail.
            disk.FailingChange = disk.Changes + operation;
            game.App.SetFocus(false);
            var hasFailed = disk.HasFailed;
            Assert.All(FilesOfASave, file => Assert.Contains(disk.TextOf(file), new[] { old[file], fresh[file] }));
            Assert.Equal(hasFailed, game.Logged.Exists(entry => entry.Level == LogLevel.Warning));

            // Nothing is changed in between, so the new texts can only come from the failed save
            // being made again.
            game.App.SetFocus(true);
            game.Run(3);
            Assert.All(FilesOfASave, file => Assert.Equal(fresh[file], disk.TextOf(file)));
            return hasFailed;
        });
    }

    [Fact]
    public void AFailureOnClosingLosesNothing() => ForEachOperation(atLeast: 2 * FilesOfASave.Length, operation =>
    {
        var first = OpenWithUnsavedChanges();
        // Armed just before the restart, so the fault falls into the closing save and not into
        // play.
        disk.FailingChange = disk.Changes + operation;

        using var second = first.Restart();

        Assert.Equal((70, 1), (TestGame.Wallet.Money, TestGame.Wallet.TicketsAmount));
        return disk.HasFailed;
    });

    public static TheoryData<Func<Exception>, string> Refusals => new()
    {
        { static () => new IOException("No space left on device", 28), "Not saved: the disk is full" },
        { static () => new UnauthorizedAccessException("Access denied"), "Not saved: no permission to write" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void WhileTheDiskRefusesTheScreenSaysWhyAndPlayGoesOnUntilASaveLands(Func<Exception> fault, string words)
    {
        using var game = OpenWithUnsavedChanges();
        var notice = Assert.Single(Scene.FindAll<SaveNotice>());
        var lastGood = disk.TextOf(SaveManager.FileName);
        Assert.False(notice.Panel.IsActiveInHierarchy);

        disk.Break(fault);
        game.App.SetFocus(false);
        game.App.SetFocus(true);
        // Earned after the refused save, so it is not part of what that save was to write.
        TestGame.Wallet.ChangeMoneyCount(5);
        game.Run(5);
        Assert.Equal((true, words), (notice.Panel.IsActiveInHierarchy, notice.Text.Text));
        Assert.Equal(lastGood, disk.TextOf(SaveManager.FileName));

        disk.Mend();
        game.Run(3);
        Assert.False(notice.Panel.IsActiveInHierarchy);
        Assert.True(game.App.DataFolder.HoldsEveryChange);

        disk.Break(fault);
        using var next = game.Restart();
        Assert.False(game.App.DataFolder.HoldsEveryChange);
        // The 70 belonged to the refused save, which landed once the disk was mended. The 5 earned
        // later were left to the closing save, which the disk refused again, so they are missing
        // here.
        Assert.Equal(70, TestGame.Wallet.Money);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLevelChangesExactlyOnceWhereverTheDiskFailsOrTheGameIsKilled(bool isKilled) =>
        ForEachOperation(atLeast: 8, operation =>
        {
            var first = Open("task_manager;97", "player_stats;500;10;500");
            var level = LevelNumber;
            (disk.FailingChange, disk.StaysBroken) = (disk.Changes + operation, isKilled);
            first.RunUntil(() => CurrentNumber == 1, withinSeconds: 5);
            var hasFailed = disk.HasFailed;
            first.Run(2.5f);

            using var second = first.Crash();
            second.RunUntil(() => CurrentNumber == 1, withinSeconds: 5);
            // A change made twice would show as level + 2, one that was lost as the old level.
            Assert.Equal((level + 1, 0), (LevelNumber, TestGame.Wallet.Money));
            return hasFailed;
        });

    /// <param name="attempt">Returns whether the operation of that number was reached.</param>
    private static void ForEachOperation(int atLeast, Func<int, bool> attempt)
    {
        var operations = 0;
        // Goes on until an attempt reports that its operation was never reached. If attempts 1 to
        // 6 return true and 7 returns false, the count is 6; the lower bound catches a scenario
        // that hardly wrote at all.
        while (attempt(operations + 1))
            operations++;
        Assert.InRange(operations, atLeast, int.MaxValue);
    }

    /// <summary>
    /// The game works through the failing disk, while the plain files behind it hold the starting
    /// save.
    /// </summary>
    private TestGame Open(params string[] records)
    {
        var files = TestGame.DiskWith(SaveManager.FileName, string.Join('\n', records));
        disk = new FailingDisk(files);
        return new TestGame(files, through: disk);
    }

    private TestGame OpenWithUnsavedChanges()
    {
        var game = Open("task_manager;15");
        TestGame.Wallet.ChangeTicketsCount(2);
        // Lets the two tickets be saved first, so that the changes after it are the unsaved ones:
        // money 70 and one ticket left.
        game.Run(3);
        TestGame.Wallet.ChangeMoneyCount(70);
        TestGame.Wallet.ChangeTicketsCount(-1);
        return game;
    }

    private Dictionary<string, string> Texts() => FilesOfASave.ToDictionary(file => file, disk.TextOf);
}
