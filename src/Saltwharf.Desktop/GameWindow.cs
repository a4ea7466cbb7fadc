using System.Diagnostics;
using Raylib_cs;
using Saltwharf.Desktop.Drawing;
using Saltwharf.Desktop.Pictures;
using Saltwharf.Desktop.Windowing;

namespace Saltwharf.Desktop;

/// <summary>
/// A resizable window that shows the current <see cref="App"/> and reads the mouse for it. A process opens at most one.
/// It never ticks the app: a host does that, then calls <see cref="Draw"/>.
/// </summary>
public sealed class GameWindow : IDisposable
{
    internal const int SmallestSide = 200;

    private const float PortraitAspect = 9f / 16;
    private const float ShareOfMonitor = 0.89f;

    private static readonly Vector2 UsualSize = new(540, 960);

    private readonly DrawList list = new();
    private readonly FramePainter painter;
    private readonly PointerQueue pointer = new();
    private readonly X11Buttons? buttons;
    private bool hadFocus = true;
    private bool hasLostFocus;

    /// <param name="size">In pixels; by default a portrait window that fits the monitor.</param>
    /// <param name="waitsForMonitor">Whether <see cref="Draw"/> keeps to the monitor's refresh.</param>
    /// <exception cref="DisplayException">There is no display, or it cannot run the game's shaders.</exception>
    public GameWindow(Vector2? size = null, bool waitsForMonitor = false)
    {
        DisplayGuard.Arm();
        System.Threading.Tasks.Task.Run(SpriteCache.WarmUp);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (waitsForMonitor ? ConfigFlags.VSyncHint : 0));
        var first = size ?? UsualSize;
        Raylib.InitWindow((int)first.X, (int)first.Y, "Saltwharf");
        DisplayGuard.Disarm();
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        if (size is null)
            FitMonitor();
        painter = new FramePainter();
        buttons = X11Buttons.Open();
    }

    /// <summary>In pixels.</summary>
    public Vector2 Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public bool IsCloseRequested => Raylib.WindowShouldClose();
    public bool HasFocus => Raylib.IsWindowFocused();
    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>How long the last picture's draw list took to build.</summary>
    public TimeSpan DrawListTime { get; private set; }

    /// <summary>
    /// The mouse and the Escape key for the coming frame. A press or a release that the last pictures went by too fast
    /// to show is given in a frame of its own, one after the other.
    /// </summary>
    public InputFrame ReadInput()
    {
        var isBackHeld = (bool)Raylib.IsKeyDown(KeyboardKey.Escape);
        while (Raylib.GetKeyPressed() is var key and not 0)
            isBackHeld |= key == (int)KeyboardKey.Escape;
        var listener = buttons is null ? (ButtonTally?)null : Tally(buttons);
        var reading = new WindowReading(
            ToPixels(Raylib.GetMousePosition()), Raylib.IsMouseButtonDown(MouseButton.Left), isBackHeld, listener,
            hasLostFocus);
        hasLostFocus = false;
        return pointer.Next(reading);
    }

    /// <summary>Shows the app as it stands, at <see cref="Screen.Size"/>, and takes in the window's events.</summary>
    /// <param name="frameRate">If above 0, it then waits so as to show no more pictures a second than this.</param>
    public void Draw(int frameRate = 0)
    {
        Raylib.SetTargetFPS(frameRate);
        Raylib.BeginDrawing();
        Paint();
        Raylib.EndDrawing();
        TakeEvents();
    }

    /// <summary>Writes the app as it stands to a PNG file.</summary>
    /// <exception cref="IOException">The file cannot be written.</exception>
    public void SaveScreenshot(string path)
    {
        Paint();
        var image = Raylib.LoadImageFromScreen();
        var isWritten = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!isWritten)
            throw new IOException($"The picture {path} cannot be written.");
    }

    /// <summary>Takes in the window's events for a moment without drawing.</summary>
    public void Idle()
    {
        Raylib.WaitTime(0.05);
        Raylib.PollInputEvents();
        TakeEvents();
    }

    public void Dispose()
    {
        buttons?.Dispose();
        Raylib.CloseWindow();
    }

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y < SmallestSide)
            return;

        var height = MathF.Floor(room.Y * ShareOfMonitor / 16) * 16;
        var size = new Vector2(height * PortraitAspect, height);
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    /// <summary>
    /// Call just after the window has taken in its events, while it knows where the pointer is and whether the button
    /// is held. Presses count while it has the focus, so that a click on another window is not taken for one on this.
    /// </summary>
    private void TakeEvents()
    {
        var hasFocus = (bool)Raylib.IsWindowFocused();
        var isHeld = (bool)Raylib.IsMouseButtonDown(MouseButton.Left);
        buttons?.Take(hasFocus, Raylib.IsCursorOnScreen(), Raylib.GetMousePosition(), isHeld);
        hasLostFocus |= hadFocus && !hasFocus;
        hadFocus = hasFocus;
    }

    private ButtonTally Tally(X11Buttons listener)
    {
        var places = listener.TakeChanges();
        var inPixels = places.Count == 0 ? [] : places.Select(place => place is { } at ? ToPixels(at) : place).ToArray();
        return new ButtonTally(places.Count, listener.IsDown, inPixels, listener.HasMovedSinceRelease);
    }

    /// <summary>A place in the window, as the mouse gives it, in the picture's pixels from the bottom left.</summary>
    private Vector2 ToPixels(Vector2 place)
    {
        var share = place / new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        return new Vector2(share.X, 1 - share.Y) * Size;
    }

    private void Paint()
    {
        var start = Stopwatch.GetTimestamp();
        list.Build();
        DrawListTime = Stopwatch.GetElapsedTime(start);
        painter.Paint(list);
    }
}
