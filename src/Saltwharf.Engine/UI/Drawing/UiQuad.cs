namespace Saltwharf.Engine.UI;

/// <summary>The triangles ABC and ACD, unlit and seen from both sides. C and D may be the same point.</summary>
public readonly record struct UiQuad(UiVertex A, UiVertex B, UiVertex C, UiVertex D)
{
    /// <summary>Null for plain colour.</summary>
    public Sprite? Sprite { get; init; }

    public Color Color { get; init; }

    /// <summary>Whether it adds its light to what lies behind instead of covering it.</summary>
    public bool IsAdditive { get; init; }
}
