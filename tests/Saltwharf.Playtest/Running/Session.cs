using Saltwharf.Desktop;
using Saltwharf.Services;

namespace Saltwharf.Playtest;

/// <summary>Hosts the game at a fixed frame time, with a calendar that runs by the frames too.</summary>
internal sealed class Session : TimeProvider, IDisposable
{
    private static readonly DateTimeOffset FirstDay = new(2030, 5, 1, 9, 0, 0, TimeSpan.Zero);

    private readonly PlaytestOptions options;
    private readonly Func<IDisk> openDisk;
    private readonly GameWindow? window;
    private Scene? scene;
    private string? firstFault;
    private int launches;

    public Session(PlaytestOptions options, Func<IDisk> openDisk)
    {
        this.options = options;
        this.openDisk = openDisk;
        FrameTime = 1f / options.FramesPerSecond;
        if (options.DrawsEveryFrame || options.ShotsDirectory is not null)
            window = new GameWindow(options.ScreenSize);
    }

    /// <summary>
    /// Raised once the main scene has been loaded and has run a frame, also after a launch or a level change.
    /// </summary>
    public event Action? HarbourOpened;

    /// <summary>Raised just before every frame.</summary>
    public event Action? Ticking;

    /// <summary>Raised after every frame.</summary>
    public event Action? Ticked;

    public App App { get; private set; } = null!;
    public float FrameTime { get; set; }
    public Action<LogEntry> Warn { get; init; } = entry => Console.Error.WriteLine(entry);

    /// <summary>The time of all frames so far, over all launches.</summary>
    public double Seconds { get; private set; }

    /// <summary>
    /// Set a few seconds before a picture, so that poses and particles, which rest while nobody looks, are in it.
    /// </summary>
    public bool IsPictureNear { get; set; }

    public bool IsInHarbour => scene?.Index == GameScenes.Main;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => FirstDay.AddSeconds(Seconds);

    /// <summary>Starts the game from the files alone, as the desktop program does.</summary>
    /// <exception cref="DataFolderException">A file is there but cannot be read.</exception>
    public void Launch()
    {
        var folder = new DataFolder(openDisk());
        folder.CheckReadable(GameFiles.ReadBack);
        App = new App(new AppOptions
        {
            DataFolder = folder,
            Scenes = GameScenes.All,
            Services = LocalServices.Create(new ServiceSettings()),
            Seed = options.Seed + 7919 * launches++,
            WallClock = this,
            ScreenSize = options.ScreenSize,
            Log = Note,
        });
        scene = null;
        App.Scenes.LoadNow(GameScenes.Intro);
    }

    /// <exception cref="SceneReplaced">Another scene has become the active one.</exception>
    /// <exception cref="PlaytestFailure">The game logged a fault.</exception>
    public void Tick(InputFrame input)
    {
        App.IsDrawn = options.DrawsEveryFrame || (options.ShotsDirectory is not null && IsPictureNear);
        Ticking?.Invoke();
        App.Tick(FrameTime, input);
        Seconds += FrameTime;
        if (options.DrawsEveryFrame)
            window!.Draw();
        FailOnFault();

        if (scene != App.Scenes.Active)
        {
            scene = App.Scenes.Active;
            if (IsInHarbour)
                HarbourOpened?.Invoke();
            throw new SceneReplaced();
        }

        Ticked?.Invoke();
    }

    /// <exception cref="PlaytestFailure">The game logged a fault as it closed.</exception>
    public void Quit()
    {
        App.Quit();
        FailOnFault();
    }

    public void SavePicture(string name)
    {
        if (options.ShotsDirectory is not { } folder)
            return;

        Directory.CreateDirectory(folder);
        window!.SaveScreenshot(Path.Combine(folder, $"{name}.png"));
    }

    public void Dispose()
    {
        App?.Dispose();
        window?.Dispose();
    }

    private void FailOnFault()
    {
        if (firstFault is not null)
            throw new PlaytestFailure(firstFault);
    }

    private void Note(LogEntry entry)
    {
        if (entry.Level == LogLevel.Fault)
            firstFault ??= entry.Message;
        else if (entry.Level == LogLevel.Warning)
            Warn(entry);
    }
}
