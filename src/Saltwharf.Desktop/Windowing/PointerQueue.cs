namespace Saltwharf.Desktop.Windowing;

/// <summary>What the window holds once it has taken in its events, before a frame.</summary>
/// <param name="Position">In pixels from the bottom left corner.</param>
/// <param name="IsDown">The button as the window has it now.</param>
/// <param name="IsBackHeld">Whether the back key is down or went down since the last reading.</param>
/// <param name="Listener">What a listener that sees every press and release counted; null where there is none.</param>
/// <param name="HasLostFocus">
/// Whether the window lost the focus since the last reading. It then lets go of the button by itself.
/// </param>
internal readonly record struct WindowReading(
    Vector2 Position, bool IsDown, bool IsBackHeld = false, ButtonTally? Listener = null, bool HasLostFocus = false);

/// <param name="Changes">Presses and releases since the last reading.</param>
/// <param name="IsDown">The button as the listener has it now.</param>
internal readonly record struct ButtonTally(int Changes, bool IsDown);

/// <summary>
/// Turns the window's readings into the frames that the game is given, so that no press or release goes unseen. The
/// window keeps only the button's state, so a press and a release that come between two readings leave no trace in
/// it; the listener counts them, and each goes to the game in a frame of its own, at the place where it was read. A
/// release that the window makes up as it loses the focus ends the press without a click.
/// </summary>
internal sealed class PointerQueue
{
    private readonly Queue<InputFrame> changes = new();
    private bool wasDown;

    /// <summary>Changes that the listener has counted and the window has not shown, or the other way round.</summary>
    private int unmatched;

    /// <summary>The frame to give the game for a reading taken just before it.</summary>
    public InputFrame Next(WindowReading reading)
    {
        var isShown = reading.IsDown != wasDown;
        var hiddenClicks = reading.Listener is { } tally ? Match(tally, reading.IsDown, isShown) : 0;
        var state = wasDown;
        for (var i = 0; i < 2 * hiddenClicks; i++)
        {
            state = !state;
            changes.Enqueue(new InputFrame(reading.Position, state));
        }

        if (isShown)
        {
            var isCancelled = reading.HasLostFocus && !reading.IsDown;
            changes.Enqueue(new InputFrame(reading.Position, reading.IsDown, IsCancelled: isCancelled));
        }

        wasDown = reading.IsDown;
        var next = changes.TryDequeue(out var change) ? change : new InputFrame(reading.Position, reading.IsDown);
        return next with { IsBackHeld = reading.IsBackHeld };
    }

    /// <summary>How many press-and-release pairs the window has missed.</summary>
    private int Match(ButtonTally tally, bool isDown, bool isShown)
    {
        unmatched += tally.Changes - (isShown ? 1 : 0);

        // The window misses changes two at a time. One over or under is the listener and the window hearing of the
        // same change in different readings, which the next reading settles; once they agree on the button, an odd
        // count is a change that only one of them took, such as the release the window makes up when it loses the
        // focus, and it is dropped.
        unmatched = Math.Max(unmatched, -1);
        if (tally.IsDown == isDown && unmatched % 2 != 0)
            unmatched -= Math.Sign(unmatched);
        var pairs = Math.Max(unmatched / 2, 0);
        unmatched -= 2 * pairs;
        return pairs;
    }
}
