/*
 * Names are kept in ordinal order, so the JSON's order depends on neither the culture nor the
 * order of adding.
 */
using System.Text.Json.Nodes;

namespace Saltwharf.Playtest;

/// <summary>Counts by name.</summary>
internal sealed class Tally
{
    private readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);

    public void Add(string name) => counts[name] = counts.GetValueOrDefault(name) + 1;

    public JsonObject ToJson() => new(counts.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)entry.Value)));
}
