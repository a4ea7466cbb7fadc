namespace Saltwharf.Engine.Input;

/// <summary>The one finger, and the back key, in this frame. Pixels count from the bottom left corner.</summary>
public static class Pointer
{
    private static InputFrame previous;
    private static InputFrame current;

    public static Vector2 Position => current.Position;

    /// <summary>Movement since the last frame.</summary>
    public static Vector2 Delta => current.Position - previous.Position;

    public static bool IsDown => current.IsDown;
    public static bool WentDown => current.IsDown && !previous.IsDown;
    public static bool IsBackHeld => current.IsBackHeld;

    /// <summary>Whether the press ended in this frame without being lifted, so that it is no click.</summary>
    public static bool WasCancelled => current.IsCancelled && !current.IsDown;

    internal static void Reset() => previous = current = default;

    internal static void BeginFrame(InputFrame input) => (previous, current) = (current, input);
}
