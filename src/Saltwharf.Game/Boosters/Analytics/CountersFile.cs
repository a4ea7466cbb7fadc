using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Saltwharf.Game.Boosters;

/// <summary>The JSON form of the play counters: one member for each that can be set.</summary>
internal static class CountersFile
{
    private const double LargestCount = 1e9;

    private static readonly FileMembers<AnalyticsParameters> Members = new(AnalyticsParameters.FileName);

    public static string Write(AnalyticsParameters counters) =>
        Members.Write(member => JsonSerializer.SerializeToNode(member.GetValue(counters)));

    /// <summary>A member that is missing or makes no sense leaves its counter as it is.</summary>
    public static void Read(JsonObject file, AnalyticsParameters counters) =>
        Members.Read(file, (stored, member) => TryRead(stored, member, counters));

    private static bool TryRead(JsonNode? stored, PropertyInfo member, AnalyticsParameters counters)
    {
        if (stored is not JsonValue plain || ValueOf(plain, member.PropertyType) is not { } value)
            return false;

        member.SetValue(counters, value);
        return true;
    }

    private static object? ValueOf(JsonValue stored, Type type)
    {
        if (type == typeof(bool))
            return stored.TryGetValue(out bool flag) ? flag : null;

        return stored.TryGetValue(out double number) && number is >= 0 and <= LargestCount
            ? Convert.ChangeType(number, type, CultureInfo.InvariantCulture)
            : null;
    }
}
