using Saltwharf.Desktop.Windowing;

namespace Saltwharf.Tests.Desktop;

public sealed class PointerQueueTests
{
    /// <summary>
    /// Each reading is the window's button, "u" or "d", then optionally the listener's count of changes and its own
    /// button, with an "m" if it saw the pointer move after its last release, and after an "@" the place of the pointer
    /// and where each of the listener's changes was made ("-" where it did not see). The game is to see the frames
    /// given, one letter a frame, and where given, at those places.
    /// </summary>
    [Theory]
    [InlineData("u2u u0u u0u", "duu")] // a tap between two frames
    [InlineData("u4u u0u u0u u0u", "dudu")] // a double tap between two frames
    [InlineData("d1d d0d d0d u1u u0u", "ddduu")] // a held click, as the window shows it
    [InlineData("u1d d0d d0d u1u", "uddu")] // the listener hears the press a frame before the window
    [InlineData("d0u d1d u1u", "ddu")] // and a frame after it
    [InlineData("d0u u2u u0u", "duu")] // and then hears the press and the release together
    [InlineData("d1d d2d d0d u1u u0u", "duduu")] // a release and a press again between two frames
    [InlineData("d3d d0d d0d", "dud")] // a tap, then a press that is held
    [InlineData("u3d d0d d0d", "dud")] // the same, with the last press heard late by the window
    [InlineData("d1d u0d u0d u1u u2u u0u", "duuudu")] // the window lets go as it loses the focus; a tap still counts
    [InlineData("d0u d0u u0u u2u u0u", "ddudu")] // a press that the listener did not take; a tap still counts
    [InlineData("u d d u u", "udduu")] // no listener
    [InlineData("u2u@zaa u0u@z u0u@z", "duu", "aaz")] // a tap, then a move before the frame
    [InlineData("u2u@zab u0u@z u0u@z", "duu", "abz")] // a press and a release that the listener saw in two places
    [InlineData("u2u@z-- u0u@z", "du", "zz")] // a tap where the listener did not see the pointer
    [InlineData("u4u@zaabb u0u@z u0u@z u0u@z", "dudu", "aabb")] // two taps in two places between two frames
    [InlineData("u1d@za u1u@zb u0u@z", "udu", "zab")] // a tap that the listener hears over two readings
    [InlineData("u3d@yabc d0d@z d0d@z", "dud", "abc")] // a tap, then a press that the window shows itself
    [InlineData("d3d@yabc d0d@z d0d@z", "dud", "abc")] // the same, the press shown at once
    // a press heard early, then a release and a press
    [InlineData("u1d@ya d2d@zbc d0d@z d0d@z d0d@z", "ududd", "yabcz")]
    [InlineData("d0u@y u4u@zabcd u0u@z u0u@z", "dudu", "ybcz")] // the window shows the press first, then misses a tap
    [InlineData("d1d@ya u0d@y u0d@y u1u@yb u2u@ycd u0u@y", "duuudu", "ayyycd")] // a tap after the focus came back
    [InlineData("d1d@aa u1um@za u0u@z", "duu", "aaz")] // a held click, then a move before the frame
    [InlineData("d1d@aa d0d@b u1um@za u0u@z", "dduu", "abbz")] // a drag, then a move after the release
    [InlineData("d1d@aa d0d@b u1u@ca u0u@c", "dduu", "abcc")] // a drag that ends where the release is read
    [InlineData("d1d@aa d1u@ba u0um@z u0u@z", "dduu", "abbz")] // the listener hears the release a frame early
    public void EveryPressAndReleaseIsSeenInTurn(string readings, string frames, string? places = null)
    {
        var queue = new PointerQueue();
        var seen = readings.Split(' ').Select(reading => queue.Next(Parse(reading))).ToList();
        Assert.Equal(frames, string.Concat(seen.Select(frame => frame.IsDown ? 'd' : 'u')));
        if (places is not null)
            Assert.Equal(places, string.Concat(seen.Select(frame => (char)('a' + frame.Position.X))));
    }

