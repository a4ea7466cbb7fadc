/*
 * Weighs what a frame costs in a crowded game. Run first looks whether its process was started as
 * a partner; if so, it plays one pool in turn with another process and returns its raw frame
 * costs. Otherwise it gathers the cost ratio of several such pairs through Turns, then measures
 * yard and sea alone and merges the figures into one report. Measure is the path they share: it
 * writes a prepared save, opens a session on it, lets the place settle, and records while Circle
 * keeps the player moving.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Saltwharf.Desktop;
using Saltwharf.Services;
using static Saltwharf.Playtest.FrameMeter;

namespace Saltwharf.Playtest;

/// <summary>Plays fixed minutes in the busiest yard and at sea, and reports what their frames cost.</summary>
internal sealed class Benchmark(PlaytestOptions options)
{
    /// <summary>
    /// An odd count leaves a true middle: of five sorted ratios, Median takes the third, so two
    /// disturbed rounds cannot move it far.
    /// </summary>
    private const int Rounds = 5;
    private const int FullPool = 5000;
    private const int SmallPool = 50;
    private const double SecondsToSettle = 12;
    private const double SecondsMeasured = 60;

    /// <summary>Up and down the main way, with stocks, markets, piles and lines in view.</summary>
    private static readonly Vector3[] YardRound = [new(SitePlan.MainWayX, 0, -165), new(SitePlan.MainWayX, 0, -200)];

    private static readonly Vector3[] SeaRound = [new(60, 0, -85), new(55, 0, -45), new(-10, 0, -50), new(-5, 0, -85)];

    public JsonObject Run()
    {
        // Turns sets this variable in the processes it starts. Asking for it first keeps a partner
        // from starting partners of its own.
        if (Environment.GetEnvironmentVariable(Turns.PartnerVariable) is { } partnersPool)
            return RunAsPartner(int.Parse(partnersPool, CultureInfo.InvariantCulture));

        // Each round plays the two pools in turn, a frame of each, and any round may be disturbed all the same. Taking
        // turns costs each frame a little, so the costs themselves are measured playing alone.
        var ratios = Enumerable.Range(0, Rounds).Select(_ => MeasurePair()).ToList();
        // The partners have exited by now, since Play waits for them, so these two have the
        // machine without their rivals.
        var yard = Measure("yard", YardRound);
        var sea = Measure("sea", SeaRound);
        FrameMeter[] both = [yard, sea];
        // Each figure is the worse of the two places, chosen separately: the median may come from
        // the yard and the p99 from the sea.
        var report = new JsonObject
        {
            ["ok"] = true,
            ["update_ms_median"] = both.Max(meter => Median(meter.UpdateMilliseconds)),
            ["update_ms_p99"] = both.Max(meter => Percentile(meter.UpdateMilliseconds, 0.99)),
            ["pool_cost_ratio"] = Math.Round(Median(ratios), 2),
            ["alloc_bytes_per_frame"] = both.Max(meter => Median(meter.AllocatedBytes)),
            ["alloc_bytes_per_frame_mean"] = Math.Round(both.Max(meter => meter.AllocatedBytes.Average())),
        };
        if (options.DrawsEveryFrame)
            AddDrawnFrames(report);

        foreach (var (name, figure) in report.Skip(1))
            Console.Error.WriteLine($"{name,-28} {figure}");
        return report;
    }

    /// <summary>The yard's cost with the full pool against that with the small one, the two playing in turn.</summary>
    private static double MeasurePair()
    {
        // Play returns the reports in the order of its arguments, so costs[0] belongs to the full
        // pool and costs[1] to the small one.
        var costs = Turns.Play(FullPool, SmallPool)
            .Select(report => JsonNode.Parse(report)!["update_ms"]!.AsArray().Select(each => (double)each!).ToList())
            .ToList();
        var (full, small) = (costs[0], costs[1]);
        // Both medians must cover the same turns, so the shorter list sets the length: 1800 and
        // 1798 frames are compared over the first 1798.
        var count = Math.Min(full.Count, small.Count);
        var ratio = Median(full.Take(count)) / Median(small.Take(count));
        Console.Error.WriteLine($"    {count} frames of each in turn: {ratio:0.000} times the cost with the small pool");
        return ratio;
    }

    private JsonObject RunAsPartner(int pooledFish)
    {
        var name = pooledFish == FullPool ? "yard, in turn" : "yard, small pool, in turn";
        var meter = Measure(name, YardRound, pooledFish, turns: Turns.ForPartner());
        return new JsonObject
        {
            ["ok"] = true,
            ["update_ms"] = new JsonArray([.. meter.UpdateMilliseconds.Select(each => JsonValue.Create(each))]),
        };
    }

    private static void Circle(Hand hand, Vector3[] round, double seconds)
    {
        var next = 0;
        for (var until = hand.Seconds + seconds; hand.Seconds < until;)
        {
            // Within 3 units counts as arrived. The remainder leads from the last point back to
            // the first, so the yard's two points give 0, 1, 0 and so on.
            if (Harbour.DistanceTo(round[next]) < 3)
                next = (next + 1) % round.Length;
            hand.Steer(Harbour.DirectionTo(round[next]));
        }
    }

    private static void OpenHarbour(Session session, Hand hand)
    {
        session.Launch();
        LocalConsentService.Remember(true);
        session.App.Scenes.Load(GameScenes.Main);
        while (!session.IsInHarbour || session.App.Scenes.IsChanging)
        {
            // The catch sits inside the loop so that a replaced scene costs one frame of waiting
            // and the wait itself goes on.
            try
            {
                hand.Rest();
            }
            catch (SceneReplaced)
            {
                // Whatever the launch opened is on its way out.
            }
        }
    }

    private void AddDrawnFrames(JsonObject report)
    {
        // One window serves all three measurements and is closed after the last; each of them
        // still opens a session of its own.
        using var window = new GameWindow(options.ScreenSize);
        double Drawn(string place, Vector3[] round, PerformanceLevel level) =>
            Median(Measure($"{place}, drawn on {level}", round, FullPool, window, level).FrameMilliseconds);

        report["frame_ms_high"] = Drawn("yard", YardRound, PerformanceLevel.High);
        report["frame_ms_low"] = Drawn("yard", YardRound, PerformanceLevel.Low);
        report["frame_ms_high_at_sea"] = Drawn("sea", SeaRound, PerformanceLevel.High);
    }

    private FrameMeter Measure(
        string name, Vector3[] round, int pooledFish = FullPool, GameWindow? window = null,
        PerformanceLevel level = PerformanceLevel.High, Turns? turns = null)
    {
        var folder = Directory.CreateTempSubdirectory("saltwharf-");
        try
        {
            // The folder is closed again before the session opens it.
            using (var files = DataFolder.Open(folder.FullName))
                files.Write(SaveManager.FileName, BusyHarbour.SaveFile(pooledFish));
            // Drawing is switched off in the session because the meter draws for itself when it is
            // given a window.
            using var session =
                new Session(options with { DrawsEveryFrame = false }, () => new FolderDisk(folder.FullName));
            // The meter must subscribe to Ticked before the topping up below does: handlers run in
            // the order they were added, so the clock has been read before any fish or customers
            // are replaced.
            var meter = new FrameMeter(session, window, turns);
            var hand = new Hand(session);
            OpenHarbour(session, hand);
            Scene.FindAll<PerformanceModel>().First(model => model.performanceLevel == level).ApplyModel();
            session.Ticked += () =>
            {
                if (Time.Frame % options.FramesPerSecond == 0)
                    BusyHarbour.TopUp(pooledFish);
            };
            Settle(hand, round);

            // Written to standard error, as a partner's standard output carries its turns and its
            // report.
            Console.Error.WriteLine($"{name}: {BusyHarbour.Census()}");

            // The harbours of the rounds before are garbage by now: their collection stays out of the measured time.
            GC.Collect();
            // Objects with finalizers outlive the first collection; once those have run, the
            // second can free them.
            GC.WaitForPendingFinalizers();
            GC.Collect();
            // Opening and settling go unrecorded. A partner also begins to wait for turns only
            // from here on.
            meter.IsRecording = true;
            Circle(hand, round, SecondsMeasured);
            Console.Error.WriteLine($"    {meter}");
            return meter;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Settle(Hand hand, Vector3[] round)
    {
        hand.AnswerScreens = () =>
        {
            if (OfferView.Instance.IsViewActive)
                hand.PressBack();
        };
        hand.Rest(1);
        BusyHarbour.Open();
        var travel = new Travel(hand);
        // This compares references, not points: only the SeaRound array itself leads aboard, and a
        // copy of it would be walked to like a yard.
        if (round == SeaRound)
            travel.Board();
        else
            travel.WalkTo(round[0]);
        hand.Rest(SecondsToSettle);
    }
}
