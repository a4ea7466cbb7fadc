/*
 * Turns the arguments into LaunchOptions and hands them to the play callback, whose result becomes
 * the exit code. Parsing comes first, and its errors, including those ParseSize adds, end the run
 * before anything is played. Help is answered by the library without reaching the callback.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Saltwharf.Desktop.Launch;

internal static class CommandLine
{
    private const int UsageError = 2;
    private const int LargestSide = 8192;

    /// <summary>Plays with the options given, unless they ask for help or are wrong. Returns the exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "The folder for saves and settings.",
            HelpName = "DIR",
            DefaultValueFactory = _ => UsualDataDirectory(),
        };
        // Nullable, so that leaving the option out gives null, which makes the window fit the
        // monitor.
        var size = new Option<Vector2?>("--size")
        {
            Description = "The window's size in pixels, such as 540x960. By default it fits the monitor.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var debug = new Option<bool>("--debug") { Description = "Show the debug panel and the frame rate." };
        var command = new RootCommand("Saltwharf, a fishing business by the sea.") { dataDirectory, size, debug };
        command.SetAction(result =>
            play(new LaunchOptions(
                result.GetRequiredValue(dataDirectory), result.GetValue(size), result.GetValue(debug))));

        var parsed = command.Parse(arguments);
        // Only the first error is reported. With the default handler off, exceptions from play
        // reach Run's caller instead of being turned into an exit code.
        if (parsed.Errors is not [var first, ..])
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

        Console.Error.WriteLine($"{first.Message} Try --help.");
        return UsageError;
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet; otherwise the result
    /// would be empty and the combined path relative.
    /// </summary>
    private static string UsualDataDirectory() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Saltwharf");

    private static Vector2? ParseSize(ArgumentResult result)
    {
        static int? Side(string text) =>
            int.TryParse(text, out var side) && side is >= GameWindow.SmallestSide and <= LargestSide ? side : null;

        // "540x960" splits into two sides and gives (540, 960). "540" has one part and "100x960" a
        // side below the minimum of 200, so both fall through to the error.
        if (result.Tokens[0].Value.Split('x') is [var across, var down] && Side(across) is { } width
            && Side(down) is { } height)
            return new Vector2(width, height);

        result.AddError($"--size takes WxH, each from {GameWindow.SmallestSide} to {LargestSide}.");
        return null;
    }
}
