namespace Saltwharf.Game.Core;

/// <summary>The files of the data folder that the game reads back when it starts.</summary>
public static class GameFiles
{
    public static IReadOnlyList<string> ReadBack { get; } =
        [Preferences.FileName, ParametersController.FileName, SaveManager.FileName, AnalyticsParameters.FileName];

    /// <summary>Whether the file is the logbook's, which tells how the game is played but holds no play.</summary>
    public static bool IsLogbook(string name) => name.StartsWith("analytics_", StringComparison.Ordinal)
        || name == Analytics.FileName;

    /// <summary>
    /// What a close lost when the folder could not take everything, in words to follow a colon; null when it lost
    /// nothing.
    /// </summary>
    public static string? LostOnClosing(DataFolder folder) => folder.Unwritten switch
    {
        { Count: 0 } => null,
        var files when files.All(IsLogbook) => "the logbook's latest records are lost, but the play is all saved",
        _ => "the play since its last save is lost",
    };
}
