namespace Saltwharf.Engine.UI;

/// <summary>A part of a sprite stretched over a rectangle of an element.</summary>
/// <param name="Area">In the element's space.</param>
/// <param name="Source">Shares of the sprite, from its bottom left corner.</param>
internal readonly record struct Patch(Rect Area, Rect Source)
{
    public const int MostPerImage = 9;

    /// <summary>Cuts an image so that the rim of its sprite keeps its size. Returns the number of patches.</summary>
    public static int Slice(Rect area, Sprite? sprite, float borderScale, Span<Patch> patches)
    {
        if (sprite is not { Border: > 0 })
        {
            patches[0] = new Patch(area, new Rect(Vector2.Zero, Vector2.One));
            return 1;
        }

        var rim = new Vector2(Math.Min(sprite.Border * borderScale, Math.Min(area.Width, area.Height) / 2));
        var share = new Vector2(sprite.Border) / sprite.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + rim, area.Max - rim, area.Max];
        ReadOnlySpan<Vector2> sourceCuts = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        for (var i = 0; i < MostPerImage; i++)
            patches[i] = new Patch(Cell(cuts, i % 3, i / 3), Cell(sourceCuts, i % 3, i / 3));
        return MostPerImage;
    }

    public UiVertex Vertex(Vector2 point, in Matrix4x4 transform)
    {
        var source = Source.PointAt(Area.ShareOf(point));
        return new UiVertex(Vector3.Transform(new Vector3(point, 0), transform), source with { Y = 1 - source.Y });
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
}
