using static Saltwharf.Content.Joints;

namespace Saltwharf.Content;

/// <summary>The clips that any person can be told to play, one for each <see cref="HumanoidAnimation"/>.</summary>
public static class PeopleClips
{
    /// <summary>Units per second that the walk covers at its own speed.</summary>
    public const float WalkingPace = 5;

    /// <summary>Units per second that the run covers at its own speed.</summary>
    public const float RunningPace = 2 * WalkingPace;

    public static AnimationClip Idle { get; } = new AnimationClip(nameof(Idle), 3.2f, loops: true)
        .Bounce(-0.03f, 0.01f)
        .Sway(Chest, new(0, 3, 1.5f))
        .Rotation(Head, (0, 0, 0, 0), (0.7f, -3, 14, 3), (1.4f, -3, 14, 3), (2.1f, 2, -10, -2), (2.6f, 2, -10, -2))
        .Arms((0, 2, 0, 13), (1.6f, -4, 0, 18))
        .Forearms((0, -14, 0, 0));

    public static AnimationClip Walking { get; } = Walk(nameof(Walking));

    /// <summary>Headlong flight, at twice the walking pace.</summary>
    public static AnimationClip Running { get; } = Run(nameof(Running));

    public static AnimationClip Talking { get; } = new AnimationClip(nameof(Talking), 2, loops: true)
        .Bounce(-0.03f, 0.02f, times: 3)
        .Sway(Chest, new(2, 8, 0))
        .Rotation(Head, (0, 0, 0, 5), (0.3f, 9, 0, 3), (0.6f, -7, 6, 0), (1, 7, 0, -5), (1.4f, -6, -6, 0))
        .ArmsInTurn(new(-48, 25, 18), new(-10, 0, 16))
        .Forearms((0, -45, 0, 0), (0.35f, -85, 0, 0), (0.7f, -50, 0, 0), (1.2f, -80, 0, 0), (1.6f, -40, 0, 0));

    /// <summary>A bow, then a hop of joy.</summary>
    public static AnimationClip Thanking { get; } = new AnimationClip(nameof(Thanking), 1.8f)
        .Rotation(Chest, (0, 0, 0, 0), (0.35f, 38, 0, 0), (0.65f, 38, 0, 0), (1, -8, 0, 0), (1.8f, 0, 0, 0))
        .Offset(
            Hips, (0.85f, 0, 0, 0), (0.98f, 0, -0.15f, 0), (1.2f, 0, 0.7f, 0), (1.42f, 0, -0.1f, 0), (1.6f, 0, 0, 0))
        .Arms((0, 0, 0, 14), (0.35f, -50, -35, 0), (0.8f, -50, -35, 0), (1.15f, 0, 0, 135),
            (1.4f, 0, 0, 125), (1.8f, 0, 0, 14))
        .Forearms((0, -14, 0, 0), (0.35f, -75, 0, 0), (0.8f, -75, 0, 0), (1.15f, -10, 0, 0));

    /// <summary>Heaving at something low and heavy.</summary>
    public static AnimationClip Helping { get; } = new AnimationClip(nameof(Helping), 0.9f, loops: true)
        .Offset(Hips, (0, 0, -0.16f, 0), (0.45f, 0, -0.06f, -0.15f))
        .Rotation(Chest, (0, 42, 0, 0), (0.45f, 8, 0, 0))
        .Arms((0, -70, 0, 6), (0.45f, -45, 0, 12))
        .Forearms((0, -10, 0, 0), (0.45f, -65, 0, 0))
        .Legs((0, -8, 0, 18));

    /// <summary>On the back with the head toward -z, struggling.</summary>
    public static AnimationClip Laying { get; } = new AnimationClip(nameof(Laying), 0.9f, loops: true)
        .Offset(Hips, (0, 0, -0.4f, 0))
        .Rotation(Hips, (0, -84, 0, 0))
        .Sway(Head, new(12, 18, 0))
        .ArmsInTurn(new(-50, 0, 95), new(-5, 0, 70))
        .Forearms((0, -30, 0, 0))
        .LegsInTurn(new(-38, 0, 12), new(-4, 0, 12));

    public static AnimationClip GettingUp { get; } = new AnimationClip(nameof(GettingUp), 1.3f)
        .Offset(
            Hips, (0, 0, -0.4f, 0), (0.5f, 0, -0.55f, 0), (0.85f, 0, 0.35f, 0), (1.05f, 0, -0.12f, 0), (1.3f, 0, 0, 0))
        .Rotation(Hips, (0, -84, 0, 0), (0.45f, 0, 0, 0))
        .Rotation(Chest, (0.2f, 0, 0, 0), (0.6f, 32, 0, 0), (0.9f, -6, 0, 0), (1.3f, 0, 0, 0))
        .Legs((0, -6, 0, 12), (0.45f, -86, 0, 12), (0.58f, -80, 0, 10), (0.9f, 0, 0, 0))
        .Arms((0, -20, 0, 75), (0.45f, 30, 0, 25), (0.85f, -20, 0, 70), (1.3f, 0, 0, 14));

