using static Saltwharf.Content.Joints;

namespace Saltwharf.Content;

/// <summary>Tracks for pairs of limbs. The keys are the right limb's, and the left one mirrors them.</summary>
internal static class PoseTracks
{
    public static AnimationClip Arms(this AnimationClip clip, params Key[] keys) => clip.Pair(LeftArm, RightArm, keys);

    public static AnimationClip Forearms(this AnimationClip clip, params Key[] keys) =>
        clip.Pair(LeftForearm, RightForearm, keys);

    public static AnimationClip Legs(this AnimationClip clip, params Key[] keys) => clip.Pair(LeftLeg, RightLeg, keys);

    /// <summary>The arms swing between two angles, each in its turn, once in a loop of the clip.</summary>
    public static AnimationClip ArmsInTurn(this AnimationClip clip, Vector3 first, Vector3 second) =>
        clip.InTurn(LeftArm, RightArm, first, second);

    /// <summary>The legs swing between two angles, each in its turn, once in a loop of the clip.</summary>
    public static AnimationClip LegsInTurn(this AnimationClip clip, Vector3 first, Vector3 second) =>
        clip.InTurn(LeftLeg, RightLeg, first, second);

    /// <summary>A joint turns to one side and the other, once in a loop of the clip.</summary>
    public static AnimationClip Sway(this AnimationClip clip, string joint, Vector3 angles) =>
        clip.Rotation(joint, (0, angles), (clip.Length / 2, Mirrored(angles)));

    /// <summary>The hips go from a low to a high offset and back, so many times in a loop of the clip.</summary>
    public static AnimationClip Bounce(this AnimationClip clip, float low, float high, int times = 2) => clip.Offset(
        Hips,
        [.. Enumerable.Range(0, 2 * times)
            .Select(i => (Key)(clip.Length * i / (2 * times), 0, i % 2 == 0 ? low : high, 0))]);

    /// <summary>
    /// Legs that stride so that a planted foot holds the ground while the body moves at <paramref name="pace"/> units a
    /// second. Each foot is down for <paramref name="stance"/> of the loop and moves straight back under the body, then
    /// swings forward; the left foot lands at the start and the right one half way. The hips sink as a planted leg
    /// leans, so that its foot stays near the ground, and rise by <paramref name="lift"/> while both feet are off it.
    /// </summary>
    public static AnimationClip Strides(this AnimationClip clip, float stance, float pace, float lift = 0)
    {
        const int Samples = 20;
        var reach = pace * stance * clip.Length / 2;
        var (left, right, hips) = (new Key[Samples + 1], new Key[Samples + 1], new Key[Samples + 1]);
        for (var i = 0; i <= Samples; i++)
        {
            var (phase, time) = ((float)i / Samples, clip.Length * i / Samples);
            var (leftAngle, leftDown) = LegAt(phase, stance, reach);
            var (rightAngle, rightDown) = LegAt((phase + 0.5f) % 1, stance, reach);
            left[i] = (time, leftAngle, 0, 0);
            right[i] = (time, rightAngle, 0, 0);
            var sink = Math.Min(leftDown ? Sink(leftAngle) : 0, rightDown ? Sink(rightAngle) : 0);
            hips[i] = (time, 0, leftDown || rightDown ? sink : lift, 0);
        }

        return clip.Rotation(LeftLeg, left).Using(Interpolation.Linear)
            .Rotation(RightLeg, right).Using(Interpolation.Linear)
            .Offset(Hips, hips);
    }

    /// <summary>The angle of a leg at a share of its own loop, which begins as its foot lands.</summary>
    private static (float Angle, bool IsDown) LegAt(float phase, float stance, float reach)
    {
        if (phase <= stance)
            return (AngleFor(reach * (1 - 2 * phase / stance)), true);

        var swing = Maths.SmoothStep((phase - stance) / (1 - stance));
        return (AngleFor(reach * (2 * swing - 1)), false);
    }

    /// <summary>The x angle that puts the sole so far ahead of the hip joint.</summary>
    private static float AngleFor(float ahead)
    {
        var (drop, toe) = (BodyModel.HipHeight, BodyModel.SoleAhead);
        var radius = MathF.Sqrt(drop * drop + toe * toe);
        return float.RadiansToDegrees(MathF.Acos(Math.Clamp(ahead / radius, -1, 1)) - MathF.Atan2(drop, toe));
    }

    /// <summary>How far the hips must sink for a leg at that angle to reach the ground.</summary>
    private static float Sink(float angle)
    {
        var radians = float.DegreesToRadians(angle);
        return BodyModel.HipHeight * MathF.Cos(radians) + BodyModel.SoleAhead * MathF.Sin(radians)
            - BodyModel.HipHeight;
    }

    private static Vector3 Mirrored(Vector3 angles) => angles * new Vector3(1, -1, -1);

    private static AnimationClip Pair(this AnimationClip clip, string left, string right, Key[] keys) =>
        clip.Rotation(right, keys).Rotation(left, [.. keys.Select(key => key with { Value = Mirrored(key.Value) })]);

    private static AnimationClip InTurn(
        this AnimationClip clip, string left, string right, Vector3 first, Vector3 second) =>
        clip.Rotation(right, (0, first), (clip.Length / 2, second))
            .Rotation(left, (0, Mirrored(second)), (clip.Length / 2, Mirrored(first)));
}
