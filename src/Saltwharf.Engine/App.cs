namespace Saltwharf.Engine;

/// <summary>
/// One run of a game, advanced a frame at a time by its host. A process runs one at a time: making an app makes it
/// <see cref="Current"/> and starts the clock, the pointer and every <see cref="AppLocal{T}"/> afresh.
/// </summary>
public sealed class App : IDisposable
{
    private bool isDisposed;
    private bool hostHasFocus = true;

    public App(AppOptions options)
    {
        Current = this;
        Options = options;
        Time.Reset(options.WallClock);
        Chance.Reset(options.Seed);
        Pointer.Reset();
        Screen.Size = options.ScreenSize;
        Preferences = new Preferences(options.DataFolder);
        Scenes = new SceneLoader(options.Scenes, options.Services);
    }

    public static App Current { get; private set; } = null!;

    public AppOptions Options { get; }
    public SceneLoader Scenes { get; }
    public Preferences Preferences { get; }
    public DataFolder DataFolder => Options.DataFolder;

    /// <summary>What the host provides. Injected fields fall back on these when their scene binds nothing.</summary>
    public Container Services => Options.Services;

    /// <summary>
    /// Whether the host will draw the coming frame. Pure decoration may skip its work when it is false; nothing that
    /// the rules can read may depend on it.
    /// </summary>
    public bool IsDrawn { get; set; }

    /// <summary>False while the host lacks the focus, and while the game is suspended.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>
    /// While one is set the game is suspended, from the next frame on: it loses the focus, both its clocks stand still,
    /// and only the overlay, the pointer and the components' suspended frames run.
    /// </summary>
    public IOverlay? Overlay { get; set; }

    public bool IsSuspended => Overlay is not null;

    /// <summary>Frames per second that the host should aim for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Tick(float seconds, InputFrame input = default)
    {
        Pointer.BeginFrame(input);
        SetFocus(hostHasFocus);
        if (IsSuspended)
        {
            RunOverlay(seconds);
            return;
        }

        Time.BeginFrame(seconds);
        Scenes.RunPendingChange();
        Lifecycle.RunStarts();
        UiSystem.Router.Route();

        while (Time.TakePhysicsStep())
        {
            Lifecycle.Run(Phase.PhysicsStep);
            PhysicsWorld.Current.Step();
        }

        PhysicsWorld.Current.Interpolate();
        Lifecycle.Run(Phase.Update);
        Tweens.Run();
        Routines.Run();
        Lifecycle.Run(Phase.Animate);
        Lifecycle.Run(Phase.LateUpdate);
        CameraBrain.RunAll();
        Visibility.Current.Run();
        Lifecycle.RunRemovals();
        DataFolder.Flush();
    }

    /// <summary>Tells the components of a change of focus. What they save is on disk when this returns.</summary>
    public void SetFocus(bool hasFocus)
    {
        hostHasFocus = hasFocus;
        if (HasFocus == (hasFocus && !IsSuspended))
            return;

        HasFocus = !HasFocus;
        Lifecycle.Run(Phase.Focus);
        DataFolder.Flush();
    }

    /// <summary>Closes cleanly: a loss of focus, whether or not the app had it, and then the end.</summary>
    public void Quit()
    {
        HasFocus = true;
        SetFocus(false);
        DataFolder.RetryNow();
        Dispose();
    }

    /// <summary>Ends the run as a crash would: nothing more is saved.</summary>
    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        DataFolder.Dispose();
        if (Current == this)
            Scenes.UnloadAll();
    }

    private void RunOverlay(float seconds)
    {
        UiSystem.Router.Route();
        Log.Guard(() => Overlay?.Update(Math.Clamp(seconds, 0, Time.LongestFrame)), Overlay);
        Lifecycle.RunSuspended();
        DataFolder.Flush();
    }
}