    /// <summary>
    /// Each reading is the window's button, "u" or "d", and the place where it has the pointer, then after a "/" what
    /// the listener heard since the last reading, in turn: a place where it saw the pointer move over the window, "+"
    /// and a place where it entered, "-" and a place where it left, "~" and a place where it was as a grab ended
    /// outside the window, "v" a press, "^" a release. The window has the focus and, until the listener has seen the
    /// pointer, the pointer; it tells where the pointer is only once it has taken in all of a reading's events. The
    /// game is to see the frames given, at the places given.
    /// </summary>
    [Theory]
    [InlineData("us/s us/-gv^+s us", "uuu", "sss")] // a tap on another window, or beside the game, then back
    [InlineData("us/s us/-gv+s^ us", "uuu", "sss")] // the same, let go only once back
    [InlineData("ug/g ux/v^-x ux ux", "uduu", "gggx")] // a tap just before the pointer leaves
    [InlineData("ug/g ux/v^~x ux ux", "uduu", "ggxx")] // a press that slides off the window before it is let go
    [InlineData("ug/g us/v^ us us", "uduu", "ggss")] // one that slides onto another button inside the window
    [InlineData("ug/g us/v^s us us", "uduu", "gggs")] // a tap, then a move on
    [InlineData("ug/g dx/v dg ug/^ ug", "udduu", "ggggg")] // a press dragged off the window at once, then back on it
    [InlineData("ua/a da/v db ub/^v^ ub ub", "uddudu", "aabbbb")] // a tap where a drag ended, with no move between
    [InlineData("ua/a da/v db ub/^ ub/v^ ub ub", "udduduu", "aabbbbb")] // the same, over two frames
    [InlineData("ua/a da/v db ub/^v^c uc uc", "uddudu", "aabbbb")] // the same, then a move on
    [InlineData("ua/a da db ub/^ ub/v^ ub ub", "udduduu", "aabbbbb")] // the same, after a press the listener missed
    [InlineData("ua/v^ ua", "du", "aa")] // a tap before the pointer was ever seen
    [InlineData("ua us/v^s us us", "uduu", "aaas")] // the same, then a move on
    [InlineData("us/v^+s us", "uu", "ss")] // a tap beside the game before the pointer was ever seen, then onto it
    [InlineData("ua/v^-x ua ua", "duu", "aaa")] // a tap on the game before the pointer was ever seen, then off it
    public void OnlyPressesOverTheWindowCountAtThePlaceWhereTheyWereMade(string readings, string frames, string places)
    {
        var (queue, heard) = (new PointerQueue(), new HeardPointer());
        var hasPointer = true;
        var seen = new List<InputFrame>();
        foreach (var reading in readings.Split(' '))
        {
            var (window, events) = reading.Split('/') is [var state, var tokens] ? (state, tokens) : (reading, "");
            for (var i = 0; i < events.Length; i++)
            {
                if (events[i] is '+' or '-' or '~')
                    hasPointer = events[i++] == '+';
                else if (events[i] is not ('v' or '^'))
                    hasPointer = true;
            }

            for (var i = 0; i < events.Length; i++)
            {
                switch (events[i])
                {
                    case 'v':
                        heard.Pressed(hasFocus: true, hasPointer);
                        break;
                    case '^':
                        heard.Released();
                        break;
                    case var crossing and ('+' or '-' or '~'):
                        heard.Seen(Place(events[++i]), crossing == '+', crossing != '~', hasEntered: crossing == '+');
                        break;
                    default:
                        heard.Seen(Place(events[i]), isOverWindow: true);
                        break;
                }
            }

            var (isDown, at) = (window[0] == 'd', Place(window[1]));
            heard.Read(at, isDown);
            var changes = heard.TakeChanges();
            var listener = new ButtonTally(changes.Count, heard.IsDown, changes, heard.HasMovedSinceRelease);
            seen.Add(queue.Next(new WindowReading(at, isDown, Listener: listener)));
        }

        Assert.Equal(frames, string.Concat(seen.Select(frame => frame.IsDown ? 'd' : 'u')));
        Assert.Equal(places, string.Concat(seen.Select(frame => (char)('a' + frame.Position.X))));
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void OnlyTheReleaseThatTheWindowMakesUpAsItLosesTheFocusIsCancelled(
        bool hasLostFocus, bool isTapped, bool isCancelled)
    {
        var queue = new PointerQueue();
        if (!isTapped)
            queue.Next(new WindowReading(Vector2.Zero, true, Listener: new ButtonTally(1, true)));
        var listener = (isTapped, hasLostFocus) switch
        {
            (true, _) => new ButtonTally(2, false),
            (false, true) => new ButtonTally(0, true),
            (false, false) => new ButtonTally(1, false),
        };
        var released = new WindowReading(Vector2.Zero, false, Listener: listener, HasLostFocus: hasLostFocus);
        var frames = new[] { queue.Next(released), queue.Next(released with { Listener = new ButtonTally(0, false) }) };
        Assert.Equal(isCancelled, frames.Any(frame => frame.IsCancelled));
        Assert.Equal(isTapped, frames[0].IsDown);
    }

    [Fact]
    public void ATapKeepsItsPlaceAndTheBackKeyIsNotHeldUp()
    {
        var (first, second, third) = (new Vector2(10, 20), new Vector2(30, 40), new Vector2(50, 60));
        var queue = new PointerQueue();
        var frames = new[]
        {
            queue.Next(new WindowReading(first, false, Listener: new ButtonTally(2, false))),
            queue.Next(new WindowReading(second, false, IsBackHeld: true, Listener: new ButtonTally(0, false))),
            queue.Next(new WindowReading(third, false, Listener: new ButtonTally(0, false))),
        };
        Assert.Equal(
            [new InputFrame(first, true), new InputFrame(first, false, true), new InputFrame(third, false)], frames);
    }

    private static WindowReading Parse(string reading)
    {
        var (button, at) = reading.Split('@') is [var state, var spots] ? (state, spots) : (reading, "a");
        var heard = at[1..].Select(spot => spot == '-' ? (Vector2?)null : Place(spot)).ToList();
        var listener = button.Length > 1
            ? new ButtonTally(button[1] - '0', button[2] == 'd', heard, HasMovedSinceRelease: button[3..] == "m")
            : (ButtonTally?)null;
        return new WindowReading(Place(at[0]), button[0] == 'd', Listener: listener);
    }

    private static Vector2 Place(char spot) => new(spot - 'a', 0);
}
