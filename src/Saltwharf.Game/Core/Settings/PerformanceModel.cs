/*
 * Sets the sun's shadows and the sea's material from one fixed level whenever ApplyModel is
 * called.
 */
namespace Saltwharf.Game.Core;

/// <summary>What a level of quality changes in the scene.</summary>
public sealed class PerformanceModel : Component
{
    public required Sun scene_light { get; init; }
    public required MeshRenderer sea_renderer { get; init; }
    public required Material sea_mat_heavy { get; init; }
    public required Material sea_mat_light { get; init; }
    public required PerformanceLevel performanceLevel { get; init; }

    public void ApplyModel()
    {
        var isHigh = performanceLevel == PerformanceLevel.High;
        scene_light.CastsShadows = isHigh;
        sea_renderer.Material = isHigh ? sea_mat_heavy : sea_mat_light;
        // Only the low level touches the global quality; applying the high one leaves
        // Quality.Level as it stands.
        if (!isHigh)
            Quality.Level = 0;
    }
}
