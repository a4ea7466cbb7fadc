/*
 * Measures the route when the tween begins, then turns eased progress into a distance and walks
 * the legs to find the position there.
 */
namespace Saltwharf.Engine.Tweening;

/// <summary>Moves an object from where it stands along straight legs.</summary>
internal sealed class PathTween(SceneObject target, IEnumerable<Vector3> waypoints, float duration, float lookAhead)
    : Tween(target, duration)
{
    private readonly Vector3[] points = [Vector3.Zero, .. waypoints];
    private float length;

    private protected override void Begin()
    {
        // Fills the slot kept for the start, so the path leaves from where the object stands after
        // any delay.
        points[0] = target.Position;
        for (var i = 1; i < points.Length; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
    }

    private protected override void Show(double time)
    {
        var progress = Maths.Clamp01(Eased(ShareAt(time)));
        target.Position = PointAt(progress);
        if (lookAhead > 0)
            target.LookAt(PointAt(progress + lookAhead));
    }

    private Vector3 PointAt(float progress)
    {
        var distance = progress * length;
        for (var i = 1; progress < 1 && i < points.Length; i++)
        {
            var leg = Vector3.Distance(points[i - 1], points[i]);
            // With legs of 3 and 1, progress 0.875 gives distance 3.5, half way along the second.
            // A leg of no length is passed over, never divided by.
            if (distance < leg)
                return Vector3.Lerp(points[i - 1], points[i], distance / leg);
            distance -= leg;
        }

        return points[^1];
    }
}
