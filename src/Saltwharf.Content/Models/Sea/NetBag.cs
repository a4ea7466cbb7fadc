namespace Saltwharf.Content;

/// <summary>
/// Draws a net as a mesh sleeve over its mouth and joints, edged with ropes and floats. It swells where fish lie, and
/// its neck narrows as it closes.
/// </summary>
public sealed class NetBag : NetRenderer
{
    private const int Sides = 12;
    private const int TailRings = 2;

    /// <summary>Fish in one pocket at which the bag is fully round there.</summary>
    private const float FishToFill = 30;

    /// <summary>Near the water's colour, so that the two layers of mesh do not clutter each other.</summary>
    private static readonly Color Underside = Palette.DeepWater.Lighter(0.2f);

    private Mesh? sleeve;
    private float[] fullness = [];

    /// <summary>One corner of the mouth; the other mirrors it.</summary>
    public required SceneObject Corner { get; init; }

    /// <summary>From the mouth to the tail.</summary>
    public required IReadOnlyList<NetJoint> Joints { get; init; }

    private int RingCount => 1 + Joints.Count + TailRings;
    private float Scale => Owner.WorldScale.X;

    public override void Draw(DrawList list)
    {
        if (!list.Shows(Bounds.Around(Position, new Vector3(36))))
            return;

        sleeve ??= BlankSleeve();
        Shape(sleeve);
        list.AddMesh(sleeve, Material, Matrix4x4.Identity, Color.White);
        DrawEdge(list, sleeve, side: 0);
        DrawEdge(list, sleeve, side: Sides / 2);
        DrawMouth(list, sleeve);
    }

    private static int VertexAt(int ring, int side) => ring * (Sides + 1) + side;

    private Mesh BlankSleeve()
    {
        fullness = new float[Joints.Count];
        var count = VertexAt(RingCount, 0);
        var uvs = new Vector2[count];
        var indices = new List<int>();
        for (var i = 0; i < count; i++)
        {
            var (ring, side) = Math.DivRem(i, Sides + 1);
            uvs[i] = new Vector2(side * 3, ring * 1.5f);
            if (ring > 0 && side > 0)
                indices.AddRange(i - Sides - 2, i - Sides - 1, i, i - Sides - 2, i, i - 1);
        }

        return new Mesh(new Vector3[count], new Vector3[count], new Color[count], [.. indices], uvs);
    }

    private void Shape(Mesh mesh)
    {
        var mouth = Vector3.Distance(Corner.Position, Position) / Scale;
        var girth = new Vector2(mouth, Math.Min(mouth, 0.75f));
        SetRing(mesh, 0, Owner, 0, girth);
        for (var i = 0; i < Joints.Count; i++)
        {
            girth = GirthAt(i);
            SetRing(mesh, i + 1, Joints[i].Owner, 0, girth);
        }

        SetRing(mesh, RingCount - 2, Joints[^1].Owner, 1.5f, girth * 0.74f);
        SetRing(mesh, RingCount - 1, Joints[^1].Owner, 2.6f, girth * 0.04f);
        mesh.MarkChanged();
    }

    // The crane takes the fish out of the pockets while they still lie in the bag, so fullness never falls.
    private Vector2 GirthAt(int joint)
    {
        var held = Maths.Clamp01(Joints[joint].Pocket.Children.Count / FishToFill);
        if (joint + 1 < Joints.Count)
            held = Math.Max(held, fullness[joint + 1] * 0.7f);
        fullness[joint] = Math.Max(fullness[joint], Maths.Lerp(fullness[joint], held, Time.Delta * 8));

        var toTail = (joint + 1f) / Joints.Count;
        var slack = new Vector2(Maths.Lerp(3.5f, 2.3f, toTail * toTail), 0.8f);
        var drawnShut = new Vector2(Maths.Lerp(0.9f, 2.3f, toTail), 0.8f);
        var round = new Vector2(2.7f, 2.1f) * (1 + Bulge / 300);
        var girth = Vector2.Lerp(slack, drawnShut, Closing / 100);
        return Vector2.Lerp(girth, Vector2.Max(girth, round), fullness[joint]);
    }

    private void SetRing(Mesh mesh, int ring, SceneObject frame, float behind, Vector2 girth)
    {
        var middle = frame.Position + frame.Forward * (behind * Scale);
        var (right, up) = (frame.Right, frame.Up);
        for (var side = 0; side <= Sides; side++)
        {
            var (sin, cos) = MathF.SinCos(side * MathF.Tau / Sides);
            mesh.Positions[VertexAt(ring, side)] = middle + (right * cos * girth.X + up * sin * girth.Y) * Scale;
            mesh.Normals[VertexAt(ring, side)] = Vector3.UnitY;
            var isSunk = sin < -0.1f && middle.Y < SitePlan.WaterLevel + 0.5f;
            mesh.Colors[VertexAt(ring, side)] = isSunk ? Underside : Palette.Cream;
        }
    }

    private void DrawEdge(DrawList list, Mesh mesh, int side)
    {
        for (var ring = 1; ring < RingCount; ring++)
        {
            var from = Afloat(mesh.Positions[VertexAt(ring - 1, side)]);
            var to = Afloat(mesh.Positions[VertexAt(ring, side)]);
            list.AddRope(from, to, 0.09f * Scale, Palette.Cream);
            list.AddFloat(to, 0.33f * Scale, ring % 2 == 0 ? Palette.Orange : Palette.White);
        }

        list.AddFloat(Afloat(mesh.Positions[side]), 0.52f * Scale, Palette.Orange);
    }

    private void DrawMouth(DrawList list, Mesh mesh)
    {
        for (var side = 1; side <= Sides / 2; side++)
            list.AddRope(mesh.Positions[side - 1], mesh.Positions[side], 0.12f * Scale, Palette.Orange);
    }

    /// <summary>Lifts a point that lies just under the surface onto it, bobbing.</summary>
    private static Vector3 Afloat(Vector3 point)
    {
        var swell = MathF.Sin((float)(Time.Now % MathF.Tau) * 3 + point.X + point.Z);
        var surface = SitePlan.WaterLevel + 0.1f + 0.07f * swell;
        return point.Y < surface && point.Y > surface - 0.8f ? point with { Y = surface } : point;
    }
}
