namespace Saltwharf.Desktop.Launch;

/// <param name="WindowSize">In pixels; null to fit the monitor.</param>
internal sealed record LaunchOptions(string DataDirectory, Vector2? WindowSize, bool IsDebug);
