/*
 * Plays the game with a scripted player until enough levels are done or a given task is current,
 * and sums the run up as a JSON object. The constructor attaches the observers to one shared
 * session, Play launches the game and runs errands until the goal or a failure, and the report is
 * then filled from what the observers counted. Closing comes after that and can still turn a good
 * report into a failed one. Dispose must follow, as it releases the session and removes a
 * temporary folder.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Saltwharf.Playtest;

/// <summary>One run of the scripted player, from the launch to the report.</summary>
internal sealed class Playthrough : IDisposable
{
    private readonly PlaytestOptions options;
    private readonly string folder;
    private readonly Session session;
    private readonly Progress progress;
    private readonly Books books;
    private readonly Perks perks;
    private readonly Logbook logbook;
    private readonly Footprint footprint;
    private readonly Bodies bodies;
    private readonly Shifts shifts;
    private readonly Newcomer player;
    private readonly RandomPointer randomPointer;
    /// <summary>
    /// Null when no restarts were asked for; the report then gives 0 of them.
    /// </summary>
    private readonly Restarter? restarter;
    private readonly SoundRecorder? recorder;

    /// <summary>
    /// The observers are built before Play launches anything, so that those which subscribe to the
    /// session's events, as Bodies does, hear the first scene open.
    /// </summary>
    public Playthrough(PlaytestOptions options)
    {
        this.options = options;
        folder = options.DataDirectory ?? Directory.CreateTempSubdirectory("saltwharf-").FullName;
        // The session calls this at every launch, so each start of the game gets a new disk object
        // over the same folder.
        session = new Session(options, () => new FolderDisk(folder));
        progress = new Progress(session);
        books = new Books(session);
        perks = new Perks(session);
        logbook = new Logbook(session);
        footprint = new Footprint(session);
        bodies = new Bodies(session);
        shifts = new Shifts(session);
        player = new Newcomer(session, options);
        randomPointer = new RandomPointer(session, options.Seed);
        if (options.ShotsDirectory is not null)
            _ = new Photographer(session);
        if (options.SoundDirectory is { } soundFolder)
            recorder = new SoundRecorder(session, soundFolder);
        if (options.Restart is { } kind)
            restarter = new Restarter(session, kind, new RestartSchedule(options.Seed, options.RestartEvery));
    }

    /// <summary>
    /// The scene is tested first, so the task number is read only in the main scene. A null
    /// UntilTask makes its comparison false, leaving the levels to decide; with 5, the run ends as
    /// soon as task 5 is current, not once it is done.
    /// </summary>
    private bool IsDone => session.IsInHarbour
        && (progress.LevelsDone >= options.Levels || Harbour.TaskNumber >= options.UntilTask);

    /// <summary>
    /// A PlaytestFailure ends up in the report, whereas other exceptions pass through to the
    /// caller.
    /// </summary>
    public JsonObject Play()
    {
        var clock = Stopwatch.StartNew();
        string? failure = null;
        try
        {
            session.Launch();
            if (options.RandomMinutes > 0)
                Fumble();
            while (!IsDone)
                player.RunErrand(keepsStill: restarter is { IsSettling: true });
        }
        catch (PlaytestFailure exception)
        {
            failure = $"{exception.Message} ({player.Whereabouts})";
            Console.Error.WriteLine($"FAILED: {failure}");
            session.SavePicture("failure");
        }

        // Taken before Quit, while the game still runs, because the state hash reads the live app
        // and the wall time should not include closing.
        var report = Report(failure, clock.Elapsed);
        bodies.AddTo(report);
        shifts.AddTo(report);
        footprint.AddTo(report);
        var fault = Quit();
        // This is the game's DataFolder object, which hides the field of the same name that holds
        // the path.
        var folder = session.App.DataFolder;
        report["saved_at_close"] = folder.HoldsEveryChange;
        // The session keeps its first fault, so after a logged fault Quit returns the same one
        // again. Leaving here keeps the first message, with the player's whereabouts, from being
        // overwritten as a fault on closing.
        if (failure is not null)
            return report;

        // The report said ok until now, so both entries are replaced together. Lost files are
        // looked for only if closing logged no fault.
        if (fault is not null)
            (report["ok"], report["failure"]) = (false, $"{fault} (on closing)");
        else if (GameFiles.LostOnClosing(folder) is { } lost)
            (report["ok"], report["failure"]) = (false, $"The game closed with a folder that could not be written ("
                + $"{(folder.Trouble ?? DiskTrouble.Failing).Describe()}): {lost}");
        return report;
    }

    public void Dispose()
    {
        recorder?.Dispose();
        session.Dispose();
        // Deleted last, after the recorder and the session are disposed; a folder named by the
        // caller is kept.
        if (options.DataDirectory is null)
            Directory.Delete(folder, recursive: true);
    }

    /// <summary>Returns the first fault that the game has logged, if any.</summary>
    private string? Quit()
    {
        try
        {
            session.Quit();
            return null;
        }
        catch (PlaytestFailure exception)
        {
            return exception.Message;
        }
    }

    /// <summary>
    /// No game time reaches an infinite ExpectedFrom, so it is out of play during the random input,
    /// and is then set to the moment when the scripted player starts. Minutes become seconds here:
    /// 2 gives 120.
    /// </summary>
    private void Fumble()
    {
        progress.ExpectedFrom = double.PositiveInfinity;
        randomPointer.Play(options.RandomMinutes * 60);
        progress.ExpectedFrom = session.Seconds;
    }

    /// <summary>
    /// Outside the main scene, as after a failure during loading, the state hash is null.
    /// </summary>
    private JsonObject Report(string? failure, TimeSpan wallTime) => new()
    {
        ["ok"] = failure is null,
        ["failure"] = failure,
        ["game_seconds"] = Math.Round(session.Seconds, 1),
        ["wall_seconds"] = Math.Round(wallTime.TotalSeconds, 1),
        ["level"] = progress.Level,
        ["tasks_done"] = progress.TaskSeconds.Count,
        ["fish_sold"] = books.FishSold,
        ["first_sale_seconds"] = books.FirstSaleSeconds,
        ["first_net_seconds"] = progress.FirstNetSeconds,
        ["audits"] = books.Audits,
        ["restarts"] = restarter?.Count ?? 0,
        ["gestures"] = randomPointer.Gestures.ToJson(),
        ["boosters"] = perks.Boosters.ToJson(),
        ["placements"] = perks.Placements.ToJson(),
        ["tickets"] = perks.Tickets.ToJson(),
        ["logs_checked"] = logbook.LevelsChecked,
        ["state_hash"] = session.IsInHarbour ? StateHash.Of(session.App, books.FishSold) : null,
        ["task_seconds"] =
            new JsonArray([.. progress.TaskSeconds.Select(seconds => JsonValue.Create(Math.Round(seconds, 1)))]),
    };
}
