/*
 * Describes three two-second loops and two one-shot jingles as chains of calls on a Track. Loop
 * and OneShot take a length, a peak and the delegate that does the composing. Soundscape hands the
 * clips to the boat's and the fisherman's audio.
 */
using static Saltwharf.Content.Track;

namespace Saltwharf.Content;

public static partial class Sounds
{
    public static AudioClip Hoverboard { get; } = Loop(2, 0.29f, t => t
        .Drone(Pitch.Step(0), 1).Drone(Pitch.Step(-5), 0.4f).Drone(Pitch.Step(3), 0.5f, 6, 0.5f)
        .Drone(Pitch.Step(10), 0.12f, 9, 0.8f).Rush(1400, 0.4f));

    public static AudioClip Propeller { get; } = Loop(2, 0.28f, t => t
        .Drone(Pitch.Step(0), 1, 26, 0.8f).Drone(Pitch.Step(-5), 0.5f, 26, 0.8f).Drone(Pitch.Step(5), 0.3f, 26, 0.8f)
        .Drone(Pitch.Step(8), 0.06f)
        .Rush(1700, 0.6f));

    public static AudioClip Magnet { get; } = Loop(2, 0.19f, t => t
        .Drone(Pitch.Step(3), 1, 4, 0.9f).Drone(Pitch.Step(-2), 0.45f, 4, 0.8f).Drone(Pitch.Step(6), 0.2f, 3, 1));

    public static AudioClip MoneyShower { get; } = OneShot(1.6f, 0.53f, t =>
    {
        // Sixteen coins climb in zigzag: steps 7, 8, 7, 8, 9 and so on to 13. The last starts by
        // 1.23 seconds at level 0.475, which leaves it time to ring within the 1.6.
        for (int i = 0; i < 16; i++)
            t.Coin(i * 0.08f + t.Between(0, 0.03f), 7 + i / 3 + i % 2, 1 - i * 0.035f);
    });

    public static AudioClip VipFanfare { get; } = OneShot(1.5f, 0.56f, t => t
        .Run(0, 0.13f, 0.12f, Timbre.Horn, 3, 3, 3).Run(0.39f, 0, 0.75f, Timbre.Horn, 0, 3, 5, 7)
        .Sparkle(0.45f, 0.6f).Echo(0.12f, 0.2f));
}
