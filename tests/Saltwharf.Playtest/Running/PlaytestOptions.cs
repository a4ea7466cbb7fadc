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

    /// <summary>How many damaged copies of a data folder to start from, instead of playing a level.</summary>
    public int DamagedFolders { get; init; }

    /// <summary>How many tasks the player must end from each damaged folder, unless the level ends first.</summary>
    public int PlayOnTasks { get; init; }

    /// <summary>Game minutes of random input before the scripted player takes over.</summary>
    public int RandomMinutes { get; init; }

    /// <summary>Tells of every errand, not only of every task.</summary>
    public bool IsVerbose { get; init; }

    /// <summary>A folder for the recording of the mix and of each mixer group; null for none.</summary>
    public string? SoundDirectory { get; init; }
}
