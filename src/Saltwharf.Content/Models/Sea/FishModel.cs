namespace Saltwharf.Content;

/// <summary>
/// The four species, each about 1.8 long, centred on the origin and heading along +z. Hundreds are in view at once, so
/// each has fewer than 60 triangles; their fins spread sideways because they are mostly seen from above.
/// </summary>
public sealed class FishModel
{
    private static readonly Mesh[] Meshes = new FishModel(isCloseUp: false).BuildAll();
    private static readonly Mesh[] CloseUps = new FishModel(isCloseUp: true).BuildAll();

    private readonly bool isCloseUp;

    private FishModel(bool isCloseUp) => this.isCloseUp = isCloseUp;

    public static Mesh Of(FishType species) => Meshes[(int)species];

    /// <summary>The same fish with rounded body, fins and eyes, for one that fills the screen.</summary>
    public static Mesh CloseUpOf(FishType species) => CloseUps[(int)species];

    private Mesh[] BuildAll() => [.. new[] { Sprat, Snapper, Sunfish, Marlin }.Select(MeshBuilder.Make)];

    /// <summary>Slim, with a forked tail.</summary>
    private void Sprat(MeshBuilder m)
    {
        var fins = Color.Hex(0xC6F25E);
        Body(m, Paint.Gradient(fins, -0.35f, Color.Lerp(Palette.Green, fins, 0.12f), 0.05f), nose: 0.9f, tail: -0.62f,
            (0.58f, 0.3f, 0.27f), (0.05f, 0.4f, 0.33f));
        m.MirrorX(() =>
        {
            Fin(m, fins, new(0, 0, -0.45f), new(0.42f, 0.12f, -1), new(0, 0, -0.78f));
            Fin(m, fins, new(0.26f, 0, 0.35f), new(0.68f, 0, -0.1f), new(0.28f, 0, 0.05f));
            Eye(m, new(0.2f, 0.19f, 0.55f), 0.15f);
        });
        Fin(m, fins, new(0, 0.24f, 0.3f), new(0, 0.54f, -0.15f), new(0, 0.14f, -0.3f));
    }

    /// <summary>Plump, with a white collar and a fan for a tail.</summary>
    private void Snapper(MeshBuilder m)
    {
        var fins = Palette.Orange.Lighter(0.15f);
        var skin = Paint.Faces(at => at.Y < -0.2f || at.Z is > 0.05f and < 0.28f ? Palette.Cream : Palette.Red);
        Body(m, skin, nose: 0.85f, tail: -0.58f, (0.58f, 0.33f, 0.31f), (0.24f, 0.46f, 0.42f), (0.06f, 0.45f, 0.41f));
        m.MirrorX(() =>
        {
            Fin(m, fins, new(0, 0, -0.38f), new(0.46f, 0.12f, -0.86f), new(0, 0, -1.02f));
            Fin(m, fins, new(0.4f, 0, 0.26f), new(0.76f, 0, -0.12f), new(0.33f, 0, -0.12f));
            Eye(m, new(0.225f, 0.21f, 0.55f), 0.15f);
        });
        Fin(m, fins, new(0, 0.34f, 0.36f), new(0, 0.72f, -0.05f), new(0, 0.14f, -0.38f));
    }

    /// <summary>Round and broad, with a dark band and long swept wings.</summary>
    private void Sunfish(MeshBuilder m)
    {
        var skin = Paint.Faces(at => at.Z is > -0.12f and < 0.08f ? Palette.Ink.Lighter(0.1f) : Palette.Yellow);
        Body(m, skin, nose: 0.82f, tail: -0.62f, (0.48f, 0.44f, 0.3f), (0.06f, 0.58f, 0.38f), (-0.12f, 0.54f, 0.35f));
        m.MirrorX(() =>
        {
            Fin(m, Palette.Orange, new(0, 0, -0.48f), new(0.3f, 0.08f, -0.92f), new(0, 0, -0.92f));
            Fin(m, Palette.Orange, new(0.52f, 0, 0.2f), new(0.82f, 0, -0.62f), new(0.3f, 0, -0.3f));
            Eye(m, new(0.27f, 0.235f, 0.45f), 0.16f);
        });
        Fin(m, Palette.Orange, new(0, 0.32f, 0.2f), new(0, 0.68f, -0.45f), new(0, 0.16f, -0.4f));
    }

