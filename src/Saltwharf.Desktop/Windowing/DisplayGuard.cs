using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Saltwharf.Desktop.Windowing;

/// <summary>
/// Raylib carries on into a segmentation fault when it cannot open its window. Its log is the only warning of that,
/// so this listens to the log, and says why and ends the process first.
/// </summary>
internal static unsafe class DisplayGuard
{
    private const string NoDisplay = "There is no display to open a window on.";
    private const string NoOpenGl = "The display does not offer OpenGL 3.3, which the game needs.";

    /// <summary>GLFW's codes for an API, a version and a pixel format that are not to be had.</summary>
    private static readonly string[] NoContextErrors =
        ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

    /// <exception cref="DisplayException">No display is named at all.</exception>
    public static void Arm()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new DisplayException(NoDisplay);

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLog);
    }

    /// <summary>Call once the window is open; the same errors are harmless from then on.</summary>
    public static void Disarm() => Raylib.SetTraceLogLevel(TraceLogLevel.None);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLog(int level, sbyte* format, sbyte* arguments)
    {
        var complaint = Logging.GetLogMessage((nint)format, (nint)arguments) switch
        {
            "GLFW: Failed to initialize GLFW" or "GLFW: Failed to get primary monitor" => NoDisplay,
            "GLFW: Failed to initialize Window" => NoOpenGl,
            var message when NoContextErrors.Any(message.StartsWith) => NoOpenGl,
            _ => null,
        };
        if (complaint is null)
            return;

        Console.Error.WriteLine(complaint);
        Environment.Exit(1);
    }
}
