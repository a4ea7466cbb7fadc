using System.Globalization;

namespace Saltwharf.Game.Core;

// Points, speeds and their texts.
public static partial class Extenshions
{
    /// <summary>The first of the nearest candidates; the zero vector when there are none.</summary>
    public static Vector3 GetClosest(this Vector3 position, IEnumerable<Vector3> positions) =>
        positions.DefaultIfEmpty().MinBy(candidate => Vector3.DistanceSquared(position, candidate));

    /// <summary>The length of a walk from the start through all the points.</summary>
    public static float DistanceAlong(this Vector3 start, IReadOnlyList<Vector3> points) =>
        points.Prepend(start).Zip(points, Vector3.Distance).Sum();

    /// <summary>A level offset of up to so much along x and along z.</summary>
    public static Vector3 Scatter(this Chance chance, float reach) =>
        new(chance.Range(-reach, reach), 0, chance.Range(-reach, reach));

    /// <summary>
    /// The point of a quadratic Bezier curve; <paramref name="t"/> is not clamped. Kept with the other helpers; nothing
    /// in this game calls it.
    /// </summary>
    public static Vector3 GetBezireCurve(Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        (1 - t) * (1 - t) * p1 + 2 * (1 - t) * t * p2 + t * t * p3;

    /// <summary>Kept with the other helpers; nothing in this game calls it.</summary>
    public static void NormalizeVelocity(this Body body, float magnitude) =>
        body.Velocity = body.Velocity.Normalized() * magnitude;

    /// <summary>"#RRGGBB", for rich text.</summary>
    public static string ToHexStr(this Color color)
    {
        static int Level(float channel) => (int)(channel * 255) & 0xFF;

        return $"#{Level(color.R):X2}{Level(color.G):X2}{Level(color.B):X2}";
    }

#pragma warning disable IDE0060 // Every canvas has the one size; the canvas names whose space is meant.
    /// <summary>Where the main camera shows a world point, in canvas units from the canvas's centre.</summary>
    public static Vector2 ConvertWorldToCanvasSpace(this ScreenCanvas canvas, Vector3 worldPoint) =>
        (Camera.Main!.WorldToViewport(worldPoint).AsVector2() - new Vector2(0.5f)) * ScreenCanvas.Size;
#pragma warning restore IDE0060

    /// <summary>
    /// Reads "x, y, z", with or without brackets round it. Kept with the other helpers; nothing in this game calls it.
    /// </summary>
    public static Vector3 ToVector3(this string text)
    {
        var pieces = (text is ['(', .. var inner, ')'] ? inner : text).Split(',');
        float Number(int index) => float.Parse(pieces[index], CultureInfo.InvariantCulture);

        return new Vector3(Number(0), Number(1), Number(2));
    }
}
