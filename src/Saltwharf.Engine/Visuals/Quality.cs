namespace Saltwharf.Engine.Visuals;

/// <summary>How much work the host puts into a picture.</summary>
public static class Quality
{
    public const int Lowest = 0;
    public const int Highest = 1;

    private static readonly AppLocal<int> Local = new(() => Highest);

    /// <summary>At the lowest level edges are not smoothed and no light plays on the sea bed.</summary>
    public static int Level
    {
        get => Local.Value;
        set => Local.Value = Math.Clamp(value, Lowest, Highest);
    }
}
