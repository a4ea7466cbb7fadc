using System.Text.Json.Nodes;

namespace Saltwharf.Services;

/// <summary>
/// A file in the data folder with one JSON object to a line. When it is full it takes the place of the one before,
/// whose name ends in ".1", so the two together never hold much more than twice <see cref="LargestSize"/>.
/// </summary>
public sealed class JsonLinesLog(string fileName)
{
    /// <summary>In bytes.</summary>
    public const int LargestSize = 1 << 20;

    /// <summary>Adds a line of the time, the event's name and whatever details it has.</summary>
    public void Write(string eventName, JsonObject? details = null)
    {
        var folder = App.Current.DataFolder;
        if (folder.SizeOf(fileName) >= LargestSize && !folder.Move(fileName, fileName + ".1"))
            return;

        var line = details ?? [];
        line.Insert(0, "time", Time.WallClock.GetUtcNow().ToString("u"));
        line.Insert(1, "event", eventName);
        folder.Append(fileName, line.ToJsonString() + "\n");
    }

    public void Write(AdImpression impression) =>
        Write("impression", new JsonObject { ["network"] = impression.Network, ["revenue"] = impression.Revenue });
}
