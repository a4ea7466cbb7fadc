namespace Saltwharf.Engine.Visuals;

/// <summary>Two or more colours spaced evenly from 0 to 1.</summary>
public sealed class Gradient(params Color[] colors)
{
    public Color Evaluate(float share)
    {
        var place = Maths.Clamp01(share) * (colors.Length - 1);
        var index = Math.Min((int)place, colors.Length - 2);
        return Color.Lerp(colors[index], colors[index + 1], place - index);
    }
}
