using System.Reflection;
using System.Text.Json.Nodes;

namespace Saltwharf.Game.Core;

/// <summary>A JSON file with one member for each property that a type declares with a public setter.</summary>
internal sealed class FileMembers<T>(string fileName)
{
    private readonly PropertyInfo[] members =
    [
        .. typeof(T)
            .GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
            .Where(property => property.SetMethod is { IsPublic: true })
            .OrderBy(property => property.MetadataToken),
    ];

    /// <summary>The file's text, with the members in the order of their declaration.</summary>
    public string Write(Func<PropertyInfo, JsonNode?> valueOf) =>
        new JsonObject(members.Select(member => KeyValuePair.Create(member.Name, valueOf(member)))).ToString();

    /// <summary>Offers the reader each member that the file has, and logs those that it refuses.</summary>
    public void Read(JsonObject file, Func<JsonNode?, PropertyInfo, bool> tryRead)
    {
        foreach (var member in members)
        {
            if (file.TryGetPropertyValue(member.Name, out var stored) && !tryRead(stored, member))
                Log.Warning($"Ignored {member.Name} in {fileName}: its value makes no sense.");
        }
    }
}
