using System.Runtime.InteropServices;

namespace Saltwharf.Desktop.Pictures;

/// <summary>Breaks a text into lines and places its letters in its box. One layout serves every text in turn.</summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.94f;
    private const int MostShrinkSteps = 24;

    private readonly List<Letter> letters = [];
    private readonly List<(int Start, int End, float Width)> lines = [];

    /// <summary>The size that the text came to, after any shrinking.</summary>
    public float FontSize { get; private set; }

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <param name="advanceOf">A letter's width in ems.</param>
    public void Arrange(in UiText text, Func<char, float> advanceOf)
    {
        letters.Clear();
        foreach (var run in text.Runs)
        {
            var color = run.Color?.WithAlpha(text.Color.A) ?? text.Color;
            foreach (var letter in run.Text)
                letters.Add(new Letter(letter, color, advanceOf(letter) + text.OutlineWidth * 0.2f));
        }

        FontSize = text.FontSize;
        for (var step = 0; !BreakLines(text) && text.ShrinksToFit && step < MostShrinkSteps; step++)
            FontSize *= ShrinkStep;
        PlaceLines(text);
    }

    /// <summary>Returns whether the lines fit the box. A single line is never too high for it.</summary>
    private bool BreakLines(in UiText text)
    {
        lines.Clear();
        var room = text.Box.Width / FontSize;
        var fits = true;
        for (var start = 0; start <= letters.Count; start = lines[^1].End + 1)
        {
            lines.Add(NextLine(start, text.Wraps ? room : float.MaxValue));
            fits &= lines[^1].Width <= room;
        }

        return fits
            && (lines.Count == 1 || (1 + (lines.Count - 1) * Typeface.LineHeight) * FontSize <= text.Box.Height);
    }

    private (int Start, int End, float Width) NextLine(int start, float room)
    {
        (int, int, float)? upToLastSpace = null;
        var (end, width) = (start, 0f);
        for (; end < letters.Count && letters[end].Character != '\n'; end++)
        {
            if (letters[end].Character == ' ')
                upToLastSpace = (start, end, width);
            width += letters[end].Advance;
            if (width > room && upToLastSpace is { } broken)
                return broken;
        }

        return (start, end, width);
    }

    private void PlaceLines(in UiText text)
    {
        var share = text.Alignment switch { TextAlignment.Left => 0, TextAlignment.Right => 1, _ => 0.5f };
        var baseline =
            text.Box.Centre.Y + ((lines.Count - 1) * Typeface.LineHeight - Typeface.CapHeight) / 2 * FontSize;
        foreach (var (start, end, width) in lines)
        {
            var pen = text.Box.Min.X + (text.Box.Width - width * FontSize) * share;
            for (var i = start; i < end; i++)
            {
                letters[i] = letters[i] with { Pen = new Vector2(pen, baseline) };
                pen += letters[i].Advance * FontSize;
            }

            baseline -= Typeface.LineHeight * FontSize;
        }
    }

    /// <param name="Advance">In ems.</param>
    /// <param name="Pen">Where it starts on its baseline, in the box's space.</param>
    public readonly record struct Letter(char Character, Color Color, float Advance, Vector2 Pen = default);
}
