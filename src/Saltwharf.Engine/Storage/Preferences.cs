using System.Text.Json.Nodes;

namespace Saltwharf.Engine.Storage;

/// <summary>
/// Small values by key that last between runs. A change reaches the disk at the end of its frame. A value of the wrong
/// kind reads as absent.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly DataFolder folder;
    private readonly JsonObject values;

    internal Preferences(DataFolder folder)
    {
        this.folder = folder;
        values = folder.ReadJsonObject(FileName) ?? [];
    }

    public static Preferences Current => App.Current.Preferences;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => TryGet(key, out int value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        TryGet(key, out float value) && float.IsFinite(value) ? value : fallback;

    public string GetString(string key, string fallback = "") => TryGet(key, out string? value) ? value! : fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            folder.WriteSoon(FileName, ToJson);
    }

    /// <summary>Writes the changes now instead of at the end of the frame.</summary>
    public void Save() => folder.Flush();

    private bool TryGet<T>(string key, out T? value)
    {
        value = default;
        if (values[key] is JsonValue stored && stored.TryGetValue(out value))
            return true;

        if (HasKey(key))
            Log.Warning($"Ignored {key} in {FileName}: its value makes no sense.");
        return false;
    }

    private void Set(string key, JsonNode value)
    {
        values[key] = value;
        folder.WriteSoon(FileName, ToJson);
    }

    private string ToJson() => values.ToString();
}
