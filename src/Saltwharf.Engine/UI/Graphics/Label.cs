using System.Globalization;

namespace Saltwharf.Engine.UI;

/// <summary>Text in its element's rectangle, centred in its height.</summary>
public sealed class Label : Graphic
{
    private TextRun[]? runs;
    private string? text = "";
    private int number;

    /// <summary>May hold colour tags; see <see cref="RichText"/>.</summary>
    public string Text
    {
        get => text ??= number.ToString(CultureInfo.InvariantCulture);
        set
        {
            if (text != value)
                (text, runs) = (value, null);
        }
    }

    /// <summary>In canvas units.</summary>
    public float FontSize { get; set; } = 48;

    public bool IsHeavy { get; set; } = true;
    public TextAlignment Alignment { get; set; }

    /// <summary>As a share of the font size.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;
    public bool Wraps { get; set; }
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>Shows a plain decimal number, without making its text until that is drawn or read.</summary>
    public void SetNumber(int value)
    {
        if (value != number || !int.TryParse(text, CultureInfo.InvariantCulture, out var shown) || shown != value)
            (number, text, runs) = (value, null, null);
    }

    internal override void Draw(UiLayer layer, in UiFrame frame, Color color)
    {
        if (frame.IsCollapsed || Text.Length == 0)
            return;

        var command = new UiText
        {
            Transform = frame.Transform,
            Box = frame.Rect,
            Runs = runs ??= RichText.Parse(Text),
            Color = color,
            FontSize = FontSize,
            IsHeavy = IsHeavy,
            Alignment = Alignment,
            OutlineWidth = OutlineWidth,
            OutlineColor = OutlineColor,
            Wraps = Wraps,
            ShrinksToFit = ShrinksToFit,
        };
        layer.Add(command, frame.Clip, frame.IsOnTop);
    }
}
