namespace Saltwharf.Desktop;

/// <summary>The game cannot be shown on this machine. The message is one line, fit to show to a player.</summary>
public sealed class DisplayException(string message) : Exception(message);
