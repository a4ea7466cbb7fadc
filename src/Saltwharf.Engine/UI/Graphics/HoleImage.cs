namespace Saltwharf.Engine.UI;

/// <summary>Covers the whole screen except for a circle as wide as its element.</summary>
public sealed class HoleImage : Graphic
{
    private const int Segments = 96;

    internal override void Draw(UiLayer layer, in UiFrame frame, Color color)
    {
        var centre = frame.ToScreen(frame.Rect.Centre);
        var inner = Vector2.Distance(centre, frame.ToScreen(frame.Rect.PointAt(Anchor.Right)));
        var farthestCorner = Vector2.Max(Vector2.Abs(centre), Vector2.Abs(Screen.Size - centre)).Length();
        if (inner >= farthestCorner)
            return;

        // A half-covered rim one pixel wide takes the steps out of the edge.
        AddRing(layer, centre, Math.Max(inner - 1, 0), inner, color.WithAlpha(color.A / 2));
        AddRing(layer, centre, inner, farthestCorner * 1.01f, color);
    }

    private static void AddRing(UiLayer layer, Vector2 centre, float inner, float outer, Color color)
    {
        for (var i = 0; i < Segments; i++)
        {
            var quad = new UiQuad(At(i, inner), At(i, outer), At(i + 1, outer), At(i + 1, inner));
            layer.Add(quad with { Color = color });
        }

        UiVertex At(int segment, float radius)
        {
            var (sin, cos) = MathF.SinCos(segment % Segments * MathF.Tau / Segments);
            return new UiVertex(new Vector3(centre + new Vector2(cos, sin) * radius, 0), Vector2.Zero);
        }
    }
}
