namespace Saltwharf.Game.Core;

/// <summary>The second half of something that the player has already paid for or earned.</summary>
public static class PendingStep
{
    /// <summary>
    /// Runs the step once: after the delay (real time), or just before everything is saved if that comes first, so
    /// that no save holds the payment without what it bought. It is dropped when the component is destroyed.
    /// </summary>
    public static void AfterOrBeforeSave(this Component owner, float seconds, Action step) =>
        SaveManager.Instance.AddPending(owner, seconds, step);
}
