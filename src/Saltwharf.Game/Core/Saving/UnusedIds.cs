namespace Saltwharf.Game.Core;

/// <summary>Names the records of what is made during play: boxes and slots.</summary>
internal static class UnusedIds
{
    private static readonly AppLocal<int> LastNumber = new(() => 0);

    /// <summary>The prefix and a number, such that no saved record and nothing else in this run has that ID.</summary>
    public static string Next(SaveManager saves, string prefix = "")
    {
        while (true)
        {
            var id = $"{prefix}{++LastNumber.Value}";
            if (!saves.TryGetSavedDataByID(id, out _))
                return id;
        }
    }
}
