using System.Text.Json.Nodes;

namespace Saltwharf.Playtest;

/// <summary>Weighs the game as each level begins, to show whether anything piles up from one to the next.</summary>
internal sealed class Footprint
{
    // The engine lets go of the last level's renderers over its first few frames.
    private const double SettlingSeconds = 1;

    private readonly List<(double HeapMegabytes, int LiveObjects)> levels = [];
    private double? weighAt;

    public Footprint(Session session)
    {
        session.HarbourOpened += () => weighAt = Harbour.TaskNumber == 1 ? session.Seconds + SettlingSeconds : null;
        session.Ticked += () =>
        {
            if (weighAt is not { } due || session.Seconds < due)
                return;

            weighAt = null;
            levels.Add((Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6, 1), CountObjects(session.App)));
        };
    }

    public void AddTo(JsonObject report)
    {
        report["level_start_heap_mb"] =
            new JsonArray([.. levels.Select(level => JsonValue.Create(level.HeapMegabytes))]);
        report["level_start_objects"] = new JsonArray([.. levels.Select(level => JsonValue.Create(level.LiveObjects))]);
    }

    private static int CountObjects(App app) =>
        app.Scenes.Active.Roots.Sum(root => 1 + root.Descendants(includeHidden: true).Count);
}
