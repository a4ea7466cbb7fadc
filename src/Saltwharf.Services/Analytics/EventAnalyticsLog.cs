/*
 * Turns an event's named values into one JSON object and appends it to a log as a single line.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Saltwharf.Services;

public sealed class EventAnalyticsLog : IEventAnalytics
{
    public const string FileName = "analytics_events.jsonl";

    private readonly JsonLinesLog log = new(FileName);

    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var details = new JsonObject();
        // Assigning by key means that a repeated name keeps its last value instead of throwing.
        foreach (var (key, value) in parameters)
            details[key] = JsonSerializer.SerializeToNode(value);
        log.Write(name, details);
    }
}
