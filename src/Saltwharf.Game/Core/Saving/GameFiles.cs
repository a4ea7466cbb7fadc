namespace Saltwharf.Game.Core;

/// <summary>The files of the data folder that the game reads back when it starts.</summary>
public static class GameFiles
{
    public static IReadOnlyList<string> ReadBack { get; } =
        [Preferences.FileName, ParametersController.FileName, SaveManager.FileName, AnalyticsParameters.FileName];
}
