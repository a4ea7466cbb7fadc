namespace Saltwharf.Engine.Visuals;

/// <summary>
/// Draws a ribbon through world points. Its u runs across it from 0 to 1, and its v along it in world units.
/// </summary>
public sealed class LineRenderer : TintedRenderer
{
    private Mesh? ribbon;

    /// <summary>
    /// In the world, whatever its object's placement. Rewrite them in place, or set an array of another length.
    /// </summary>
    public Vector3[] Points { get; set; } = new Vector3[2];

    public float Width { get; set; } = 0.2f;

    /// <summary>Whether the ribbon lies level, as a mark on the ground does. Otherwise it faces the camera.</summary>
    public bool LiesFlat { get; init; }

    public Material Material { get; set; } = Material.Unlit;

    public override void Draw(DrawList list)
    {
        if (Points.Length < 2)
            return;

        if (ribbon?.Positions.Length != Points.Length * 2)
            ribbon = BlankRibbon(Points.Length);
        Shape(ribbon, LiesFlat ? Vector3.UnitY : -list.ViewDirection);
        if (list.Shows(ribbon.Bounds))
            list.AddMesh(ribbon, Material, Matrix4x4.Identity, Color);
    }

    private static Mesh BlankRibbon(int points)
    {
        var indices = new List<int>();
        for (var left = 0; left < (points - 1) * 2; left += 2)
            indices.AddRange(left, left + 2, left + 1, left + 1, left + 2, left + 3);

        var count = points * 2;
        return new Mesh(
            new Vector3[count], new Vector3[count], [.. Enumerable.Repeat(Color.White, count)], [.. indices],
            new Vector2[count]);
    }

    private void Shape(Mesh mesh, Vector3 facing)
    {
        var along = 0f;
        for (var i = 0; i < Points.Length; i++)
        {
            var previous = Points[Math.Max(i - 1, 0)];
            var heading = Points[Math.Min(i + 1, Points.Length - 1)] - previous;
            var toRight = Vector3.Cross(facing, heading).Normalized() * (Width / 2);
            along += Vector3.Distance(previous, Points[i]);
            for (var side = 0; side < 2; side++)
            {
                mesh.Positions[i * 2 + side] = Points[i] + toRight * (side * 2 - 1);
                mesh.Normals[i * 2 + side] = facing;
                mesh.Uvs![i * 2 + side] = new Vector2(side, along);
            }
        }

        mesh.MarkChanged();
    }
}
