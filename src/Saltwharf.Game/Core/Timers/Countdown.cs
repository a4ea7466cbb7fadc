namespace Saltwharf.Game.Core;

internal static class Countdown
{
    /// <summary>
    /// A nameless, running timer, which ends with its owner. Unlike a delayed call it is also dropped when the level
    /// ends.
    /// </summary>
    public static Timer Start(Component owner, float seconds, Action then)
    {
        var timer = new Timer("", seconds);
        timer.OnCompleted += _ => then();
        TimerManager.Register(timer, owner);
        timer.Start();
        return timer;
    }
}
