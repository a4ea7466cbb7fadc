/*
 * Lays out short texts in a box 50 wide and 25 high and checks the line breaks and the final font
 * size. Each letter advances by one font size, so five fit on a line at size 10. Ten unwrapped
 * letters therefore shrink to 5, and "def gh", six with its space, to 50 / 6 = 8.33.
 */
using Saltwharf.Desktop.Pictures;

namespace Saltwharf.Tests.Desktop;

public sealed class TextLayoutTests
{
    [Theory]
    [InlineData("ab cd", false, false, "ab cd", 10, 10)]
    [InlineData("abc def gh", true, false, "abc|def|gh", 10, 10)]
    [InlineData("a\nb", false, false, "a|b", 10, 10)]
    [InlineData("abcdefghij", false, true, "abcdefghij", 4.6f, 5)]
    [InlineData("abc def gh", true, true, "abc|def gh", 7.5f, 8.34f)]
    [InlineData("", true, true, "", 10, 10)]
    public void WrapsAtSpacesAndShrinksNoMoreThanItMust(
        string text, bool wraps, bool shrinks, string lines, float leastSize, float mostSize)
    {
        var layout = new TextLayout();
        layout.Arrange(
            new UiText
            {
                Runs = [new TextRun(text, null)],
                Box = Rect.Around(Vector2.Zero, new Vector2(50, 25)),
                FontSize = 10,
                Wraps = wraps,
                ShrinksToFit = shrinks,
            },
            advanceOf: _ => 1);

        // Letters left at the default pen are dropped, so break characters do not show up in the
        // lines; the rest are grouped by height.
        var placed = layout.Letters.ToArray().Where(letter => letter.Pen != default).GroupBy(letter => letter.Pen.Y);
        Assert.Equal(
            lines, string.Join('|', placed.Select(line => string.Concat(line.Select(letter => letter.Character)))));
        Assert.InRange(layout.FontSize, leastSize, mostSize);
    }
}