    /// <summary>Long, with a bill and a sail. Its dark back and white flanks set it off from the water.</summary>
    private void Marlin(MeshBuilder m)
    {
        var back = Color.Hex(0x2457E6);
        var skin = Paint.Gradient(Palette.White, -0.08f, back, 0.12f);
        Body(m, skin, nose: 0.85f, tail: -0.72f, (0.52f, 0.25f, 0.25f), (0.05f, 0.35f, 0.33f));
        m.Cone(new(0, 0.02f, 0.7f), 0.08f, 0.55f, isCloseUp ? back : Palette.White, sides: 3, turn: new(90, 0, 0));
        m.MirrorX(() =>
        {
            Fin(m, Palette.White, new(0, 0, -0.52f), new(0.58f, 0.12f, -1.05f), new(0, 0, -0.8f));
            Fin(m, Palette.White, new(0.27f, 0, 0.36f), new(0.74f, 0, -0.22f), new(0.3f, 0, 0.08f));
            Eye(m, new(0.175f, 0.17f, 0.5f), 0.13f);
        });
        Fin(m, Palette.Sky, new(0, 0.22f, 0.42f), new(0, 0.8f, 0.2f), new(0, 0.12f, -0.45f));
    }

    private void Body(
        MeshBuilder m, Paint skin, float nose, float tail, params (float Z, float HalfWidth, float HalfHeight)[] ribs)
    {
        // A section is (half width, half height, z).
        Vector3[] sections = [.. ribs.Select(rib => new Vector3(rib.HalfWidth, rib.HalfHeight, rib.Z))];
        Vector3 tip = new(0, 0, nose), end = new(0, 0, tail);
        if (isCloseUp)
            sections = Rounded(Rounded([tip, new(0.18f, 0.16f, nose), .. sections, new(0.12f, 0.1f, tail), end]));
        m.Loft([Ring(tip), .. sections.Select(Ring), Ring(end)], skin, smooth: true);
    }

    private Vector3[] Ring(Vector3 section) =>
        [.. Outline.Ellipse(section.X, section.Y, isCloseUp ? 20 : 6).Select(point => new Vector3(point, section.Z))];

    private void Fin(MeshBuilder m, Color color, Vector3 root, Vector3 tip, Vector3 heel)
    {
        if (!isCloseUp)
        {
            m.Polygon([root, tip, heel], color, twoSided: true);
            return;
        }

        // Both ends start inside the body, and the tip reaches farther to make up for its rounding.
        (root, heel) = (root * new Vector3(0.7f, 0.7f, 1), heel * new Vector3(0.7f, 0.7f, 1));
        var reach = Vector3.Lerp((root + heel) / 2, tip, 1.35f);
        Vector3[] edge = [root, .. Rounded(Rounded(Rounded([root, reach, heel]))), heel];
        m.Polygon(edge, color, twoSided: true).Tube(edge, 0.025f, color.Shaded(0.15f));
    }

    private void Eye(MeshBuilder m, Vector3 at, float radius)
    {
        using var socket = m.At(at, new Vector3(15, 0, -42));
        if (isCloseUp)
        {
            m.Sphere(new(0, -0.03f, 0), radius, Palette.White, sides: 16)
                .Sphere(new(radius * 0.12f, radius * 0.32f, radius * 0.12f), radius * 0.62f, Palette.Ink, sides: 16)
                .Sphere(new(0, radius * 0.8f, radius * 0.35f), radius * 0.18f, Palette.White, sides: 8);
            return;
        }

        m.Disc(new(0, 0.04f, 0), radius, Palette.White, sides: 6)
            .Disc(new(0, 0.06f, radius * 0.15f), radius * 0.62f, Palette.Ink, sides: 4);
    }

    /// <summary>The line with each of its corners cut off.</summary>
    private static Vector3[] Rounded(Vector3[] line) =>
    [
        .. line.Zip(line.Skip(1), (a, b) => new[] { Vector3.Lerp(a, b, 0.25f), Vector3.Lerp(a, b, 0.75f) })
            .SelectMany(pair => pair),
    ];
}
