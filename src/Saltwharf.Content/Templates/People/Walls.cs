namespace Saltwharf.Content;

/// <summary>
/// The scene's solids by squares of the ground, so that a body is tested only against those near it. It is surveyed
/// again whenever a solid comes or goes, and now and then besides, since a solid may still be growing into its place.
/// </summary>
internal sealed class Walls
{
    private const float Square = 6;
    private const float SecondsBetweenSurveys = 1;

    private readonly Dictionary<(int X, int Z), List<Collider>> squares = [];
    private (PhysicsWorld World, int Version)? surveyed;
    private double surveyedAt = double.NegativeInfinity;

    /// <summary>Whether a sphere there would touch anything solid.</summary>
    public bool Touch(Vector3 centre, float radius)
    {
        var world = PhysicsWorld.Current;
        if (surveyed != (world, world.SolidsVersion) || Time.Now - surveyedAt >= SecondsBetweenSurveys)
            Survey(world);
        if (!squares.TryGetValue(SquareOf(centre), out var near))
            return false;

        foreach (var solid in near)
        {
            if (solid.OverlapsSphere(centre, radius))
                return true;
        }

        return false;
    }

    /// <summary>Lists each solid in every square that its box, widened by a body's reach, lies over.</summary>
    private void Survey(PhysicsWorld world)
    {
        (surveyed, surveyedAt) = ((world, world.SolidsVersion), Time.Now);
        foreach (var list in squares.Values)
            list.Clear();
        foreach (var solid in world.Solids)
        {
            var bounds = solid.Bounds;
            var (from, to) = (SquareOf(bounds.Min - Vector3.One), SquareOf(bounds.Max + Vector3.One));
            for (var x = from.X; x <= to.X; x++)
            {
                for (var z = from.Z; z <= to.Z; z++)
                {
                    if (!squares.TryGetValue((x, z), out var list))
                        squares[(x, z)] = list = [];
                    list.Add(solid);
                }
            }
        }
    }

    private static (int X, int Z) SquareOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / Square), (int)MathF.Floor(point.Z / Square));
}
