namespace Saltwharf.Content;

/// <summary>Puts a mesh together from grids of points whose colours blend. It is lit as level ground is.</summary>
internal sealed class Sheets
{
    private readonly List<Vector3> positions = [];
    private readonly List<Color> colors = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<int> indices = [];

    /// <summary>The sheet faces up when its columns run east and its rows north.</summary>
    public Sheets Add(int columns, int rows, Func<int, int, (Vector3 Position, Color Color, float U)> pointAt)
    {
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                var (position, color, u) = pointAt(column, row);
                var here = positions.Count;
                positions.Add(position);
                colors.Add(color);
                uvs.Add(new Vector2(u, 0));
                if (column > 0 && row > 0)
                    indices.AddRange(here - rows - 1, here - rows, here, here - rows - 1, here, here - 1);
            }
        }

        return this;
    }

    /// <summary>A level rectangle, a touch lighter toward the sun.</summary>
    public Sheets Add(float west, float east, float south, float north, float y, Color color, float sheen = 0) =>
        Add(2, 2, (column, row) => (
            new Vector3(column == 0 ? west : east, y, row == 0 ? south : north),
                color.Lighter(sheen * (2 - column - row)), 0));

    public Mesh Build() => new(
        [.. positions], [.. Enumerable.Repeat(Vector3.UnitY, positions.Count)], [.. colors], [.. indices], [.. uvs]);

    /// <summary>Values from one to the other, both included, at most a step apart.</summary>
    public static float[] Steps(float from, float to, float step)
    {
        var count = (int)MathF.Ceiling(MathF.Abs(to - from) / step);
        return [.. Enumerable.Range(0, count + 1).Select(i => float.Lerp(from, to, (float)i / count))];
    }

    /// <summary>
    /// A smooth pattern over the ground, from 0 to 1, whose patches are about <paramref name="size"/> wide.
    /// </summary>
    public static float Mottle(Vector3 point, float size)
    {
        var (x, z) = (point.X / size, point.Z / size);
        var waves =
            MathF.Sin(x * 2.1f + 1.6f * MathF.Sin(z * 1.3f)) + MathF.Sin(z * 2.5f + 1.4f * MathF.Sin(x * 1.7f + 2));
        return 0.5f + waves / 4;
    }
}
