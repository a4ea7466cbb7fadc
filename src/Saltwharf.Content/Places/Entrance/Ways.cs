/*
 * Places the way-points as children of one object and hands them to a TrafficController on it,
 * keeping each path in the order of its SitePlan array.
 */
namespace Saltwharf.Content;

/// <summary>The way-points of customers and workers.</summary>
public static class Ways
{
    /// <summary>
    /// Without an exit of its own, a caller gets the one in SitePlan.Gates; EntrancePlace calls it
    /// that way.
    /// </summary>
    public static TrafficController Build(SceneObject parent, Vector3? exit = null)
    {
        var root = parent.AddChild("Ways");
        SceneObject[] Points(Vector3[] positions) => [.. positions.Select(at => root.AddChild("Way-point", at))];

        return root.Add(new TrafficController
        {
            En_Point_1 = root.AddChild("Inside the first gate", SitePlan.Gates.InsideFirst),
            En_Point_2 = root.AddChild("Inside the second gate", SitePlan.Gates.InsideSecond),
            Exit_Point = root.AddChild("Exit", exit ?? SitePlan.Gates.ExitPoint),
            center_point = root.AddChild("Centre", SitePlan.Gates.Centre),
            left_waypoints = Points(SitePlan.Gates.LeftWay),
            right_waypoints = Points(SitePlan.Gates.RightWay),
            Worker_paths = Points(SitePlan.Workers.Way),
            PathWidth = 0.7f,
        });
    }
}
