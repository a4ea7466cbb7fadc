namespace Saltwharf.Engine;

/// <summary>Messages for whoever hosts the current app.</summary>
public static class Log
{
    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Reports an exception that escaped a callback of <paramref name="source"/>.</summary>
    public static void Fault(Exception exception, object? source) =>
        Write(LogLevel.Fault, $"{source ?? "callback"}: {exception}");

    /// <summary>Runs a callback; an exception from it is logged as a fault and goes no further.</summary>
    public static void Guard(Action? callback, object? source)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Fault(exception, source);
        }
    }

    private static void Write(LogLevel level, string message) =>
        App.Current?.Options.Log(new LogEntry(level, message));
}
