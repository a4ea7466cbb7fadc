/*
 * Play only records a start time and a length; Paint works out from the clock where the gleam is
 * and draws it over the image, or nothing once the time is up.
 */
namespace Saltwharf.Engine.UI;

/// <summary>A slanted gleam that crosses the image on the same object when it is played.</summary>
public sealed class ShineEffect : Component
{
    private const float Slant = 0.45f;
    private const float Brightness = 0.16f;
    private const int Bands = 3;

    private double startedAt;
    private float duration;

    /// <summary>In canvas units.</summary>
    public float Width { get; init; } = 70;

    public bool IsPlaying => Time.RealNow < startedAt + duration;

    /// <summary>Sweeps once, in real time.</summary>
    public void Play(float seconds) => (startedAt, duration) = (Time.RealNow, seconds);

    internal void Paint(in PatchPainter painter, Rect area, float alpha)
    {
        // Also keeps a duration of zero from reaching the division below.
        if (!IsPlaying)
            return;

        var across = new Vector2(1, -Slant);
        // Half the image's extent along the slanted axis plus half the gleam, so it starts and
        // ends just outside: 200 by 100 gives (200 + 45 + 70) / 2 = 157.5.
        var reach = (area.Width + area.Height * Slant + Width) / 2;
        var middle =
            Vector2.Dot(across, area.Centre) + Maths.Lerp(-reach, reach, (float)(Time.RealNow - startedAt) / duration);
        // The bands share a middle and add up, so brightness steps from 0.16 at the rim to 0.48 in
        // the core.
        for (var band = 1; band <= Bands; band++)
        {
            var half = Width / 2 * band / Bands;
            ReadOnlySpan<Vector3> cuts = [new(across, half - middle), new(-across, half + middle)];
            painter.Paint(area, Color.White.WithAlpha(alpha * Brightness), cuts, isAdditive: true);
        }
    }
}
