using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Saltwharf.Game.Boosters;

/// <summary>The JSON form of the play counters: one member for each that can be set.</summary>
internal static class CountersFile
{
    private const double LargestCount = 1e9;

    private static readonly PropertyInfo[] Members =
    [
        .. typeof(AnalyticsParameters)
            .GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
            .Where(property => property.SetMethod is { IsPublic: true })
            .OrderBy(property => property.MetadataToken),
    ];

    public static string Write(AnalyticsParameters counters) => new JsonObject(Members.Select(member =>
        KeyValuePair.Create(member.Name, JsonSerializer.SerializeToNode(member.GetValue(counters))))).ToString();

    /// <summary>A member that is missing or makes no sense leaves its counter as it is.</summary>
    public static void Read(JsonObject file, AnalyticsParameters counters)
    {
        foreach (var member in Members)
        {
            if (file[member.Name] is JsonValue stored && ValueOf(stored, member.PropertyType) is { } value)
                member.SetValue(counters, value);
            else if (file.ContainsKey(member.Name))
                Log.Warning($"Ignored {member.Name} in {AnalyticsParameters.FileName}: its value makes no sense.");
        }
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
