namespace Saltwharf.Content;

/// <summary>An instrument: sine overtones that swell for <paramref name="Attack"/> seconds and die away.</summary>
/// <param name="Overtones">Each one's frequency ratio, its level, and how much faster than the note it fades.</param>
internal sealed record Timbre(float Attack, (float Ratio, float Level, float Damping)[] Overtones)
{
    public static Timbre Pure { get; } = new(0.004f, [(1, 1, 1)]);
    public static Timbre Marimba { get; } = new(0.003f, [(1, 1, 1), (4, 0.28f, 3.5f), (9.2f, 0.05f, 9)]);
    public static Timbre Pluck { get; } = new(0.004f, [(1, 1, 1), (2, 0.45f, 1.6f), (3, 0.22f, 2.4f), (4, 0.1f, 3.5f)]);
    public static Timbre Bell { get; } = new(0.002f, [(1, 1, 1), (2, 0.3f, 1.5f), (3, 0.12f, 2.5f), (5.4f, 0.06f, 5)]);
    public static Timbre Coin { get; } = new(0.001f, [(1, 1, 1), (2.76f, 0.25f, 2), (4.1f, 0.08f, 3)]);
    public static Timbre Wood { get; } =
        new(0.001f, [(1, 1, 1), (2.3f, 0.6f, 1.8f), (3.9f, 0.35f, 3), (6.1f, 0.15f, 4)]);
    /// <summary>Rich in overtones, so that a small speaker still carries the line.</summary>
    public static Timbre Bass { get; } =
        new(0.012f, [(1, 1, 1), (2, 1, 1.1f), (3, 0.7f, 1.4f), (4, 0.45f, 1.8f), (5, 0.25f, 2.4f)]);

    /// <summary>The buzz of a small engine's firing stroke.</summary>
    public static Timbre Motor { get; } = new(
        0.003f, [(1, 1, 1), (2, 1.1f, 1.2f), (3, 0.9f, 1.5f), (4, 0.6f, 2), (5, 0.4f, 2.5f), (6, 0.25f, 3)]);

    public static Timbre Horn { get; } =
        new(0.04f, [(1, 1, 0.3f), (2, 0.7f, 0.4f), (3, 0.45f, 0.5f), (4, 0.22f, 0.7f), (5, 0.1f, 0.9f)]);

    public static Timbre Cry { get; } = new(0.03f, [(1, 0.6f, 0.4f), (2, 1, 0.5f), (3, 0.45f, 0.7f), (4, 0.15f, 1)]);
}
