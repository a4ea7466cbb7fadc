namespace Saltwharf.Content;

/// <summary>The pieces that the boats have in common. Each stands on its foot and faces +z.</summary>
internal static class BoatFittings
{
    /// <summary>How far a cabin's roof stands above its walls.</summary>
    public const float RoofThickness = 0.2f;

    private static readonly Color Pane = Palette.Sky.Shaded(0.12f);
    private static readonly Color[] FlagColors = [Palette.Red, Palette.Yellow, Palette.Green, Palette.Blue];

    /// <summary>A square deckhouse with windows all round.</summary>
    public static MeshBuilder Cabin(this MeshBuilder m, Vector3 foot, Vector3 size, Color wall, Color roof)
    {
        using (m.At(foot))
        {
            var sill = size.Y * 0.64f;
            var sideways = new Vector3(0, sill, size.Z / 2 - 0.6f);
            var across = new Vector3(size.X / 2 - 0.6f, sill, 0);
            return m.Block(default, size, wall, bevel: 0.1f)
                .Block(new(0, size.Y, 0), new(size.X + 0.4f, RoofThickness, size.Z + 0.4f), roof, bevel: 0.07f)
                .Row(sideways with { Z = -sideways.Z }, sideways, Math.Max((int)size.Z, 2), _ =>
                    m.Box(default, new(size.X + 0.05f, size.Y * 0.36f, 0.62f), Pane))
                .Row(across with { X = -across.X }, across, Math.Max((int)size.X, 2), _ =>
                    m.Box(default, new(0.66f, size.Y * 0.36f, size.Z + 0.05f), Pane));
        }
    }

    /// <summary>
    /// A streamlined deckhouse with one raked band of glass. Its top is at <paramref name="size"/>'s height.
    /// </summary>
    public static MeshBuilder Saloon(this MeshBuilder m, Vector3 foot, Vector3 size, Color wall, Color glass)
    {
        var (x, z) = (size.X / 2, size.Z / 2);
        var plan = Outline.Mirrored(new(x * 0.9f, -z), new(x, 0), new(x * 0.85f, z * 0.6f), new(x * 0.4f, z));
        var (sill, lintel) = (size.Y * 0.35f, size.Y * 0.82f);
        return m.Hull(
            foot,
            plan,
            [
                (0, 1, 1),
                (sill, 1, 0.98f),
                (lintel, 0.88f, 0.8f),
                (lintel + 0.02f, 0.96f, 0.86f),
                (size.Y, 0.93f, 0.84f),
            ],
            Paint.Faces(at => at.Y > sill && at.Y < lintel ? glass : wall));
    }

    public static MeshBuilder Funnel(
        this MeshBuilder m, Vector3 foot, float radius, float height, Color color, Color band) => m
        .Cylinder(foot, radius, height, color, sides: 10)
        .Cylinder(foot + Vector3.UnitY * height * 0.6f, radius + 0.03f, height * 0.16f, band, sides: 10)
        .Cylinder(foot + Vector3.UnitY * (height - 0.15f), radius + 0.08f, 0.22f, Palette.Iron, sides: 10)
        .Disc(foot + Vector3.UnitY * (height + 0.08f), radius * 0.75f, Palette.Rubber, sides: 10);

    /// <summary>A mast with a pennant that streams astern.</summary>
    public static MeshBuilder Mast(this MeshBuilder m, Vector3 foot, float height, Color color, Color pennant)
    {
        var top = foot + Vector3.UnitY * height;
        return m.Rod(foot, top, 0.13f, color, sides: 6, endRadius: 0.07f)
            .Sphere(top, 0.15f, Palette.Gold, sides: 6)
            .Polygon(
                [top - new Vector3(0, 0.1f, 0), top + new Vector3(0.6f, -0.35f, -1.1f), top - new Vector3(0, 0.7f, 0)],
                pennant, true);
    }

