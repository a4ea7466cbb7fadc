/*
 * Strengths of an impact; HapticsManager hands the device their number, from 0.
 */
namespace Saltwharf.Game.Core;

public enum ImpactFeedback
{
    Light,
    Medium,
    Heavy,
}
