/*
 * Its values, 0 to 2, index a collider's array of streams.
 */
namespace Saltwharf.Engine.Physics;

internal enum TriggerEvent
{
    Exit,
    Enter,
    Stay,
}
