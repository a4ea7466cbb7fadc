/*
 * Puts a controller and one model per quality level on a single object. Both models get the same
 * sun, sea and pair of materials, and differ only in their level.
 */
namespace Saltwharf.Content;

/// <summary>The two levels of quality, and when the better is given up.</summary>
public static class PerformanceProfiles
{
    public static PerformanceController Build(
        SceneObject parent, Sun sun, MeshRenderer sea, Material heavyWater, Material lightWater)
    {
        var holder = parent.AddChild("Performance");
        return holder.Add(new PerformanceController
        {
            _saveLastProfile = true,
            _profiles = [Profile(PerformanceLevel.High, leastRate: 24), Profile(PerformanceLevel.Low, leastRate: 15)],
        });

        PerformanceProfile Profile(PerformanceLevel level, int leastRate)
        {
            var model = holder.Add(new PerformanceModel
            {
                performanceLevel = level,
                scene_light = sun,
                sea_renderer = sea,
                sea_mat_heavy = heavyWater,
                sea_mat_light = lightWater,
            });
            // The delegate is bound to this level's own model. The ID is the enum member's name,
            // such as "High", so renaming the member changes it.
            return new PerformanceProfile(model.ApplyModel) { ID = level.ToString(), MinFPS = leastRate, Duration = 5 };
        }
    }
}
