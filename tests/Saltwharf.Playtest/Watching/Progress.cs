/*
 * Follow subscribes to the task, boarding and upgrade events at each opening of the harbour, and
 * their handlers stamp the session's time. Each tick compares the clock with the latest stamp and
 * throws when the gap is too long. Record also turns the stamps into durations and, unless silent,
 * prints a line for the task.
 */
using System.Text.RegularExpressions;

namespace Saltwharf.Playtest;

/// <summary>
/// Times the tasks, tells of them on standard error, and fails a run that has stopped getting anywhere.
/// </summary>
internal sealed partial class Progress
{
    private const double LongestStandstill = 30 * 60;

    private readonly Session session;
    private int? firstLevel;
    private double taskBeganAt;
    private double upgradedAt;
    private double boardedAt;

    public Progress(Session session)
    {
        this.session = session;
        session.HarbourOpened += Follow;
        session.Ticked += () =>
        {
            // The latest of the three times counts: with a task ended at 100, an upgrade at 900
            // and ExpectedFrom at 0, the run fails after 2700 seconds.
            if (session.Seconds - Math.Max(Math.Max(taskBeganAt, upgradedAt), ExpectedFrom) > LongestStandstill)
                throw new PlaytestFailure($"No task ended and nothing grew for {LongestStandstill / 60} minutes.");
        };
    }

    public bool IsSilent { get; init; }

    /// <summary>The session's time before which nobody is trying to end a task.</summary>
    public double ExpectedFrom { get; set; }

    public int Level { get; private set; }
    /// <summary>
    /// Zero until the first harbour opens, since Level then stands in for the missing first level.
    /// </summary>
    public int LevelsDone => Level - (firstLevel ?? Level);
    public List<double> TaskSeconds { get; } = [];

    /// <summary>From boarding to the end of the task that fills the first net.</summary>
    public double? FirstNetSeconds { get; private set; }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup();

    private void Follow()
    {
        Level = Harbour.LevelNumber;
        firstLevel ??= Level;
        TaskManager.instance.OnCrntTaskEnded += Record;
        GameManager.instance.OnSeaGamePlayEnabled += () => boardedAt = session.Seconds;
        foreach (var species in Enum.GetValues<FishType>())
        {
            Harbour.MarketOf(species).OnUpgraded += NoteUpgrade;
            Harbour.StockOf(species).OnUpgraded += NoteUpgrade;
        }
    }

    private void NoteUpgrade(object? sender, TaskEventArgs e) => upgradedAt = session.Seconds;

    private void Record(int number, TaskCompleteState how)
    {
        // Must be taken before the stamp moves. The stamp is not reset when a harbour opens, so a
        // level's first task includes the time since the previous level's last one.
        var seconds = session.Seconds - taskBeganAt;
        taskBeganAt = session.Seconds;
        TaskSeconds.Add(seconds);
        if (number == TaskNumbers.FillFirstNet)
            FirstNetSeconds ??= Math.Round(session.Seconds - boardedAt, 1);
        if (IsSilent)
            return;

        // Task numbers start at 1, the list at 0. Splitting and rejoining the words leaves single
        // spaces where tags were cut out.
        var words = Markup().Replace(Harbour.Tasks[number - 1].Description, "")
            .Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var remark = how == TaskCompleteState.Normal ? "" : $" ({how})";
        Console.Error.WriteLine(
            $"{TimeSpan.FromSeconds(session.Seconds):h\\:mm\\:ss}  level {Level} task {number,2}  {seconds,4:0} s  "
            + $"wallet {Harbour.Cash,6}  {string.Join(' ', words)}{remark}");
    }
}
