/*
 * Turns the tuning table into JSON and reads it back, one property at a time by reflection.
 * Reading serializes the table's present value as a model, checks the stored node against it for
 * shape and size, then deserializes and sets the property. A rejected member keeps its present
 * value, so the table must hold sensible values before a read.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Saltwharf.Game.Core;

/// <summary>The JSON form of the tuning table.</summary>
internal static class TuningFile
{
    /// <summary>
    /// Also caps the level number. For other numbers it becomes the tighter limit once the table's
    /// value passes 5,000, since 5,000 * 200 = 1,000,000.
    /// </summary>
    private const int LargestNumber = 1_000_000;

    /// <summary>How many times larger or smaller than the scene's a stored number may be.</summary>
    private const int LargestFactor = 200;

    private const int LongestList = 200;

    private static readonly FileMembers<ParametersController> Members = new(ParametersController.FileName);

    public static string Write(ParametersController table) => Members.Write(member => ToNode(member, table));

    public static void Read(JsonObject file, ParametersController table) =>
        Members.Read(file, (stored, member) => TryRead(stored, member, table));

    private static JsonNode? ToNode(PropertyInfo member, ParametersController table) => member.GetValue(table) switch
    {
        UDictionary<FishType, int> prices => JsonSerializer.SerializeToNode(new PriceLists(prices.Keys, prices.Values)),
        var value => JsonSerializer.SerializeToNode(value),
    };

    private static bool TryRead(JsonNode? stored, PropertyInfo member, ParametersController table)
    {
        try
        {
            // The level number has no usual size: it counts up for as long as the game is played.
            var isLevel = member.Name == nameof(table.lvl_index) && stored is JsonValue level
                && level.TryGetValue(out int number) && number is > 0 and <= LargestNumber;
            // The model is the table's value at this moment, so a second read measures against
            // what the first one set.
            if (!isLevel && !IsPlausible(stored, ToNode(member, table)))
                return false;

            var value = member.PropertyType == typeof(UDictionary<FishType, int>)
                ? stored.Deserialize<PriceLists>()!.ToDictionary()
                : stored.Deserialize(member.PropertyType);
            member.SetValue(table, value);
            return true;
        }
        catch (JsonException)
        {
            // The shape passed but the content did not convert, such as 1.5 for an int. The throw
            // precedes SetValue, so the table is unchanged.
            return false;
        }
    }

    /// <summary>
    /// Whether a stored value has the shape of the scene's, and numbers that the game can be played with.
    /// </summary>
    private static bool IsPlausible(JsonNode? stored, JsonNode? model) => (stored, model) switch
    {
        (JsonObject members, JsonObject models) => models.All(pair => pair.Key == nameof(PriceLists.keys)
            ? members[pair.Key] is JsonArray
            : IsPlausible(members[pair.Key], pair.Value)),
        (JsonArray items, JsonArray models) => items.Count >= models.Count && items.Count <= LongestList
            && (models.Count == 0 || items.Index().All(item =>
                IsPlausible(item.Item, models[Math.Min(item.Index, models.Count - 1)]))),
        (JsonValue value, JsonValue usual) when usual.TryGetValue(out double usualNumber) =>
            value.TryGetValue(out double number) && IsPlausible(number, usualNumber),
        (JsonValue, JsonValue) => true,
        _ => false,
    };

    /// <summary>
    /// A usual 100 admits 0.5 to 20,000; a usual 30,000 admits 150 to 1,000,000. A usual 0 admits 0
    /// to 1,000,000, as a ratio to zero would allow nothing else.
    /// </summary>
    private static bool IsPlausible(double number, double usual) =>
        usual > 0
            ? number >= usual / LargestFactor && number <= Math.Min(usual * LargestFactor, LargestNumber)
            : number >= usual && number <= LargestNumber;

    /// <summary>
    /// These property names are the JSON names, so renaming one makes stored prices unreadable.
    /// </summary>
    private sealed record PriceLists(List<FishType> keys, List<int> values)
    {
        public UDictionary<FishType, int> ToDictionary()
        {
            if (keys.Count != values.Count || Enum.GetValues<FishType>().Except(keys).Any())
                throw new JsonException("Every species needs a price.");

            // A repeated species gets this far; lookups then find its first price.
            return [.. keys.Zip(values, KeyValuePair.Create)];
        }
    }
}
