namespace Saltwharf.Engine;

/// <summary>What a host gives to an <see cref="App"/>.</summary>
public sealed record AppOptions
{
    /// <summary>Owned by the app from then on.</summary>
    public required DataFolder DataFolder { get; init; }

    /// <summary>The scenes by index. The app starts in an empty scene until one of these is loaded.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    public Container Services { get; init; } = new();
    public int Seed { get; init; }
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>In pixels.</summary>
    public Vector2 ScreenSize { get; init; } = new(540, 960);

    /// <summary>Whether developer controls are shown.</summary>
    public bool IsDebug { get; init; }

    public Action<LogEntry> Log { get; init; } = _ => { };
}
