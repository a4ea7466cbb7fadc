namespace Saltwharf.Content;

/// <summary>The moments of the intro, in seconds from its start.</summary>
public static class IntroCues
{
    public const float Wheel = 4;
    public const float Selling = 5.6f;
    public const float Stalls = 6.2f;
    public const float Omen = 9.6f;
    public const float Alarm = 11.6f;
    public const float Towering = 13.6f;
    public const float Landfall = 15.2f;
    public const float Flight = 16.6f;
    public const float Engulfed = 20;
    public const float End = 23;
}