    /// <summary>A three-cornered sail that bellies out by <paramref name="belly"/>.</summary>
    public static MeshBuilder Sail(
        this MeshBuilder m, Vector3 head, Vector3 tack, Vector3 clew, Vector3 belly, Color cloth, Color stripe)
    {
        const int Cloths = 5;
        for (var i = 0; i < Cloths; i++)
        {
            var (from, to) = ((float)i / Cloths, (i + 1f) / Cloths);
            for (var half = 0f; half < 1; half += 0.5f)
            {
                Vector3[] corners = [At(from, half), At(from, half + 0.5f), At(to, half + 0.5f), At(to, half)];
                m.Polygon(i == Cloths - 1 ? corners[..3] : corners, i % 2 == 0 ? cloth : stripe, twoSided: true);
            }
        }

        return m;

        Vector3 At(float up, float aft) =>
            Vector3.Lerp(Vector3.Lerp(tack, clew, aft), head, up) + belly * MathF.Sin(aft * MathF.PI) * (1 - up * up);
    }

    /// <summary>A line of little flags.</summary>
    public static MeshBuilder Bunting(this MeshBuilder m, Vector3 start, Vector3 end)
    {
        var count = (int)(Vector3.Distance(start, end) / 0.7f);
        var step = (end - start) / (count + 1);
        return m.Rod(start, end, 0.03f, Palette.Rope, sides: 3).Row(start + step, end - step, count, i => m.Polygon(
            [step * -0.4f, step * 0.4f, new(i % 2 - 0.5f, -0.45f, 0)], FlagColors[i % FlagColors.Length],
            twoSided: true));
    }

    /// <summary>A handrail on stanchions that stand at the points.</summary>
    public static MeshBuilder Railing(this MeshBuilder m, IReadOnlyList<Vector3> feet, Color color)
    {
        var rise = Vector3.UnitY * 0.55f;
        foreach (var foot in feet)
            m.Rod(foot, foot + rise, 0.045f, color, sides: 4);
        return m.Tube([.. feet.Select(foot => foot + rise)], 0.06f, color, sides: 4);
    }

    /// <summary>A handrail on both sides of a hull, from a share of its length to the bow.</summary>
    public static MeshBuilder Pulpit(this MeshBuilder m, HullShape hull, float start, Color color) => m.MirrorX(() =>
        m.Railing([.. Enumerable.Range(0, 6).Select(i => hull.OnRail(float.Lerp(start, 1, i / 5f)))], color));

    /// <summary>A handrail round a flat roof.</summary>
    public static MeshBuilder RoofRailing(this MeshBuilder m, Vector3 middle, float width, float length, Color color)
    {
        var plan = Outline.RoundedRectangle(width, length, 0.5f, steps: 1);
        return m.Railing([.. plan.Append(plan[0]).Select(point => middle + new Vector3(point.X, 0, point.Y))], color);
    }

    /// <summary>Rings that hang over both sides, at shares of the hull's length.</summary>
    public static MeshBuilder Fenders(
        this MeshBuilder m, HullShape hull, Paint paint, params float[] places) => m.MirrorX(() =>
    {
        foreach (var along in places)
            m.Torus(hull.OnRail(along) + new Vector3(0.2f, -0.4f, 0), 0.3f, 0.15f, paint, 8, 4, turn: new(0, 0, 80));
    });

    public static MeshBuilder Lifebuoy(this MeshBuilder m, Vector3 at, Vector3 turn = default) =>
        m.Torus(at, 0.38f, 0.14f, Paint.Sectors(Palette.White, Palette.Orange, 8), 8, 4, turn: turn);

    /// <summary>The post to which the net's rope is tied at <paramref name="knot"/>.</summary>
    public static MeshBuilder TowPost(this MeshBuilder m, Vector3 knot, float deck, Color color) => m
        .Rod(knot with { Y = deck }, knot + new Vector3(0, 0.3f, 0), 0.18f, color, sides: 7)
        .Torus(knot, 0.22f, 0.1f, Palette.Rope, 8, 4);

    /// <summary>An arch over the stern from whose middle the rope leaves at <paramref name="block"/>.</summary>
    public static MeshBuilder Gantry(this MeshBuilder m, Vector3 block, float halfWidth, float deck, Color color)
    {
        var corner = block + new Vector3(halfWidth * 0.6f, 0.4f, 0);
        return m.MirrorX(() => m.Beam(new(halfWidth, deck, block.Z + 0.5f), corner, 0.24f, color))
            .Box(corner with { X = 0 }, new(corner.X * 2 + 0.4f, 0.28f, 0.28f), color)
            .Sphere(block, 0.26f, Palette.Iron, sides: 6);
    }
}
