/*
 * Splits text into runs of one colour each by walking the tag matches in order, while a stack
 * holds the colours still open, so a closing tag brings back the colour outside it.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Saltwharf.Engine.UI;

public static partial class RichText
{
    /// <summary>
    /// Splits text at its <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;/color&gt;</c> tags, which may nest and may add two
    /// digits of alpha. Anything else stays as text.
    /// </summary>
    public static TextRun[] Parse(string text)
    {
        // Untagged text, even when empty, gives one run, whereas text made only of tags gives
        // none.
        if (!text.Contains('<'))
            return [new TextRun(text, null)];

        var runs = new List<TextRun>();
        var colors = new Stack<Color>();
        var start = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            // Added before the stack changes, because AddRun gives the run the colour that is on
            // top at that moment.
            AddRun(text[start..tag.Index]);
            start = tag.Index + tag.Length;
            // A closing tag with no colour open is dropped without effect.
            if (tag.Groups["rgb"].Success)
                colors.Push(ColorOf(tag));
            else
                colors.TryPop(out _);
        }

        AddRun(text[start..]);
        return [.. runs];

        void AddRun(string run)
        {
            if (run.Length > 0)
                runs.Add(new TextRun(run, colors.Count > 0 ? colors.Peek() : null));
        }
    }

    private static Color ColorOf(Match tag)
    {
        // Without alpha digits the colour is opaque; digits of 80 give 128 / 255, about 0.5.
        var alpha = tag.Groups["alpha"];
        return Color.Hex(Hex(tag.Groups["rgb"])).WithAlpha(alpha.Success ? Hex(alpha) / 255f : 1);
    }

    private static int Hex(Group digits) => int.Parse(digits.ValueSpan, NumberStyles.HexNumber);

    [GeneratedRegex("<color=#(?<rgb>[0-9A-Fa-f]{6})(?<alpha>[0-9A-Fa-f]{2})?>|</color>")]
    private static partial Regex Tag();
}
