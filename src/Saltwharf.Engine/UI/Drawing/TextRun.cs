namespace Saltwharf.Engine.UI;

/// <summary>
/// A stretch of text in one colour, which is null where the label's own applies. May hold line breaks.
/// </summary>
public readonly record struct TextRun(string Text, Color? Color);
