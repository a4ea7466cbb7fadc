namespace Saltwharf.Engine.UI;

/// <summary>One step of painting a layer.</summary>
/// <param name="IsText">Whether the index counts among the layer's texts or among its quads.</param>
/// <param name="Index">Which of them.</param>
/// <param name="Clip">On the screen: the pixels, from the bottom left corner, outside which nothing is painted.</param>
/// <param name="IsOnTop">In the world: whether it shows through what stands before it.</param>
public readonly record struct UiCommand(bool IsText, int Index, Rect? Clip, bool IsOnTop);
