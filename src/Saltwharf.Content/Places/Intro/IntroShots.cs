/*
 * Aims the camera for any moment of the intro from a table of shots, each of which moves between
 * two views until the next one starts. Aim keeps no state: it looks up the shot by time, blends
 * its views and sets rotation, position and field of view.
 */
namespace Saltwharf.Content;

/// <summary>The intro's camera work: moving shots, joined by cuts.</summary>
internal static class IntroShots
{
    private const float WideFieldOfView = 36;
    private const float TallFieldOfView = 60;

    /// <summary>
    /// Must stay sorted by start, with the first at 0: Aim searches from the back, and a time
    /// before the first start would run off the front of the array.
    /// </summary>
    private static readonly Shot[] Shots =
    [
        new(0, new(new(20, 9, -160), 104, 13, -9), new(new(20, 7, -160), 84, 14, 3)),
        new(IntroCues.Wheel, new(new(20, 3, -142), 20, 20, 24), new(new(20, 1.5f, -144), 25, 28, -6)),
        new(IntroCues.Stalls, new(new(31, 2, -177), 34, 28, 44), new(new(30, 2, -180), 27, 27, 24)),
        new(IntroCues.Omen, new(new(20, 5, -168), 28, 9, 0), new(new(20, 7, -168), 24, -1, 0)),
        new(IntroCues.Towering, new(new(24, 11, -116), 74, 9, 56), new(new(22, 8, -138), 72, 13, 46)),
        new(IntroCues.Flight, new(new(20, 3, -190), 42, 12, 0), new(new(20, 4, -202), 34, 8, 0)),
    ];

    /// <param name="shudder">Added to the camera's position.</param>
    public static void Aim(Camera camera, float time, Vector3 shudder)
    {
        var index = Shots.Length - 1;
        while (Shots[index].Start > time)
            index--;

        var (start, from, to) = Shots[index];
        // The last shot has no successor and ends at Engulfed. At 12.6 seconds the Omen shot, from
        // 9.6 to 13.6, has a share of 0.75.
        var end = index + 1 < Shots.Length ? Shots[index + 1].Start : IntroCues.Engulfed;
        var share = Maths.InverseLerp(start, end, time);
        // Only 60 percent of the easing is applied, so a shot is already moving when it is cut to.
        // A share of 0.25 becomes 0.4 * 0.25 + 0.6 * 0.146 = 0.188.
        var eased = float.Lerp(share, Ease.InOutSine.Evaluate(share), 0.6f);
        var rig = camera.Owner;
        rig.Rotation = Rotations.Euler(float.Lerp(from.Pitch, to.Pitch, eased), float.Lerp(from.Yaw, to.Yaw, eased), 0);
        // Needs the rotation set above, since Forward is read from it to back away from the
        // subject.
        rig.Position = Vector3.Lerp(from.Subject, to.Subject, eased) + shudder
            - rig.Forward * float.Lerp(from.Distance, to.Distance, eased);
        // Narrow screens get the wider angle: 60 degrees at an aspect of 0.56, 48 at 1.08, 36 at
        // 1.6.
        camera.FieldOfView =
            float.Lerp(TallFieldOfView, WideFieldOfView, Maths.InverseLerp(0.56f, 1.6f, Screen.Aspect));
    }

    /// <param name="Pitch">Degrees below the horizon.</param>
    /// <param name="Yaw">Degrees east of north.</param>
    private readonly record struct View(Vector3 Subject, float Distance, float Pitch, float Yaw);

    private readonly record struct Shot(float Start, View From, View To);
}
