/*
 * Averages the frame rate over an interval and writes it to a label, then starts the next interval
 * from zero.
 */
using System.Globalization;

namespace Saltwharf.Game.Core;

/// <summary>The developer's frame-rate label.</summary>
public sealed class FpsChecker : Component
{
    private float accum;
    private int frames;
    private float timeleft;

    public required Label Label { get; init; }

    /// <summary>Seconds over which each reading is averaged.</summary>
    public float updateInterval { get; init; } = 0.5f;

    public float fps { get; private set; }

    protected override void OnStart() => timeleft = updateInterval;

    protected override void OnUpdate()
    {
        // A frame without elapsed time would divide by zero below.
        if (Time.Delta <= 0)
            return;

        timeleft -= Time.Delta;
        accum += Time.Scale / Time.Delta;
        frames++;
        if (timeleft > 0)
            return;

        // Averages the rates, not the times: at scale 1, frames of 0.01 and 0.03 seconds give
        // about 66.7, not 50.
        fps = accum / frames;
        (accum, frames, timeleft) = (0, 0, updateInterval);
        Label.Text = string.Create(CultureInfo.InvariantCulture, $"{fps:F2}FPS");
    }
}
