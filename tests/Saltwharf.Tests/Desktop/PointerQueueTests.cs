using Saltwharf.Desktop.Windowing;

namespace Saltwharf.Tests.Desktop;

public sealed class PointerQueueTests
{
    /// <summary>
    /// Each reading is the window's button, "u" or "d", then optionally the listener's count of changes and its own
    /// button. The game is to see the frames given, one letter a frame.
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
    public void EveryPressAndReleaseIsSeenInTurn(string readings, string frames)
    {
        var queue = new PointerQueue();
        var seen = readings.Split(' ').Select(reading => queue.Next(Parse(reading)).IsDown ? 'd' : 'u');
        Assert.Equal(frames, string.Concat(seen));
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

    private static WindowReading Parse(string reading) =>
        new(
            Vector2.Zero,
            reading[0] == 'd',
            Listener: reading.Length > 1 ? new ButtonTally(reading[1] - '0', reading[2] == 'd') : null);
}