    public static AnimationClip Dancing { get; } = new AnimationClip(nameof(Dancing), 0.8f, loops: true)
        .Bounce(-0.1f, 0.28f)
        .Sway(Hips, new(0, 22, 8))
        .Sway(Head, new(-4, 0, -12))
        .ArmsInTurn(new(-10, 0, 140), new(-30, 0, 40))
        .Forearms((0, -40, 0, 0))
        .LegsInTurn(new(-30, 0, 16), new(4, 0, 4));

    public static AnimationClip Waving { get; } = new AnimationClip(nameof(Waving), 0.7f, loops: true)
        .Bounce(-0.04f, 0.2f, times: 1)
        .Sway(Chest, new(-4, 0, 7))
        .Arms((0, -12, 0, 135), (0.35f, -12, 0, 92))
        .Forearms((0, 0, 0, 25), (0.35f, 0, 0, -5));

    /// <summary>On a seat 0.65 high, dangling the legs.</summary>
    public static AnimationClip Sitting { get; } = new AnimationClip(nameof(Sitting), 1.8f, loops: true)
        .Rotation(Chest, (0, -7, 0, 0), (0.9f, -3, 0, 0))
        .Sway(Head, new(-4, 6, 5))
        .LegsInTurn(new(-82, 0, 6), new(-62, 0, 6))
        .Arms((0, -22, 0, 14))
        .Forearms((0, -45, 0, 0));

    /// <summary>Hanging by the hands and kicking.</summary>
    public static AnimationClip Falling { get; } = new AnimationClip(nameof(Falling), 0.6f, loops: true)
        .Sway(Hips, new(6, 0, 7))
        .Sway(Head, new(-10, 14, 0))
        .ArmsInTurn(new(-15, 0, 148), new(-15, 0, 118))
        .LegsInTurn(new(-48, 0, 12), new(34, 0, 12));

    public static AnimationClip Panicking { get; } = new AnimationClip(nameof(Panicking), 1.2f, loops: true)
        .Bounce(-0.08f, 0.36f, times: 4)
        .Rotation(Head, (0, -8, 30, 0), (0.3f, -8, -30, 0), (0.6f, -8, 30, 0), (0.9f, -8, -30, 0))
        .Arms((0, -20, 0, 140), (0.2f, -20, 0, 95), (0.4f, -20, 0, 140), (0.6f, -20, 0, 95),
            (0.8f, -20, 0, 140), (1, -20, 0, 95))
        .Legs((0, 0, 0, 12));

    public static UDictionary<HumanoidAnimation, AnimationClip> All { get; } = Table(
        Idle, Walking, Running, Talking, Thanking, Helping, Laying, GettingUp, Dancing, Waving, Sitting, Falling,
        Panicking);

    /// <summary>
    /// Two steps, each foot down half the time. The left foot lands at the start and the right one half way.
    /// </summary>
    internal static AnimationClip Walk(string name) => new AnimationClip(name, 0.46f, loops: true)
        .Strides(stance: 0.5f, WalkingPace)
        .ArmsInTurn(new(-38, 0, 16), new(36, 0, 16))
        .Forearms((0, -30, 0, 0))
        .Sway(Chest, new(4, -7, 3))
        .Sway(Head, new(-2, 6, -2));

    /// <summary>
    /// Two bounding steps, with a moment in the air after each. The left foot lands at the start and the right one
    /// half way.
    /// </summary>
    internal static AnimationClip Run(string name) => new AnimationClip(name, 0.33f, loops: true)
        .Strides(stance: 0.4f, RunningPace, lift: 0.12f)
        .ArmsInTurn(new(-55, 0, 20), new(52, 0, 20))
        .Forearms((0, -70, 0, 0))
        .Sway(Chest, new(6, -9, 3))
        .Sway(Head, new(-8, 8, -2));

    private static UDictionary<HumanoidAnimation, AnimationClip> Table(params AnimationClip[] clips)
    {
        UDictionary<HumanoidAnimation, AnimationClip> table = [];
        foreach (var clip in clips)
            table.Add(Enum.Parse<HumanoidAnimation>(clip.Name), clip);
        return table;
    }
}
