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

    private static Vector3 Mirrored(Vector3 angles) => angles * new Vector3(1, -1, -1);

    private static AnimationClip Pair(this AnimationClip clip, string left, string right, Key[] keys) =>
        clip.Rotation(right, keys).Rotation(left, [.. keys.Select(key => key with { Value = Mirrored(key.Value) })]);

    private static AnimationClip InTurn(
        this AnimationClip clip, string left, string right, Vector3 first, Vector3 second) =>
        clip.Rotation(right, (0, first), (clip.Length / 2, second))
            .Rotation(left, (0, Mirrored(second)), (clip.Length / 2, Mirrored(first)));
}
