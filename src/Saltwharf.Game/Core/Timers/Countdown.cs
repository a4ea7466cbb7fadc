namespace Saltwharf.Game.Core;

internal static class Countdown
{
    /// <summary>A nameless, running timer. Unlike a delayed call it is dropped when the level ends.</summary>
    public static Timer Start(float seconds, Action then)
    {
        var timer = new Timer("", seconds);
        timer.OnCompleted += _ => then();
        TimerManager.Register(timer);
        timer.Start();
        return timer;
    }
}
