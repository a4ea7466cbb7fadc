/*
 * Compares a game started from damaged files with one started from sound ones. The constructor
 * reads the expected values from the running game; CheckKept reads them again at a later opening
 * and insists on those whose lines are unchanged. CheckSetAside looks at the disk instead, for
 * exact copies of files put aside and for warnings that name them.
 */
using System.Text;
using System.Text.Json;

namespace Saltwharf.Playtest;

/// <summary>
/// What a start from damaged files owes the player: all that was left whole, and word of what was not.
/// </summary>
internal sealed class Salvage
{
    /// <summary>
    /// Each entry ties a value in the game to the lines it is read from. An empty prefix matches
    /// every line, so there the whole file must be unchanged before the value is asked for.
    /// </summary>
    private static readonly (string File, string Line, Func<object> Read)[] Keepsakes =
    [
        (SaveManager.FileName, "player_stats;", () => Harbour.Cash),
        (SaveManager.FileName, "upgrade_manager;", () => UpgradeManager.instance.upgrdLvl),
        (SaveManager.FileName, "task_manager;", () => Harbour.TaskNumber),
        (SaveManager.FileName, "market_manager;", () => Harbour.OpenMarkets.Count),
        (SaveManager.FileName, "stock_manager;", () => Harbour.OpenStocks.Count),
        (Preferences.FileName, "", () => PlayerStats.instance.TicketsAmount),
        (ParametersController.FileName, "", () => Harbour.LevelNumber),
    ];

    private readonly Dictionary<string, byte[]> sound;
    private readonly object[] usual = [.. Keepsakes.Select(keepsake => keepsake.Read())];

    /// <summary>To be made as the harbour opens from the sound files.</summary>
    public Salvage(Dictionary<string, byte[]> sound) => this.sound = sound;

    /// <summary>To be called as the harbour opens from the damaged files.</summary>
    public void CheckKept(Dictionary<string, byte[]> damaged)
    {
        foreach (var ((file, line, read), expected) in Keepsakes.Zip(usual))
        {
            // A changed line excuses any value. Equals is needed because the values are boxed, and
            // == would compare references.
            if (Lines(sound, file, line).SequenceEqual(Lines(damaged, file, line)) && !read().Equals(expected))
                throw new PlaytestFailure($"{file} {line} is whole, but gave {read()} instead of {expected}.");
        }
    }

    public static void CheckSetAside(Dictionary<string, byte[]> damaged, MemoryDisk disk, List<string> warnings)
    {
        // Files the damage deleted are not in this dictionary, so no warning is demanded for them.
        foreach (var (name, content) in damaged)
        {
            var isSetAside = disk.Files.TryGetValue(name + DataFolder.SetAsideSuffix, out var kept);
            if (isSetAside && !kept!.SequenceEqual(content))
                throw new PlaytestFailure($"What was set aside is not {name} as it was found.");
            // A file that can still be read, such as one with lines missing, needs a warning only
            // if the game set it aside.
            if ((isSetAside || IsGibberish(name, content)) && !warnings.Exists(warning => warning.Contains(name)))
                throw new PlaytestFailure($"Nothing was logged about {name}.");
        }
    }

    /// <summary>
    /// A missing file reads as empty text, whose single empty line matches only the empty prefix;
    /// missing and emptied files therefore count as equal.
    /// </summary>
    private static IEnumerable<string> Lines(Dictionary<string, byte[]> files, string name, string start) =>
        Encoding.UTF8.GetString(files.GetValueOrDefault(name, []))
            .Split('\n')
            .Where(line => line.StartsWith(start, StringComparison.Ordinal));

    // The logs are only ever written, so nothing is asked of them.
    private static bool IsGibberish(string name, byte[] content) => name switch
    {
        SaveManager.FileName => !System.Text.Unicode.Utf8.IsValid(content),
        Preferences.FileName or ParametersController.FileName or AnalyticsParameters.FileName =>
            content.Length > 0 && !IsJson(content),
        _ => false,
    };

    private static bool IsJson(byte[] content)
    {
        try
        {
            // Only whether parsing throws matters, so the document is disposed at once, which
            // returns its pooled memory.
            JsonDocument.Parse(content).Dispose();
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
