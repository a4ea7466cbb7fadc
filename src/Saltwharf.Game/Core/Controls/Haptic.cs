namespace Saltwharf.Game.Core;

/// <summary>Impacts, gated by the vibration setting.</summary>
public static class Haptic
{
    private static readonly AppLocal<bool> IsEnabled = new(() => true);
    private static readonly AppLocal<double> QuietUntil = new(() => 0);

    public static bool Enabled
    {
        get => IsEnabled.Value;
        set => IsEnabled.Value = value;
    }

    public static void Light() => Impact(ImpactFeedback.Light);

    public static void Medium() => Impact(ImpactFeedback.Medium);

    public static void Heavy() => Impact(ImpactFeedback.Heavy);

    /// <summary>For rapid repeats: one impact, and then none of this sort for so many seconds of real time.</summary>
    public static void WithInterval(ImpactFeedback feedback, float interval)
    {
        if (!Enabled || Time.RealNow < QuietUntil.Value)
            return;

        QuietUntil.Value = Time.RealNow + interval;
        Impact(feedback);
    }

    private static void Impact(ImpactFeedback feedback)
    {
        if (Enabled)
            HapticsManager.Impact(feedback);
    }
}
