namespace Saltwharf.Game.Characters;

/// <summary>
/// Turns the scene's way-points into paths. Each request makes a new list, which the caller may change.
/// </summary>
public sealed class TrafficController : Component
{
    /// <summary>Way-points that those who leave a southern market have no need to pass.</summary>
    private const int NorthernPoints = 3;

    public static TrafficController instance { get; private set; } = null!;

    public required SceneObject En_Point_1 { get; init; }
    public required SceneObject En_Point_2 { get; init; }
    public required SceneObject Exit_Point { get; init; }
    public required SceneObject center_point { get; init; }

    /// <summary>In walking order from the gates.</summary>
    public required IReadOnlyList<SceneObject> left_waypoints { get; init; }

    /// <summary>In walking order from the gates.</summary>
    public required IReadOnlyList<SceneObject> right_waypoints { get; init; }

    /// <summary>In walking order from the stocks.</summary>
    public required IReadOnlyList<SceneObject> Worker_paths { get; init; }

    /// <summary>How far to the side of the way-points customers keep.</summary>
    public required float PathWidth { get; init; }

    public SceneObject ExitPoint => Exit_Point;
    public Vector3 CenterPos => center_point.Position;

    /// <summary>
    /// The last stretch of everyone who leaves: from the exit down to the road, and along it to the east.
    /// </summary>
    public static Vector3[] WayBeyond(Vector3 exit) => [exit + new Vector3(0, 0, -20), exit + new Vector3(35, 0, -20)];

    public List<Vector3> GetPathByType(PathType type) => PositionsOf(type switch
    {
        PathType.FromEN1ToLeft => [En_Point_1, .. left_waypoints],
        PathType.FromEN1ToRight => [En_Point_1, .. right_waypoints],
        PathType.FromEN2ToLeft => [En_Point_2, .. left_waypoints],
        PathType.FromEN2ToRight => [En_Point_2, .. right_waypoints],
        PathType.FromRightToExit => [.. right_waypoints.Reverse(), Exit_Point],
        PathType.FromLeftToExit => [.. left_waypoints.Reverse(), En_Point_1, Exit_Point],
        _ => [],
    });

    public List<Vector3> GetPathByType(WorkerPath type) =>
        PositionsOf(type == WorkerPath.FromStockToSP ? Worker_paths : Worker_paths.Reverse());

    public List<Vector3> GetPathByMarketAndEnP(Market market, EnterPositions gate) =>
        GetPathByType((market.LiesRight(), gate) switch
        {
            (false, EnterPositions.First) => PathType.FromEN1ToLeft,
            (false, _) => PathType.FromEN2ToLeft,
            (true, EnterPositions.First) => PathType.FromEN1ToRight,
            (true, _) => PathType.FromEN2ToRight,
        });

    /// <summary>The market's own exit points, then its side's way out.</summary>
    public List<Vector3> GetExitPathBySp(Market market)
    {
        var wayOut = GetPathByType(market.LiesRight() ? PathType.FromRightToExit : PathType.FromLeftToExit);
        var skipped = market.LiesSouth() ? NorthernPoints : 0;
        return [.. PositionsOf(market.ExitPoints), .. wayOut.Skip(skipped)];
    }

    protected override void OnCreate() => instance = this;

    private static List<Vector3> PositionsOf(IEnumerable<SceneObject> points) =>
        [.. points.Select(point => point.Position)];
}
