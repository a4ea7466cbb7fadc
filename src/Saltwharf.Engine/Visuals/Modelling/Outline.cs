namespace Saltwharf.Engine.Visuals;

/// <summary>Closed flat outlines about the origin, for extruding and lofting.</summary>
public static class Outline
{
    public static Vector2[] Circle(float radius, int sides = 12) => Ellipse(radius, radius, sides);

    public static Vector2[] Ellipse(float radiusX, float radiusY, int sides = 12) =>
        [.. Enumerable.Range(0, sides).Select(i => Direction(360f * i / sides) * new Vector2(radiusX, radiusY))];

    /// <summary>A rectangle whose corners are rounded in <paramref name="steps"/> straight pieces each.</summary>
    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 3)
    {
        var inner = new Vector2(width, height) / 2 - new Vector2(radius);
        Vector2[] corners = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        return [.. corners.SelectMany((corner, i) => Arc(corner * inner, radius, 90 * i, 90 * (i + 1), steps))];
    }

    /// <summary>A star with one tip along +y.</summary>
    public static Vector2[] Star(float tipRadius, float valleyRadius, int tips = 5) =>
    [
        .. Enumerable.Range(0, tips * 2)
            .Select(i => Direction(90 + 180f * i / tips) * (i % 2 == 0 ? tipRadius : valleyRadius)),
    ];

    /// <summary>An open run of points, both ends included. Degrees count from +x toward +y.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => centre + Direction(float.Lerp(from, to, (float)i / steps)) * radius),
    ];

    /// <summary>Completes one half of an outline with its mirror image across x = 0.</summary>
    public static Vector2[] Mirrored(params Vector2[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(at => at.X != 0).Select(at => at with { X = -at.X })];

    private static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }
}
