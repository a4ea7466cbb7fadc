using static Saltwharf.Content.Track;

namespace Saltwharf.Content;

public static partial class Sounds
{
    public static IReadOnlyList<AudioClip> Footsteps { get; } = Steps([-6, -5, -4, -3], 0.09f, 0.64f, (t, step) =>
        t.Note(0, 0.08f, Pitch.Step(step), Timbre.Pure, bend: 0.6f).Noise(0, 0.07f, 900, 400));

    public static IReadOnlyList<AudioClip> MoneyDrop { get; } = Steps([5, 6, 7, 8], 0.12f, 0.35f, (t, step) =>
        t.Note(0, 0.12f, Pitch.Step(step), Timbre.Marimba).Noise(0, 0.05f, 2800, 1800, 0.5f));

    /// <summary>Rises with the height of the fisherman's stack.</summary>
    public static IReadOnlyList<AudioClip> FishTake { get; } =
        Steps([2, 3, 4, 5, 6, 7, 8, 9], 0.12f, 0.6f, (t, step) => t.Pop(0, step).Noise(0, 0.03f, 3200, 2200, 0.12f));

    public static IReadOnlyList<AudioClip> FishDrop { get; } = Steps([0, 1, 2, 3], 0.12f, 0.56f, (t, step) =>
        t.Pop(0, step).Noise(0, 0.06f, 1600, 700, 0.5f));

    public static IReadOnlyList<AudioClip> Splashes { get; } =
        Steps([-2, 0, 2], 0.5f, 0.61f, (t, step) => t.Splash(0, 0.45f, step));

    public static AudioClip BoxTake { get; } = OneShot(0.2f, 0.67f, t => t.Knock(0, 0).Pop(0.04f, 5, 0.6f));
    public static AudioClip BoxThrow { get; } = OneShot(0.25f, 0.4f, t => t.Whoosh(0, 0.25f, 450, 1500));
    public static AudioClip BoxFall { get; } = OneShot(0.2f, 0.35f, t => t.Whoosh(0, 0.2f, 1400, 500));
    public static AudioClip BoxLand { get; } = OneShot(0.2f, 0.67f, t => t.Knock(0, -2).Knock(0.07f, 0, 0.35f));

    /// <summary>A stock nails a box shut.</summary>
    public static AudioClip BoxPacked { get; } =
        OneShot(0.35f, 0.64f, t => t.Knock(0, 2, 0.7f).Knock(0.08f, 2, 0.7f).Pop(0.18f, 7));

    /// <summary>A fish slaps from the recycler's wheel onto its line.</summary>
    public static AudioClip FishOnLine { get; } =
        OneShot(0.12f, 0.45f, t => t.Pop(0, -1).Noise(0, 0.07f, 1300, 600, 0.8f));

    /// <summary>A building is bought and springs up.</summary>
    public static AudioClip Unlock { get; } = OneShot(1.2f, 0.8f, t => t
        .Whoosh(0, 0.35f, 300, 2000).Run(0.05f, 0.07f, 0.6f, Timbre.Pluck, 0, 3, 5, 7, 8).Thud(0.4f, 1.4f)
        .Sparkle(0.45f, 0.5f));

    /// <summary>A stock, a market or the recycler grows by a level.</summary>
    public static AudioClip Upgrade { get; } =
        OneShot(0.9f, 0.77f, t => t
            .Knock(0, 0).Run(0.03f, 0.07f, 0.6f, Timbre.Marimba, 5, 7, 8, 10).Sparkle(0.25f, 0.35f));

    /// <summary>The till rattles while the fisherman serves at the cash desk.</summary>
    public static AudioClip BoostedSelling { get; } = OneShot(0.7f, 0.43f, t =>
    {
        for (int i = 0; i < 9; i++)
            t.Knock(i * 0.07f, 8 + i % 3, 0.6f + 0.05f * i);
    });

    public static AudioClip SaleFinished { get; } = OneShot(0.35f, 0.56f, t => t.Knock(0, 5, 0.5f).Coin(0.02f, 10));

    /// <summary>A customer passes a gate that the fisherman or the receptionist works.</summary>
    public static AudioClip Gate { get; } =
        OneShot(0.4f, 0.56f, t => t.Knock(0, 3, 0.5f).Run(0.02f, 0.08f, 0.3f, Timbre.Bell, 8, 10));

    /// <summary>
    /// Two seconds of rising notes while a pad or a docking bar fills; it may be stopped at any point.
    /// </summary>
    public static AudioClip Filling { get; } =
        OneShot(2.1f, 0.45f, t => t.Run(0, 0.19f, 0.3f, Timbre.Marimba, 0, 1, 2, 3, 4, 5, 6, 7, 8, 9));

    /// <summary>The first fish drops into the breeding pond.</summary>
    public static AudioClip FirstPondFish { get; } =
        OneShot(0.9f, 0.67f, t => t.Run(0, 0.08f, 0.5f, Timbre.Bell, 7, 8, 10).Sparkle(0.2f, 0.4f));

    public static AudioClip LogFall { get; } = OneShot(0.7f, 0.8f, t => t
        .Thud(0).Knock(0, -5).Knock(0.2f, -4, 0.6f).Knock(0.34f, -5, 0.4f).Knock(0.43f, -4, 0.2f));

    public static AudioClip CarEngine { get; } =
        Loop(1, 0.45f, t => t.Chug(1, 22, Pitch.Step(-5)).Drone(Pitch.Step(-10), 0.03f).Rush(1100, 0.3f));

    /// <summary>The harbour's alarm bell, the yelps of the crowd and the roar of the wave.</summary>
    public static AudioClip Panic { get; } = OneShot(5, 0.73f, t =>
    {
        t.Noise(0, 5, 130, 700, 2.2f, swell: 0.65f).Noise(2, 3, 2400, 900, 0.8f, swell: 0.4f);
        for (int i = 0; i < 14; i++)
        {
            t.Note(i * 0.22f, 0.5f, Pitch.Step(i % 2 == 0 ? 9 : 7), Timbre.Bell, 0.45f);
            var (at, length) = (t.Between(0.1f, 3), t.Between(0.25f, 0.5f));
            t.Note(at, length, t.Between(280, 520), Timbre.Cry, 0.2f, t.Between(0.7f, 1.5f));
        }
    });
}
