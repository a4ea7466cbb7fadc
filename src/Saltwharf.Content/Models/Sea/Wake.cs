/*
 * Keeps a short trail of marks left by the boat and turns it into a strip of foam on each side.
 * The late update writes the newest mark to slot 0 and shifts the older ones back, then Draw has
 * Shape rewrite each mark's row of vertices. BlankMesh fixes the triangles once, so rows and marks
 * must keep pairing by index.
 */
namespace Saltwharf.Content;

/// <summary>Draws the two arms of foam that spread behind a moving boat and fade.</summary>
public sealed class Wake : Renderer
{
    private const int Marks = 26;

    /// <summary>Seconds between two marks left on the water.</summary>
    private const float Interval = 0.05f;

    /// <summary>Across each arm: its clear inner edge, its crest and its outer edge.</summary>
    private const int Columns = 3;

    private const float FullSpeed = 11;

    private static readonly Material Froth = new()
    {
        Shading = Shading.Unlit,
        IsTransparent = true,
        IsTwoSided = true,
        Order = 5,
    };

    private readonly Mark[] marks = new Mark[Marks];
    private readonly Mesh mesh = BlankMesh();
    private Body? body;

    public required float HalfBeam { get; init; }

    public override void Draw(DrawList list)
    {
        var isSeen = false;
        // Shape also writes the vertices, so it must run for each mark; a short-circuiting test
        // would leave stale rows.
        for (var i = 0; i < Marks; i++)
            isSeen |= Shape(i);
        if (!isSeen)
            return;

        mesh.MarkChanged();
        list.AddMesh(mesh, Froth, Matrix4x4.Identity, Color.White);
    }

    protected override void OnStart()
    {
        body = Owner.FindInParents<Body>();
        Array.Fill(marks, MarkHere());
    }

    protected override void OnLateUpdate()
    {
        // Slot 0 follows the boat, and is copied to slot 1 only once that mark is 0.05 seconds
        // old, which drops the last one.
        marks[0] = MarkHere();
        if (Time.Now - marks[1].LeftAt >= Interval)
            Array.Copy(marks, 0, marks, 1, Marks - 1);
    }

    private static Mesh BlankMesh()
    {
        const int Row = 2 * Columns;
        var indices = new List<int>();
        for (var i = Row; i < Marks * Row; i++)
        {
            // Column 0 is skipped because a quad there would join the two arms. For i = 7 the quad
            // has corners 0, 1, 7 and 6.
            if (i % Columns > 0)
                indices.AddRange(i - Row - 1, i - Row, i, i - Row - 1, i, i - 1);
        }

        return new Mesh(new Vector3[Marks * Row], new Vector3[Marks * Row], new Color[Marks * Row], [.. indices]);
    }

    private Mark MarkHere() => new(
        Position with { Y = SitePlan.WaterLevel + 0.12f },
        Owner.Right.Flat().Normalized(),
        Maths.Clamp01((body?.Velocity.Length() ?? 0) / FullSpeed),
        Time.Now);

    private bool Shape(int index)
    {
        var mark = marks[index];
        var age = Maths.Clamp01((float)(Time.Now - mark.LeftAt) / (Interval * (Marks - 2)));
        // The factor 23 is whole, so the sine stays continuous where the remainder wraps.
        var ripple = MathF.Sin((float)(mark.LeftAt % MathF.Tau) * 23) * 0.22f * age;
        var crest = HalfBeam * Math.Min(0.3f + age * 9, 1) + 5.5f * age * mark.Strength + ripple;
        // The last row is forced clear, so the strip has no hard end even while the marks are
        // still young.
        var opacity = index == Marks - 1 ? 0 : mark.Strength * (1 - age);
        for (var arm = 0; arm < 2; arm++)
        {
            var outward = mark.Right * (arm * 2 - 1);
            var first = (index * 2 + arm) * Columns;
            mesh.Positions[first] = mark.Place + outward * Math.Max(crest - 1.1f - age, 0);
            mesh.Positions[first + 1] = mark.Place + outward * crest;
            mesh.Positions[first + 2] = mark.Place + outward * (crest + 0.5f * (1 - age));
            mesh.Colors[first] = Palette.Foam.WithAlpha(0);
            mesh.Colors[first + 1] = mesh.Colors[first + 2] = Palette.Foam.WithAlpha(opacity);
        }

        return opacity > 0.01f;
    }

    private readonly record struct Mark(Vector3 Place, Vector3 Right, float Strength, double LeftAt);
}
