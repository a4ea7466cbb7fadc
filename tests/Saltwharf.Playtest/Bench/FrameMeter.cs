/*
 * Times each tick between the session's Ticking and Ticked events. Begin notes the clock and the
 * thread's allocations, End takes the differences, and frames are kept only while IsRecording is
 * set. Median and Percentile then sum up the samples.
 */
using System.Diagnostics;
using Saltwharf.Desktop;

namespace Saltwharf.Playtest;

/// <summary>
/// Measures a session's frames: the rules with the draw list, and, given a window, the whole frame. Given turns, it
/// records each frame in its turn.
/// </summary>
internal sealed class FrameMeter
{
    private readonly DrawList list = new();
    private readonly GameWindow? window;
    private readonly Turns? turns;
    private long beganAt;
    private long allocatedBefore;

    public FrameMeter(Session session, GameWindow? window, Turns? turns = null)
    {
        this.window = window;
        this.turns = turns;
        session.Ticking += Begin;
        session.Ticked += End;
    }

    public bool IsRecording { get; set; }
    public List<double> UpdateMilliseconds { get; } = [];
    public List<double> FrameMilliseconds { get; } = [];
    public List<double> AllocatedBytes { get; } = [];

    /// <summary>
    /// The position is cut down to a whole index, without interpolation: the median of four samples
    /// is the second. An empty list throws.
    /// </summary>
    public static double Percentile(IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToList();
        return Math.Round(sorted[(int)((sorted.Count - 1) * share)], 3);
    }

    public static double Median(IEnumerable<double> samples) => Percentile(samples, 0.5);

    public override string ToString() =>
        $"update {Median(UpdateMilliseconds)} ms, p99 {Percentile(UpdateMilliseconds, 0.99)} ms, "
        + $"frame {Median(FrameMilliseconds)} ms, {AllocatedBytes.Average():0} bytes a frame";

    private void Begin()
    {
        // Waiting comes before the clock is started, so the other side's frame is not counted in
        // this one.
        if (IsRecording)
            turns?.Wait();
        App.Current.IsDrawn = true;
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        beganAt = Stopwatch.GetTimestamp();
    }

    private void End()
    {
        // With a window the draw list is not built here, so the update figure then covers the
        // rules alone.
        if (window is null)
            list.Build();
        var update = Stopwatch.GetElapsedTime(beganAt);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        if (!IsRecording)
            return;

        window?.Draw();
        FrameMilliseconds.Add(Stopwatch.GetElapsedTime(beganAt).TotalMilliseconds);
        UpdateMilliseconds.Add(update.TotalMilliseconds);
        AllocatedBytes.Add(allocated);
        // The turn is passed on last, which keeps the other side still until this frame is drawn
        // and noted.
        turns?.Pass();
    }
}
