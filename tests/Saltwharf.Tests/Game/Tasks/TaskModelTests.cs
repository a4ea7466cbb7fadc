/*
 * Tests a single counting task apart from the real list. NewTask builds one with a goal of 10 Red
 * fish and writes its updates and ends into heard, so a test can compare the whole sequence of
 * reports. A game has to be open because the task borrows its Parts from row 1 and shows its text
 * in the banner. xUnit makes a new instance for each test, so game and log start afresh.
 */
namespace Saltwharf.Tests.Game;

public sealed class TaskModelTests : IDisposable
{
    /// <summary>
    /// Worth 2 to a task that counts Red fish only, and 6 when all types count.
    /// </summary>
    private static readonly Dictionary<FishType, int> Catch = new() { [FishType.Green] = 4, [FishType.Red] = 2 };

    private readonly TestGame game = Level.OpenAt(16);
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void CountsAndTablesAddUpInTheBannerUntilTheGoalAndOnlyWhileTheTaskRuns()
    {
        var task = NewTask();
        // Sent before Activate, so it must leave no trace in the count or the log.
        task.Tracker(this, TaskEventArgs.Count());
        task.Activate();

        // A single Count adds 1 even for Blue, though the task is for Red. The running total is 1,
        // 3, 9, 10, and the last event finds the task ended.
        TaskEventArgs[] events =
        [
            TaskEventArgs.Count(FishType.Blue),
            TaskEventArgs.CountTable(Catch, allTypes: false),
            TaskEventArgs.CountTable(Catch, allTypes: true),
            TaskEventArgs.Count(),
            TaskEventArgs.Count(),
        ];
        Array.ForEach(events, args => task.Tracker(this, args));

        // The tenth count is reported by the end alone, not as an update, although the banner does
        // show 10/10.
        Assert.Equal(["Sell 1/10 ", "Sell 3/10 ", "Sell 9/10 ", "12 Normal"], heard);
        Assert.Equal("Sell 10/10 ", Level.BannerText);
    }

    [Fact]
    public void ASignalThatIsNotCountedEndsTheTaskOnlyWithProgressOne()
    {
        (int Progress, int Info, bool IsAdditive, TaskState After)[] cases =
        [
            (1, 5, false, TaskState.Ended),
            (1, -1, true, TaskState.Ended),
            (0, 50, false, TaskState.OnGoing),
            (2, 0, false, TaskState.OnGoing),
        ];
        foreach (var (progress, info, isAdditive, after) in cases)
        {
            var task = NewTask();
            task.Activate();
            task.Tracker(this, new TaskEventArgs(progress, info, FishType.Green, isAdditive, false, null));
            Assert.Equal((after, 0), (task.State, task.Progress_Goal.Progress));
        }
    }

    [Fact]
    public void TheEndIsReportedAsSkippedAlreadyCompleteOrNormal()
    {
        // Four endings give only three reports, in this order. A loaded "10" reaches the goal and
        // ends as Normal, while "ten" is not a number and leaves the task running.
        Action<Task>[] endings =
        [
            task => task.End(force: true, isSkipped: true),
            task => task.CheckAlreadyDoneProgress(0, 10, true, null, false),
            task => task.LoadVariables(new SaveData(task.ID, ["10"])),
            task => task.LoadVariables(new SaveData(task.ID, ["ten"])),
        ];
        foreach (var end in endings)
        {
            var task = NewTask();
            task.Activate();
            end(task);
        }

        Assert.Equal(["12 Skipped", "12 AlreadyComplete", "12 Normal"], heard);
    }

    private ListedTask NewTask()
    {
        var task = new ListedTask(new TaskRow("Task-12", "Sell"), goal: 10, FishType.Red)
        {
            Parts = Level.Row(1).Parts,
        };
        task.OnTaskUpdated += () => heard.Add(Level.BannerText);
        task.OnTaskEndedAnalytic += (number, how) => heard.Add($"{number} {how}");
        return task;
    }
}
