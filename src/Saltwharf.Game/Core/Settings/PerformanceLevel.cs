/*
 * Gives PerformanceModel.ApplyModel its two cases, full quality and reduced quality.
 */
namespace Saltwharf.Game.Core;

public enum PerformanceLevel
{
    High,
    Low,
}
