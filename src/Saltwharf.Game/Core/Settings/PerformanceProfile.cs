namespace Saltwharf.Game.Core;

/// <summary>A level of quality, which is given up when the frame rate stays too low for too long.</summary>
public sealed class PerformanceProfile(Action applied)
{
    private Action? _profileApplied = applied;

    public required string ID { get; init; }

    /// <summary>At or below this the game counts as too slow.</summary>
    public required int MinFPS { get; init; }

    /// <summary>How many seconds it may stay too slow.</summary>
    public required int Duration { get; init; }

    /// <summary>Only the first call has an effect.</summary>
    public void Apply()
    {
        _profileApplied?.Invoke();
        _profileApplied = null;
    }
}
