namespace Saltwharf.Engine.UI;

/// <summary>Fades its element and all under it together. What is wholly faded takes no pointer.</summary>
public sealed class CanvasGroup : Component, IFadeable
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>When false, the pointer passes through everything in the group.</summary>
    public bool BlocksPointer { get; set; } = true;
}
