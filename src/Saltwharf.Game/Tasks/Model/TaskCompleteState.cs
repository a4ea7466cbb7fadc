namespace Saltwharf.Game.Tasks;

public enum TaskCompleteState
{
    Normal,
    Skipped,

    /// <summary>Found done when it started, or forced to its end.</summary>
    AlreadyComplete,
}
