namespace Saltwharf.Engine.UI;

/// <summary>Text for the painter to lay out. Its lines, as a block, are centred in the height of the box.</summary>
public readonly record struct UiText
{
    /// <summary>Takes the box's space (y up) to the world, or to pixels from the bottom left corner.</summary>
    public Matrix4x4 Transform { get; init; }

    public Rect Box { get; init; }

    /// <summary>The same array for as long as the text is unchanged, so layouts can be kept by it.</summary>
    public TextRun[] Runs { get; init; }

    /// <summary>For runs that have no colour. Its alpha applies to every run and to the outline.</summary>
    public Color Color { get; init; }

    /// <summary>The height of an em, in the box's units.</summary>
    public float FontSize { get; init; }

    /// <summary>The heaviest weight of the typeface rather than the bold one.</summary>
    public bool IsHeavy { get; init; }

    public TextAlignment Alignment { get; init; }

    /// <summary>How far the outline reaches beyond the letters, as a share of the font size.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; }
    public bool Wraps { get; init; }
    public bool ShrinksToFit { get; init; }
}
