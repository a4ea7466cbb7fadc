namespace Saltwharf.Game.Boosters;

/// <summary>Receives named events with ordered parameters, each a text or a number.</summary>
public interface IEventAnalytics
{
    void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters);
}
