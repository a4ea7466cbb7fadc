/*
 * Tests how the game starts from damaged files. MakeSoundFolder first plays or loads a healthy
 * state into memory; Try then runs that state untouched, which sets the usual cost and the values
 * Salvage expects, before it runs one vandalised copy for each seed. Within Try, Start opens the
 * harbour under limits of time and memory, Salvage checks what was kept and set aside, and the
 * scripted player goes on for a while. Failures are collected, so that one bad folder does not end
 * the run.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;

namespace Saltwharf.Playtest;

/// <summary>
/// Plays into the middle of a level, and then starts the game from one damaged copy of its files after another. Each
/// must open without a fault, at no great cost, with what was left whole, and let the scripted player go on.
/// </summary>
internal sealed class DamageTrial(PlaytestOptions options)
{
    private const int UsualTask = 45;
    private const double SecondsToSettle = 3;
    private const double SecondsToPlay = 10;
    private const double LongestIntro = 60;

    /// <summary>How many times the memory of a sound start a damaged one may allocate.</summary>
    private const double MostMemory = 2;

    /// <summary>Of real time. No frame that takes this long is going to end.</summary>
    private static readonly TimeSpan LongestFrame = TimeSpan.FromMinutes(1);

    private readonly Dictionary<string, byte[]> sound = [];
    /// <summary>
    /// The first entry is the start from the sound folder, against which Start measures the later
    /// ones.
    /// </summary>
    private readonly List<(TimeSpan Time, long Bytes)> starts = [];
    private readonly JsonArray failures = [];
    private Salvage? salvage;
    private int warned;
    private int tasksDone;

    public JsonObject Run()
    {
        var clock = Stopwatch.StartNew();
        MakeSoundFolder();
        // This has to come first, as it fills starts[0] and salvage. If it fails there is nothing
        // to compare with, and no damaged folder is tried.
        Try("the sound folder", sound, options with { PlayOnTasks = 0 });
        var (usual, hasStarted) = (starts.FirstOrDefault(), failures.Count == 0);
        // Seeds count up from the given one: seed 7 with three folders plays 7, 8 and 9, so a
        // failure can be repeated by its own seed.
        foreach (var seed in Enumerable.Range(options.Seed, hasStarted ? options.DamagedFolders : 0))
        {
            var files = new Dictionary<string, byte[]>(sound);
            // The damage is done while the name is being put together, so files is already altered
            // when Try receives it.
            Try($"seed {seed}, {new Vandal(seed).Damage(files)}", files, options with { Seed = seed });
        }

        return new JsonObject
        {
            ["ok"] = failures.Count == 0,
            ["failures"] = failures,
            ["folders"] = hasStarted ? options.DamagedFolders : 0,
            ["folders_with_warnings"] = warned,
            ["tasks_done"] = tasksDone,
            ["wall_seconds"] = Math.Round(clock.Elapsed.TotalSeconds, 1),
            ["median_start_seconds"] = Math.Round(StartSeconds().ElementAtOrDefault(starts.Count / 2), 2),
            ["slowest_start_seconds"] = Math.Round(StartSeconds().LastOrDefault(), 2),
            ["usual_start_megabytes"] = usual.Bytes >> 20,
            ["largest_start_megabytes"] = starts.Select(start => start.Bytes).DefaultIfEmpty().Max() >> 20,
        };
    }

    private IEnumerable<double> StartSeconds() => starts.Select(start => start.Time.TotalSeconds).Order();

    /// <summary>The data folder, if one is given, is only read.</summary>
    private void MakeSoundFolder()
    {
        foreach (var path in options.DataDirectory is { } folder ? Directory.GetFiles(folder) : [])
            sound[Path.GetFileName(path)] = File.ReadAllBytes(path);
        sound.Remove(".lock");

        // With no data folder given, sound begins empty and gets its files from this session's
        // saves, which is why the disk is handed the dictionary itself and not a copy.
        using var session = new Session(options with { Seed = 1 }, () => new MemoryDisk { Files = sound });
        var player = new Newcomer(session, options);
        // Without a folder the newcomer plays up to task 45; a given folder is taken about as it
        // is, from task 1, unless the options name a task.
        var task = options.UntilTask ?? (options.DataDirectory is null ? UsualTask : 1);
        _ = new Progress(session) { IsSilent = true };
        session.Launch();
        while (!session.IsInHarbour || Harbour.TaskNumber < task)
            player.RunErrand();
        session.Quit();
    }

    private void Try(string name, Dictionary<string, byte[]> files, PlaytestOptions trial)
    {
        // The disk gets its own dictionary, so files still shows what the game was given when
        // CheckSetAside compares the two.
        var disk = new MemoryDisk { Files = new(files) };
        var warnings = new List<string>();
        using var session = new Session(trial, () => disk) { Warn = entry => warnings.Add(entry.Message) };
        // The timer has no due time until Change gives it one. It fires on another thread, where a
        // stuck frame cannot be interrupted, so it ends the whole process and names the folder.
        using var watchdog = new System.Threading.Timer(_ => Environment.FailFast($"The game hangs: {name}."));
        session.Ticking += () => watchdog.Change(LongestFrame, System.Threading.Timeout.InfiniteTimeSpan);
        session.HarbourOpened += CheckFirstOpening;
        var player = new Newcomer(session, trial);
        var progress = new Progress(session) { IsSilent = !trial.IsVerbose };
        try
        {
            // Armed before the first tick too, since the launch itself may hang.
            watchdog.Change(LongestFrame, System.Threading.Timeout.InfiniteTimeSpan);
            Start(session, player);
            Salvage.CheckSetAside(files, disk, warnings);
            var until = session.Seconds + SecondsToPlay;
            bool HasTasksLeft() => progress.TaskSeconds.Count < trial.PlayOnTasks && progress.LevelsDone == 0;
            // Plays for at least ten seconds, and longer until the wanted tasks are done or a
            // level is finished. With PlayOnTasks at 0 the ten seconds decide.
            while (session.Seconds < until || HasTasksLeft())
                player.RunErrand();
            session.Quit();
        }
        catch (Exception exception)
        {
            // A PlaytestFailure explains itself by its message; of any other exception the stack
            // trace is wanted as well.
            var cause = exception is PlaytestFailure ? exception.Message : exception.ToString();
            var failure = $"{name}: {cause} ({player.Whereabouts})";
            Console.Error.WriteLine($"FAILED: {failure}");
            failures.Add(failure);
        }

        // Counts folders, not warnings: eight warnings from one folder add 1.
        warned += Math.Min(warnings.Count, 1);
        tasksDone += progress.TaskSeconds.Count;
        if (trial.IsVerbose)
            Console.Error.WriteLine(string.Join("\n  ", [name, .. warnings, Describe(files)]));

        void CheckFirstOpening()
        {
            // Only the first opening shows what was read from the files; a later one would show
            // what has been played since. In the sound folder's trial this also creates the
            // Salvage, which takes its expected values from the running game.
            session.HarbourOpened -= CheckFirstOpening;
            (salvage ??= new Salvage(sound)).CheckKept(files);
        }
    }

    private static string Describe(Dictionary<string, byte[]> files) =>
        Encoding.UTF8.GetString(files.GetValueOrDefault(SaveManager.FileName, [])).ReplaceLineEndings(" | ");

    private void Start(Session session, Newcomer player)
    {
        // The allocation counter belongs to the current thread, so both readings must be taken on
        // the thread that ticks the session.
        var (time, bytes) = (Stopwatch.StartNew(), GC.GetAllocatedBytesForCurrentThread());
        session.Launch();
        while (!session.IsInHarbour)
        {
            player.RunErrand(keepsStill: true);
            if (session.Seconds > LongestIntro)
                throw new PlaytestFailure("The harbour does not open.");
        }

        // Lost preferences bring the intro back, which is a second scene to build.
        var allowance = session.Seconds > SecondsToSettle ? MostMemory + 1 : MostMemory;
        for (var until = session.Seconds + SecondsToSettle; session.Seconds < until;)
            player.RunErrand(keepsStill: true);

        starts.Add((time.Elapsed, GC.GetAllocatedBytesForCurrentThread() - bytes));
        // Added to the list before it is judged, so a start that fails still shows in the report.
        // If the sound start took 200 MB, more than 400 fails, or more than 600 when the intro was
        // played.
        if (starts[^1].Bytes > allowance * starts[0].Bytes)
            throw new PlaytestFailure(
                $"The start took {starts[^1].Bytes >> 20} MB instead of {starts[0].Bytes >> 20}.");
    }
}
