using System.Diagnostics;
using Saltwharf.Content;
using Saltwharf.Desktop.Sound;
using Saltwharf.Desktop.Windowing;
using Saltwharf.Game.Core;
using Saltwharf.Services;

namespace Saltwharf.Desktop.Launch;

/// <summary>Joins the game to a window, the mouse, the sound device and the real clock.</summary>
internal static class GameHost
{
    /// <summary>
    /// Returns once the window is closed or the process is told to stop, after saving. False, and said in one line,
    /// when the data folder could not take all of the save.
    /// </summary>
    /// <exception cref="DataFolderException">The data folder cannot be used.</exception>
    /// <exception cref="DisplayException">The game cannot be shown.</exception>
    public static bool Play(LaunchOptions options)
    {
        using var signals = new StopSignals();
        using var dataFolder = DataFolder.Open(options.DataDirectory);
        dataFolder.CheckReadable(GameFiles.ReadBack);
        System.Threading.Tasks.Task.Run(Landscape.Prepare);
        using var window = new GameWindow(options.WindowSize, waitsForMonitor: true);
        using var sound = new SoundOutput();
        using var app = new App(new AppOptions
        {
            DataFolder = dataFolder,
            Scenes = GameScenes.All,
            Services = LocalServices.Create(),
            Seed = Environment.TickCount,
            ScreenSize = window.Size,
            IsDebug = options.IsDebug,
            Log = entry => Report(entry, options.IsDebug),
        });
        app.IsDrawn = true;
        app.Scenes.LoadNow(GameScenes.Intro);
        WindowIcon.Set(Sprites.Fish(FishType.Yellow));

        var clock = Stopwatch.StartNew();
        while (!window.IsCloseRequested && !signals.IsRaised)
        {
            var seconds = (float)clock.Elapsed.TotalSeconds;
            clock.Restart();
            RunFrame(app, window, seconds);
            sound.Update(suspended: window.IsMinimised || app.Overlay is not null);
        }

        app.Quit();
        if (GameFiles.LostOnClosing(dataFolder) is not { } lost)
            return true;

        var cause = (dataFolder.Trouble ?? DiskTrouble.Failing).Describe();
        Console.Error.WriteLine($"The data folder \"{options.DataDirectory}\" could not be written ({cause}): {lost}.");
        return false;
    }

    private static void RunFrame(App app, GameWindow window, float seconds)
    {
        app.SetFocus(window.HasFocus && !window.IsMinimised);
        if (window.IsMinimised)
        {
            window.Idle();
            return;
        }

        Screen.Size = window.Size;
        app.Tick(seconds, window.ReadInput());
        window.Draw(app.TargetFrameRate);
    }

    private static void Report(LogEntry entry, bool isDebug)
    {
        if (isDebug || entry.Level != LogLevel.Debug)
            Console.Error.WriteLine(entry);
    }
}
