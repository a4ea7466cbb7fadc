namespace Saltwharf.Game.Boosters;

internal static class CountdownBars
{
    /// <summary>Empties the bar, and moves its colour along the gradient, as the progress runs from 0 to 1.</summary>
    public static void ShowTimeLeft(this ProgressBarUI bar, float progress, Gradient gradient)
    {
        bar.Color = gradient.Evaluate(progress);
        bar.SetProgress(1 - Maths.Clamp01(progress), 0);
    }
}
