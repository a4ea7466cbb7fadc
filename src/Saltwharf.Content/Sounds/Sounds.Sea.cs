using static Saltwharf.Content.Track;

namespace Saltwharf.Content;

public static partial class Sounds
{
    public static AudioClip BoatHorn { get; } = OneShot(0.85f, 0.67f, t => t
        .Run(0, 0, 0.2f, Timbre.Horn, -2, 0).Run(0.26f, 0, 0.5f, Timbre.Horn, -2, 0).Echo(0.09f, 0.2f));

    public static AudioClip BoatEngine { get; } = Loop(2, 0.3f, t => t.Chug(2, 10, Pitch.Step(-5)).Rush(900, 0.3f));

    /// <summary>The second is for a net that is half full or more.</summary>
    public static IReadOnlyList<AudioClip> FishCollect { get; } = Steps([5, 7, 8], 0.13f, 0.4f, (t, step) =>
        t.Pop(0, step).Noise(0, 0.06f, 2400, 1400, 0.25f));

    /// <summary>Often rings together with <see cref="TaskComplete"/>, when a full net ends a task.</summary>
    public static AudioClip NetIsFull { get; } =
        OneShot(1.1f, 0.58f, t => t.Run(0, 0.16f, 0.75f, Timbre.Bell, 8, 8, 10));

    /// <summary>The winch hauls the net up and swings it ashore.</summary>
    public static AudioClip Crane { get; } = OneShot(2.2f, 0.56f, t =>
    {
        t.Splash(0, 0.6f, -3).Note(0.1f, 2, Pitch.Step(-7), Timbre.Horn, 0.4f, bend: 1.5f);
        for (int i = 0; i < 20; i++)
            t.Knock(0.15f + i * 0.095f, 3 + i % 2, 0.3f);
    });

    public static AudioClip Gulls { get; } = Loop(11, 0.37f, t => t
        .Gull(0.5f, 4, 980, 1).Gull(3.9f, 2, 1120, 0.5f).Gull(6.2f, 5, 900, 0.7f).Gull(9.3f, 1, 1050, 0.4f)
        .Echo(0.21f, 0.22f)
        .Noise(0, 7, 380, 900, 0.5f, swell: 0.4f).Noise(5.5f, 7, 420, 800, 0.45f, swell: 0.4f));
}
