namespace Saltwharf.Engine;

public enum LogLevel
{
    Debug,

    /// <summary>Something outside the program went wrong and was coped with, such as a damaged file.</summary>
    Warning,

    /// <summary>A bug: an exception escaped a callback. It fails a test or a playtest.</summary>
    Fault,
}
