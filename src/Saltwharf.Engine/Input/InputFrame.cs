namespace Saltwharf.Engine.Input;

/// <summary>The controls as the host finds them at the start of a frame.</summary>
/// <param name="Position">In pixels from the bottom left corner of the screen.</param>
/// <param name="IsDown">Whether the finger is on the screen.</param>
/// <param name="IsBackHeld">Whether the back key is down.</param>
/// <param name="IsCancelled">
/// Whether the finger was taken away rather than lifted, as when the window loses the focus: it ends the press without
/// a click.
/// </param>
public readonly record struct InputFrame(
    Vector2 Position, bool IsDown, bool IsBackHeld = false, bool IsCancelled = false);
