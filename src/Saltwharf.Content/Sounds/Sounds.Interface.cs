/*
 * Declares the clips of buttons, pop-ups, tasks, upgrades and money, and the Steps helper that
 * other parts of the class share. Each property gives a length, a peak and a delegate that writes
 * the sound onto a Track. The properties are static, so the first use of the class creates the
 * clip objects of every part together. Initialisers in different files of a partial class run in
 * no defined order, so a clip here must not read one that is declared in another file.
 */
using System.Runtime.CompilerServices;
using static Saltwharf.Content.Track;

namespace Saltwharf.Content;

/// <summary>Every sound of the game. A clip costs nothing until a sound device first plays it.</summary>
public static partial class Sounds
{
    public static AudioClip ButtonClick { get; } = OneShot(0.12f, 0.67f, t => t.Pop(0, 7).Knock(0, 8, 0.3f));
    public static AudioClip CloseButtonClick { get; } = OneShot(0.12f, 0.67f, t => t.Pop(0, 3).Knock(0, 3, 0.3f));
    public static AudioClip PopUpOpen { get; } =
        OneShot(0.35f, 0.67f, t => t.Pop(0, 3).Run(0.04f, 0.06f, 0.24f, Timbre.Marimba, 5, 8));
    public static AudioClip PopUpClose { get; } =
        OneShot(0.3f, 0.53f, t => t.Run(0, 0.06f, 0.22f, Timbre.Marimba, 7, 3));
    public static AudioClip CardIn { get; } =
        OneShot(0.35f, 0.53f, t => t.Whoosh(0, 0.25f, 600, 2400).Pop(0.2f, 8, 0.6f));
    public static AudioClip CardOut { get; } =
        OneShot(0.3f, 0.48f, t => t.Whoosh(0, 0.2f, 2200, 600).Knock(0.17f, 3, 0.6f));
    public static AudioClip TaskMove { get; } = OneShot(0.32f, 0.4f, t => t.Whoosh(0, 0.32f, 500, 2200));
    public static AudioClip TaskMoveBack { get; } = OneShot(0.32f, 0.33f, t => t.Whoosh(0, 0.32f, 1900, 450));

    public static AudioClip TaskComplete { get; } =
        OneShot(1.2f, 0.53f, t => t.Run(0, 0.085f, 0.8f, Timbre.Bell, 5, 7, 8, 10).Sparkle(0.3f, 0.5f));

    public static AudioClip BoatUpgrade { get; } = OneShot(1.1f, 0.8f, t => t
        .Knock(0, 0).Knock(0.1f, 2).Run(0.2f, 0.07f, 0.6f, Timbre.Pluck, 3, 5, 7, 10).Sparkle(0.4f, 0.4f));

    public static AudioClip BoatUpgradeArrow { get; } = OneShot(0.7f, 0.67f, t => t
        .Whoosh(0, 0.4f, 400, 3000).Run(0.05f, 0.045f, 0.3f, Timbre.Pure, 5, 6, 7, 8, 9, 10, 12));

    public static AudioClip FishUnlock { get; } = OneShot(2.2f, 0.82f, t => t
        .Run(0, 0.11f, 0.4f, Timbre.Pluck, 0, 2, 3, 5, 3)
        .Run(0.6f, 0.015f, 1.3f, Timbre.Bell, 0, 5, 7, 8, 10).Sparkle(0.65f, 1.1f).Echo(0.16f, 0.25f));

    /// <summary>
    /// The second note starts at 0.14, before the first has ended at 0.18, and stops at 0.14 + 0.28
    /// = 0.42, the whole length of the clip. Lengthen either figure and the clip must grow too.
    /// </summary>
    public static AudioClip NotEnoughMoney { get; } = OneShot(0.42f, 0.67f, t => t
        .Note(0, 0.18f, Pitch.Step(-1), Timbre.Pluck).Note(0.14f, 0.28f, Pitch.Step(-3), Timbre.Pluck, bend: 0.95f));

    public static AudioClip StartBuying { get; } =
        OneShot(0.3f, 0.6f, t => t.Run(0, 0.05f, 0.24f, Timbre.Marimba, 3, 5));

    /// <summary>Quiet enough for dozens to overlap as a pile is collected.</summary>
    public static IReadOnlyList<AudioClip> MoneyTake { get; } = Steps([8, 9, 10, 11, 12, 13], 0.18f, 0.35f,
        (t, step) => t.Note(0, 0.18f, Pitch.Step(step), Timbre.Coin).Noise(0, 0.04f, 2600, 3400, 0.4f));

    public static AudioClip NeedOn { get; } = OneShot(0.3f, 0.6f, t => t.Pop(0, 5).Pop(0.09f, 7));
    public static AudioClip NeedOff { get; } =
        OneShot(0.14f, 0.35f, t => t.Note(0, 0.14f, Pitch.Step(6), Timbre.Pure, bend: 0.5f));

    /// <summary>One clip for each step of the scale, each with noises of its own, all of one family.</summary>
    private static AudioClip[] Steps(
        int[] steps, float length, float peak, Action<Track, int> compose, [CallerMemberName] string name = "")
    {
        // Made once, outside the lambda, so that the clips of one call share the same family
        // object while each call to Steps gets its own.
        var family = new ClipFamily();
        // The result keeps the order of steps: MoneyTake[0] is step 8 and MoneyTake[5] is step 13.
        // The compiler fills name with the property whose initialiser called Steps, and it is
        // passed on so that the clips carry that name.
        return [.. steps.Select(step => OneShot(length, peak, t => compose(t, step), step, family, name))];
    }
}
