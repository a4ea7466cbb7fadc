namespace Saltwharf.Engine.UI;

/// <summary>Turns parts of one image into quads.</summary>
internal readonly ref struct PatchPainter(UiLayer layer, UiFrame frame, Sprite? sprite, ReadOnlySpan<Patch> patches)
{
    private const int MostCorners = 8;

    private readonly ReadOnlySpan<Patch> patches = patches;

    /// <summary>Paints what lies inside a rectangle and behind each of up to four cuts.</summary>
    /// <param name="area">In the element's space.</param>
    /// <param name="color">With the alpha that it is to have on the screen.</param>
    /// <param name="cuts">Each keeps the points p with x * p.x + y * p.y + z at or above zero.</param>
    /// <param name="isAdditive">Whether it brightens instead of covering.</param>
    public void Paint(Rect area, Color color, scoped ReadOnlySpan<Vector3> cuts = default, bool isAdditive = false)
    {
        Span<Vector2> corners = stackalloc Vector2[MostCorners];
        foreach (var patch in patches)
        {
            var part = patch.Area.Intersect(area);
            if (part.IsEmpty)
                continue;

            corners[0] = part.Min;
            corners[1] = new Vector2(part.Max.X, part.Min.Y);
            corners[2] = part.Max;
            corners[3] = new Vector2(part.Min.X, part.Max.Y);
            var count = 4;
            foreach (var cut in cuts)
                count = Cut(corners, count, cut);
            AddFan(patch, corners[..count], color, isAdditive);
        }
    }

    private static int Cut(Span<Vector2> corners, int count, Vector3 cut)
    {
        Span<Vector2> kept = stackalloc Vector2[MostCorners * 2];
        var keptCount = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % count]);
            var (before, after) = (Vector3.Dot(cut, new Vector3(from, 1)), Vector3.Dot(cut, new Vector3(to, 1)));
            if (before >= 0)
                kept[keptCount++] = from;
            if (before * after < 0)
                kept[keptCount++] = Vector2.Lerp(from, to, before / (before - after));
        }

        keptCount = Math.Min(keptCount, MostCorners);
        kept[..keptCount].CopyTo(corners);
        return keptCount;
    }

    private void AddFan(Patch patch, scoped ReadOnlySpan<Vector2> corners, Color color, bool isAdditive)
    {
        var transform = frame.Transform;
        for (var i = 1; i + 1 < corners.Length; i += 2)
        {
            var quad = new UiQuad(
                patch.Vertex(corners[0], transform),
                patch.Vertex(corners[i], transform),
                patch.Vertex(corners[i + 1], transform),
                patch.Vertex(corners[Math.Min(i + 2, corners.Length - 1)], transform));
            layer.Add(quad with { Sprite = sprite, Color = color, IsAdditive = isAdditive }, frame.Clip, frame.IsOnTop);
        }
    }
}
