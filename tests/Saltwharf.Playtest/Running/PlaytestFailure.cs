namespace Saltwharf.Playtest;

/// <summary>The game logged a fault, broke a promise, or cannot be played on.</summary>
internal sealed class PlaytestFailure(string message) : Exception(message);
