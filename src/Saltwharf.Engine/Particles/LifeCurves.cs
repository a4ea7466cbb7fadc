namespace Saltwharf.Engine.Particles;

/// <summary>Factors for size and opacity by the share of a particle's life that has passed.</summary>
public static class LifeCurves
{
    public static float Steady(float _) => 1;

    /// <summary>Holds at first, then falls ever faster to nothing.</summary>
    public static float Dwindle(float age) => 1 - age * age * age;

    /// <summary>Pops up within the first sixth, then dwindles.</summary>
    public static float Puff(float age) => MathF.Sqrt(Maths.Clamp01(age * 6)) * (1 - age * age);

    /// <summary>Rises and falls evenly.</summary>
    public static float Swell(float age) => MathF.Sin(age * MathF.PI);

    /// <summary>Grows fast from a fifth, then slows down.</summary>
    public static float Widen(float age) => 1 - 0.8f * (1 - age) * (1 - age);

    public static float FadeOut(float age) => 1 - age;
}
