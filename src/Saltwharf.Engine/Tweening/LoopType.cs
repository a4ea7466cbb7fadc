namespace Saltwharf.Engine.Tweening;

/// <summary>What a looping tween does at the end of each loop.</summary>
public enum LoopType
{
    /// <summary>Jumps back to its start.</summary>
    Restart,

    /// <summary>Runs backwards to its start; the way back counts as a loop of its own.</summary>
    Yoyo,
}
