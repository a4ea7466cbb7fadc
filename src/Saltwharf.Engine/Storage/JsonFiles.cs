using System.Text.Json;
using System.Text.Json.Nodes;

namespace Saltwharf.Engine.Storage;

public static class JsonFiles
{
    /// <summary>
    /// The file's JSON object, or null when it is missing or is not one, in which case it is set aside.
    /// </summary>
    public static JsonObject? ReadJsonObject(this DataFolder folder, string name)
    {
        if (folder.Read(name) is not { } text)
            return null;

        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            if (JsonNode.Parse(text, documentOptions: options) is JsonObject members)
            {
                // Strings are decoded only when they are used; a broken one must fail here and not in play.
                _ = members.ToJsonString();
                return members;
            }
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // Reported below, together with JSON of the wrong shape.
        }

        folder.SetAside(name, "it does not hold a JSON object");
        return null;
    }
}
