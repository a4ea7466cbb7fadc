namespace Saltwharf.Game.Sea;

/// <summary>The way-points among which all schools swim, drawn once for each scene from one area of the sea.</summary>
public sealed class FishPathHolder : Component
{
    public static FishPathHolder Instance { get; private set; } = null!;

    public int PathPointsCount { get; init; } = 20;
    public required MeshRenderer[] FishPathBounds { get; init; }
    public IReadOnlyList<Vector3> WayPoints { get; private set; } = [];

    /// <summary>The nearest way-points, nearest first; null for an amount of 0 or less.</summary>
    public List<Vector3>? GetPathAroundThePoint(Vector3 point, int amount) =>
        amount <= 0 ? null : [.. WayPoints.OrderBy(wayPoint => Vector3.Distance(wayPoint, point)).Take(amount)];

    /// <summary>The first way-points: all for an amount of 0, null for a negative one.</summary>
    public IReadOnlyList<Vector3>? GetPath(int amount) => First(WayPoints, amount);

    /// <summary>
    /// As <see cref="GetPath"/>, from a shuffled copy. Kept with the other path queries; nothing in this game calls it.
    /// </summary>
    public IReadOnlyList<Vector3>? GetRandomPath(int amount) => First(WayPoints.GetShuffledList(), amount);

    /// <summary>Kept with the other path queries; nothing in this game calls it.</summary>
    public IReadOnlyList<Vector3> GetPoints() => WayPoints;

    protected override void OnCreate()
    {
        Instance = this;
        if (FishPathBounds.GetRandomElement() is { } area)
            WayPoints = PointsGenerator.GeneratePoints(PathPointsCount, [area]);
    }

    private static IReadOnlyList<Vector3>? First(IReadOnlyList<Vector3> points, int amount) => amount switch
    {
        < 0 => null,
        0 => points,
        _ => [.. points.Take(amount)],
    };
}
