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
/// <param name="Places">
/// Where each of those changes was made, in the reading's pixels, oldest first; null where the listener leaves it to
/// where the pointer is read, having not seen it, or not seen it move since. Without it none is known.
/// </param>
/// <param name="HasMovedSinceRelease">
/// Whether the listener saw the pointer move after the last release it heard.
/// </param>
internal readonly record struct ButtonTally(
    int Changes, bool IsDown, IReadOnlyList<Vector2?>? Places = null, bool HasMovedSinceRelease = false);

/// <summary>
/// Turns the window's readings into the frames that the game is given, so that no press or release goes unseen. The
/// window keeps only the button's state, so a press and a release that come between two readings leave no trace in
/// it; the listener counts them, and each goes to the game in a frame of its own, at the place where it was made, or
/// where the pointer was read if the listener could not see that. A press that the window shows itself is where the
/// listener heard it made, if it could see that, as the pointer may have moved on before the reading. A release that
/// the window shows itself is where the pointer was read, unless the listener saw it move on after the release: it is
/// then where the window last read it held. A release that the window makes up as it loses the focus ends the press
/// without a click.
/// </summary>
internal sealed class PointerQueue
{
    private readonly Queue<InputFrame> changes = new();

    /// <summary>Where the listener's changes that the window has not shown yet were made, oldest first.</summary>
    private readonly List<Vector2?> heard = [];

    private bool wasDown;

    /// <summary>Where the pointer was at the last reading with the button down.</summary>
    private Vector2 heldAt;

    /// <summary>Changes that the listener has counted and the window has not shown, or the other way round.</summary>
    private int unmatched;

    /// <summary>Where the listener heard the change that the window shows in this reading, if it heard it.</summary>
    private Vector2? shownAt;

    /// <summary>The frame to give the game for a reading taken just before it.</summary>
    public InputFrame Next(WindowReading reading)
    {
        var isShown = reading.IsDown != wasDown;

        // A change that the listener heard in an earlier reading and the window shows only now came before the ones
        // the window missed since.
        var isShownFirst = isShown && unmatched > 0;
        shownAt = null;
        var hidden = reading.Listener is { } tally ? Hidden(tally, reading.IsDown, isShown) : [];
        if (isShownFirst)
            EnqueueShown(reading);
        var state = isShownFirst ? reading.IsDown : wasDown;
        foreach (var place in hidden)
        {
            state = !state;
            changes.Enqueue(new InputFrame(place ?? reading.Position, state));
        }

        if (isShown && !isShownFirst)
            EnqueueShown(reading);

        wasDown = reading.IsDown;
        if (reading.IsDown)
            heldAt = reading.Position;
        var next = changes.TryDequeue(out var change) ? change : new InputFrame(reading.Position, reading.IsDown);
        return next with { IsBackHeld = reading.IsBackHeld };
    }

    private void EnqueueShown(WindowReading reading)
    {
        var isCancelled = reading.HasLostFocus && !reading.IsDown;
        var isMovedOn = !reading.IsDown && reading.Listener is { IsDown: false, HasMovedSinceRelease: true };
        var place = isMovedOn && !isCancelled ? heldAt : reading.Position;
        if (reading.IsDown)
            place = shownAt ?? reading.Position;
        changes.Enqueue(new InputFrame(place, reading.IsDown, IsCancelled: isCancelled));
    }

    /// <summary>Where the changes that the window has missed were made, a press and a release at a time.</summary>
    private Vector2?[] Hidden(ButtonTally tally, bool isDown, bool isShown)
    {
        var before = unmatched;
        for (var i = 0; i < tally.Changes; i++)
            heard.Add(tally.Places is { } places && i < places.Count ? places[i] : null);
        var pairs = Match(tally, isDown, isShown);

        // Set aside the changes that the window shows itself: one it showed before the listener heard of it, one the
        // listener heard of before the window showed it, or else the last, which is where the button now stands.
        if (before < 0 && tally.Changes > 0)
            heard.RemoveAt(0);
        var shown = !isShown ? -1 : heard.Count > 0 && before > 0 ? 0 : heard.Count > 2 * pairs ? heard.Count - 1 : -1;
        if (shown >= 0)
        {
            shownAt = heard[shown];
            heard.RemoveAt(shown);
        }

        var missed = pairs == 0 ? [] : new Vector2?[2 * pairs];
        var known = Math.Min(missed.Length, heard.Count);
        heard.CopyTo(0, missed, 0, known);
        heard.RemoveRange(0, known);

        // What is left over is at most the one change the window has yet to show.
        var kept = Math.Clamp(unmatched, 0, heard.Count);
        heard.RemoveRange(0, heard.Count - kept);
        return missed;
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
