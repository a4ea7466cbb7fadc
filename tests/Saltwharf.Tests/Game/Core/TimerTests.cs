/*
 * Checks timers both while they run in TimerManager and when they are stored in the preferences.
 * Two clocks are kept apart: ticks advance game time, and the calendar, moved by hand, stands for
 * the time spent away. Running attaches listeners that write each event to the heard list, so the
 * tests can compare the events and their order.
 */
namespace Saltwharf.Tests.Game;

public sealed class TimerTests : IDisposable
{
    private readonly Calendar calendar = new();
    private readonly TestApp app;
    private readonly List<string> heard = [];

    public TimerTests()
    {
        app = new TestApp(configure: options => options with { WallClock = calendar });
        // The manager has to be in the scene before a test registers a timer.
        new SceneObject().Spawn().Add(new TimerManager());
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void ATimerCountsGameTimeCompletesOnceAndLeavesTheList()
    {
        var timer = Running(new Timer("a", 0.15f));
        // Running has registered this timer already, and the second registration must not make it
        // tick twice a frame.
        TimerManager.Register(timer);
        app.Tick(0.1f);
        Time.Scale = 0;
        app.Tick(0.1f);
        // 0.1 of 0.15 s has passed. The frame at scale 0 adds nothing to the progress but is still
        // heard as a tick, which makes three ticks before the end.
        Assert.Equal(2 / 3f, timer.Progress01, precision: 3);

        Time.Scale = 1;
        app.Tick(0.1f);
        app.Tick(0.1f);

        Assert.Equal(["a tick", "a tick", "a tick", "a completed"], heard);
        Assert.False(TimerManager.TryGetTimerWithId("a", out _));
    }

    [Fact]
    public void ATimerRegisteredDuringThePassWaitsAndDeletingAllOnlyInterrupts()
    {
        // The second timer is added while the manager goes through its list, so it gets no tick in
        // that frame. Deleting then reports it as interrupted, not as completed.
        Running(new Timer("a", 0.01f)).OnCompleted += _ => Running(new Timer("b", 0.01f));
        app.Tick();
        TimerManager.DeleteAllTimers();
        app.Tick();

        Assert.Equal(["a tick", "a completed", "b interrupted"], heard);
        Assert.False(TimerManager.TryGetTimerWithId("b", out _));
    }

    [Fact]
    public void AFaultInOneTimersHandlerDoesNotHoldUpTheOthers()
    {
        // Running attached its listener first, so "a tick" is heard before this handler throws.
        // The fault is logged once and "b" still gets its turn.
        Running(new Timer("a", 1)).OnUpdated += _ => throw new InvalidOperationException();
        Running(new Timer("b", 1));
        app.App.Tick(TestApp.FrameTime);

        Assert.Equal(["a tick", "b tick"], heard);
        Assert.Single(app.Logged);
        app.Logged.Clear();
    }

    [Fact]
    public void AnOwnedTimerEndsWithItsOwnerAndNoneStartsForAnOwnerThatIsGone()
    {
        var owner = new SceneObject().Spawn().Add(new Holder());
        Running(new Timer("early", 0.05f), owner);
        Running(new Timer("late", 10), owner);
        app.Tick(0.1f);

        // The late timer goes without a further event, not even an interruption, and the one
        // started afterwards for the dead owner is never heard.
        owner.Owner.Destroy();
        app.Tick();
        Running(new Timer("after", 0.01f), owner);
        app.Tick();

        Assert.Equal(["early tick", "early completed", "late tick"], heard.Distinct());
        Assert.False(TimerManager.TryGetTimerWithId("late", out _));
    }

    /// <summary>
    /// With 100 s left, 30 s away leaves 70, and 120 s leaves -20, which is not raised to 0. A
    /// calendar set back by an hour adds no time.
    /// </summary>
    [Theory]
    [InlineData(30, 70)]
    [InlineData(120, -20)]
    [InlineData(-3600, 100)]
    public void AStoredTimerLosesTheTimeThatPassedOnTheCalendar(int secondsAway, float left)
    {
        Timer.SaveToPlayerPrefs(new Timer("gift", 200) { RemainingTime = 100 });
        calendar.Now += TimeSpan.FromSeconds(secondsAway);

        var loaded = Timer.LoadFromPlayerPrefs("gift", 5);

        Assert.Equal((200, left), (loaded.Duration, loaded.RemainingTime));
    }

    /// <summary>
    /// A duration of 0 becomes the default of 5. A remainder of 300 is cut to the duration of 200
    /// before the 30 s away are taken off, leaving 170. A calendar set back costs nothing but is
    /// reported against the stamp.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0, 5, 3, "Duration")]
    [InlineData(200, 300, 30, 200, 170, "RemainingTime")]
    [InlineData(200, 100, -3600, 200, 100, "DateTime")]
    [InlineData(200, 100, 30, 200, 70, null)]
    public void WhatALoadRepairsItLogs(
        float duration, float remaining, int secondsAway, float loadedDuration, float left, string? repaired)
    {
        // Saving first writes a valid set of values with a stamp, and the two numbers are then
        // overwritten one by one.
        Timer.SaveToPlayerPrefs(new Timer("gift", 1));
        Preferences.Current.SetFloat("Timer:gift:Duration", duration);
        Preferences.Current.SetFloat("Timer:gift:RemainingTime", remaining);
        calendar.Now += TimeSpan.FromSeconds(secondsAway);

        var loaded = Timer.LoadFromPlayerPrefs("gift", 5);

        Assert.Equal((loadedDuration, left), (loaded.Duration, loaded.RemainingTime));
        // Takes the preference key out of each warning, as its first word that begins with
        // "Timer:", so the rest of the wording is free to change.
        Assert.Equal(
            repaired is null ? [] : [$"Timer:gift:{repaired}"],
            app.Logged.Where(entry => entry.Level == LogLevel.Warning)
                .Select(entry => entry.Message.Split(' ').First(word => word.StartsWith("Timer:"))));
    }

    [Fact]
    public void AnUnreadableStampCostsNoTimeAndADeletedTimerStartsAfresh()
    {
        var timer = new Timer("gift", 100);
        Timer.SaveToPlayerPrefs(timer);
        Preferences.Current.SetString("Timer:gift:DateTime", "last week");
        calendar.Now += TimeSpan.FromSeconds(30);
        // The 30 s away are not charged, because no elapsed time can be worked out from such a
        // stamp.
        Assert.Equal(100, Timer.LoadFromPlayerPrefs("gift", 5).RemainingTime);

        Timer.DeleteFromPlayerPrefs(timer);
        Assert.False(Timer.HasPlayerPrefs("gift"));
        Assert.Equal(5, Timer.LoadFromPlayerPrefs("gift", 5).RemainingTime);
    }

    /// <summary>
    /// A full day wraps round to zero, 61.9 is cut down and not rounded up, and a negative time
    /// shows as zero.
    /// </summary>
    [Theory]
    [InlineData(86400, "00:00:00")]
    [InlineData(86399, "23:59:59")]
    [InlineData(61.9f, "00:01:01")]
    [InlineData(-20, "00:00:00")]
    public void TheTimeLeftIsShownWithoutDaysOrFractions(float seconds, string text) =>
        Assert.Equal(text, new Timer("a", seconds).ToTimeFormatHMS());

    /// <summary>
    /// Attaches the listeners before the timer starts, so no event is missed and they run ahead of
    /// handlers that a test adds to the result.
    /// </summary>
    private Timer Running(Timer timer, Component? owner = null)
    {
        timer.OnUpdated += _ => heard.Add($"{timer.ID} tick");
        timer.OnCompleted += _ => heard.Add($"{timer.ID} completed");
        timer.OnInterrupted += _ => heard.Add($"{timer.ID} interrupted");
        timer.Start();
        if (owner is null)
            TimerManager.Register(timer);
        else
            TimerManager.Register(timer, owner);
        return timer;
    }

    private sealed class Holder : Component;
}
