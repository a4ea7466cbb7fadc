using System.Text.RegularExpressions;
using Saltwharf.Services;
using static Saltwharf.Playtest.Harbour;

namespace Saltwharf.Playtest;

/// <summary>
/// Checks the analytics log of each level that is played in one go from its start: one event for each task and each
/// upgrade, and whole snapshots at the start, on schedule and at the end.
/// </summary>
internal sealed class Logbook
{
    private const int LastSnapshotMinute = 240;

    /// <summary>Those of the wallet, the shipyard, the markets, the stocks, the recycler and the play.</summary>
    private const int CountersInSnapshot = 3 + 1 + 8 + 4 + 1 + 14;

    private readonly List<string> endedTasks = [];
    private bool isWholeLevel;
    private bool hasEnded;
    private double playSeconds;

    public Logbook(Session session)
    {
        session.HarbourOpened += Follow;
        session.Ticked += () =>
        {
            if (!session.IsInHarbour || !isWholeLevel)
                return;

            playSeconds += session.App.IsSuspended ? 0 : session.FrameTime;
            if (hasEnded)
                Check();
        };
    }

    public int LevelsChecked { get; private set; }

    /// <summary>The parts of the names of this level's events of one kind, after the kind and the level.</summary>
    private static List<string> Logged(string kind)
    {
        var prefix = $"{kind}:Lvl_{ParametersController.instance.lvl_index}:";
        var folder = App.Current.DataFolder;
        var text = folder.Read(ProductAnalyticsLog.FileName + ".1") + folder.Read(ProductAnalyticsLog.FileName);
        return [.. Regex.Matches(text, $"\"{prefix}([^\"]*)\"").Select(match => match.Groups[1].Value)];
    }

    /// <summary>Without the recycler's fish, which it reports only for the species that it holds.</summary>
    private static List<string> LoggedCounters() => Logged("Counters").FindAll(name => !name.Contains(":Container_"));

    private static IEnumerable<string> Upgrades()
    {
        (string Name, int Level)[] levels =
        [
            ("boat", UpgradeManager.instance.upgrdLvl),
            ("spinner", Recycler.upgrdLvl),
            .. Markets.Select(market => ($"{market.CurrentType}_market", market.GetUpgrdLvl())),
            .. Places.Stocks.Select(stock => ($"{stock.holdingType}_stock", stock.GetUpgrdLvl())),
        ];
        return levels.SelectMany(thing => Enumerable.Range(1, thing.Level).Select(level => $"{thing.Name}:{level}"));
    }

    private static void Expect(string what, IEnumerable<string> logged, IEnumerable<string> expected)
    {
        if (!logged.SequenceEqual(expected))
        {
            throw new PlaytestFailure(
                $"The log's {what} are {string.Join(' ', logged)} instead of {string.Join(' ', expected)}.");
        }
    }

    private void Follow()
    {
        (hasEnded, playSeconds) = (false, 0);
        endedTasks.Clear();
        var counters = AnalyticsParameters.Instance;
        isWholeLevel = TaskNumber == 1 && counters.all_time < 1 && Logged("Tasks").Count == 0
            && LoggedCounters().Count == (counters.isFirstLaunch ? 0 : CountersInSnapshot)
            && new LocalConsentService().Status != ConsentStatus.Refused;
        TaskManager.instance.OnCrntTaskEnded += (number, how) => endedTasks.Add($"Task_{number}:{how}");
        Scene.FindAllIncludingHidden<EndDoors>().Single().OnPlayerPassedLvl += (_, _) => hasEnded = true;
    }

    private void Check()
    {
        isWholeLevel = false;
        var tasks = Logged("Tasks");
        Expect("tasks", tasks.Select(task => task.Split(':')[0]), Tasks.Select((_, index) => $"Task_{index + 1}"));
        Expect("tasks' endings", tasks, endedTasks);
        Expect("upgrades", Logged("Upgrade").Order(), Upgrades().Order());

        var snapshots = LoggedCounters().CountBy(name => name.Split(':')[0]);
        Expect(
            "snapshots and their sizes",
            snapshots.Select(snapshot => $"{snapshot.Key}/{snapshot.Value}"),
            SnapshotTimes().Select(time => $"{time}/{CountersInSnapshot}"));
        LevelsChecked++;
    }

    private IEnumerable<string> SnapshotTimes()
    {
        var counted = AnalyticsParameters.Instance.all_time;
        if (Math.Abs(counted - playSeconds) > 1 + playSeconds / 100)
            throw new PlaytestFailure($"{counted:0} s of play were counted instead of {playSeconds:0}.");

        // Each snapshot may come a frame later than its interval, so one that is only just due can be outstanding.
        var latest = Math.Max(counted - 1, AnalyticsParameters.Instance.last_check_time) / 60;
        for (var minute = 0; minute <= Math.Min(latest, LastSnapshotMinute); minute += minute < 30 ? 5 : 10)
            yield return $"{minute}";
        yield return "complete";
    }
}
