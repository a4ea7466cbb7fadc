namespace Saltwharf.Engine.UI;

/// <summary>Eats an image away in specks, which glow before they go.</summary>
public sealed class DissolveEffect : ImageEffect
{
    private const int CellsAcross = 24;

    /// <summary>0 is whole, 1 gone.</summary>
    public float Level { get; set; }

    /// <summary>How far ahead of <see cref="Level"/> specks begin to glow.</summary>
    public float EdgeWidth { get; set; }

    /// <summary>The tint of a speck that is about to go.</summary>
    public Color InnerEdgeColor { get; set; } = Color.White;

    /// <summary>The tint of a speck that has just begun to glow.</summary>
    public Color OuterEdgeColor { get; set; } = Color.White;

    internal override void Draw(
        UiLayer layer, in UiFrame frame, Sprite? sprite, scoped ReadOnlySpan<Patch> patches, Color color)
    {
        var painter = new PatchPainter(layer, frame, sprite, patches);
        if (Level <= 0)
        {
            painter.Paint(frame.Rect, color);
            return;
        }

        for (var i = 0; i < CellsAcross * CellsAcross; i++)
        {
            var margin = Noise(i) - Level;
            if (margin < 0)
                continue;

            var cell = new Vector2(i % CellsAcross, i / CellsAcross);
            var area = new Rect(
                frame.Rect.PointAt(cell / CellsAcross), frame.Rect.PointAt((cell + Vector2.One) / CellsAcross));
            var tint = margin < EdgeWidth ? Color.Lerp(InnerEdgeColor, OuterEdgeColor, margin / EdgeWidth) : color;
            painter.Paint(area, tint.WithAlpha(color.A));
        }
    }

    private static float Noise(int cell) => MathF.Abs(MathF.Sin(cell * 12.9898f) * 43758.547f) % 1;
}
