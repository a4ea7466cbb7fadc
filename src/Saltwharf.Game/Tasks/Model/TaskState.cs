/*
 * Decides whether a Task counts events: it does so only while OnGoing.
 */
namespace Saltwharf.Game.Tasks;

public enum TaskState
{
    Sleep,
    OnGoing,
    Ended,
}
