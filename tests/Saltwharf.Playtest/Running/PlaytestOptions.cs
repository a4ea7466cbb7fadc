namespace Saltwharf.Playtest;

internal sealed record PlaytestOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Null for a temporary folder that is removed afterwards.</summary>
    public string? DataDirectory { get; init; }

    public int FramesPerSecond { get; init; } = 60;
    public bool DrawsEveryFrame { get; init; }
    public string? ShotsDirectory { get; init; }
    public Vector2 ScreenSize { get; init; } = new(540, 960);

    /// <summary>Counted from 1.</summary>
    public int? UntilTask { get; init; }

    public int Levels { get; init; } = 1;

    /// <summary>Null to play in one go.</summary>
    public RestartKind? Restart { get; init; }

    /// <summary>Game seconds between two restarts, on average.</summary>
    public int RestartEvery { get; init; } = 45;

    /// <summary>In seconds. A restart loses the catch, so whoever expects one does not fill a large net.</summary>
    public double LongestHaul => Restart is null ? double.MaxValue : RestartEvery / 2.0;

    /// <summary>Buys everything as soon as it can, whatever the task.</summary>
    public bool IsGreedy { get; init; }

    public bool IsBench { get; init; }

    /// <summary>Also takes offers, gifts, video pads and skips.</summary>
    public bool TakesOffers { get; init; }

    /// <summary>Tells of every errand, not only of every task.</summary>
    public bool IsVerbose { get; init; }
}
