namespace Saltwharf.Content;

/// <summary>
/// The rigid parts of a person who faces +z. Each mesh has its origin in the joint that it turns about.
/// </summary>
public sealed class BodyModel(Outfit outfit)
{
    public const float HipHeight = 0.85f;
    public const float HeadRadius = 0.68f;

    /// <summary>How far ahead of a leg's line the middle of its sole lies.</summary>
    public const float SoleAhead = 0.1f;

    /// <summary>Of the upper arm and of the forearm.</summary>
    public const float BoneLength = 0.42f;

    /// <summary>The right one, from the hips.</summary>
    public static readonly Vector3 Shoulder = new(0.5f, 0.82f, 0);

    public static readonly Vector3 Neck = new(0, 1, 0);

    /// <summary>The right one, from the hips.</summary>
    public static readonly Vector3 HipJoint = new(0.23f, 0, 0);

    private static readonly Vector2[] TorsoProfile =
    [
        new(0.46f, -0.12f), new(0.53f, 0.14f), new(0.53f, 0.36f),
        new(0.51f, 0.58f), new(0.47f, 0.8f), new(0.24f, 1.04f),
    ];

    public Mesh Head { get; } = MeshBuilder.Make(m =>
    {
        // Tipped back, so that the face can be seen from a camera high above.
        using var tipped = m.At(new(0, 0.6f, 0.02f), new(-16, 0, 0), new Vector3(1.08f, 1, 1));
        m.Sphere(Vector3.Zero, HeadRadius, outfit.Skin, sides: 12);
        Face(m, outfit.Skin);
        foreach (var piece in outfit.OnHead)
            piece(m);
    });

    public Mesh Torso { get; } = MeshBuilder.Make(m =>
    {
        using var flattened = m.At(Vector3.Zero, default, new Vector3(1, 1, 0.82f));
        m.Lathe(Vector3.Zero, TorsoProfile, Paint.Faces(centre => TorsoColor(outfit, centre.Y)), sides: 8);
        foreach (var piece in outfit.OnBody)
            piece(m);
    });

    public Mesh UpperArm { get; } = MeshBuilder.Make(m =>
        m.Lathe(Vector3.Zero, [new(0.16f, -BoneLength - 0.04f), new(0.19f, 0), new(0, 0.16f)], outfit.Shirt, sides: 6));

    public Mesh Forearm { get; } = MeshBuilder.Make(m => m
        .Rod(new(0, 0.06f, 0), new(0, -0.32f, 0), 0.145f, outfit.HasLongSleeves ? outfit.Shirt : outfit.Skin, sides: 5)
        .Sphere(new(0, -BoneLength, 0), 0.19f, outfit.Skin, sides: 6));

    public Mesh Leg { get; } = MeshBuilder.Make(m => m
        .Rod(new(0, 0.05f, 0), new(0, -0.7f, 0), 0.22f, outfit.Trousers ?? outfit.Skin, sides: 6, endRadius: 0.17f)
        .Dome(new(0, -HipHeight, SoleAhead), new(0.23f, 0.3f, 0.37f), outfit.Shoes, sides: 7));

    /// <summary>
    /// Sticks a flat shape (x right, y up) on the head, at degrees round from the nose and up from it.
    /// </summary>
    public static void Mark(MeshBuilder m, float round, float up, Vector2[] shape, Color color, float lift = 0)
    {
        using var turned = m.At(Vector3.Zero, new(-up, round, 0));
        Vector2[] plan = [.. shape.Select(point => point with { Y = -point.Y })];
        m.Patch(new(0, 0, HeadRadius + lift), plan, color, new(90, 0, 0));
    }

    private static void Face(MeshBuilder m, Color skin)
    {
        m.MirrorX(() =>
        {
            Mark(m, 22, 6, Outline.Ellipse(0.085f, 0.125f, 8), Palette.HairBlack);
            Mark(m, 20, 10, Outline.Circle(0.036f, 4), Palette.White, lift: 0.012f);
            Mark(m, 39, -11, Outline.Ellipse(0.11f, 0.075f, 6), Color.Lerp(skin, Palette.Red, 0.35f), lift: -0.005f);
        });
        Mark(m, 0, -17, Outline.Arc(Vector2.Zero, 0.14f, 180, 360, 4), Palette.Red.Shaded(0.45f));
        m.Dome(new(0, -0.05f, HeadRadius - 0.04f), new(0.1f, 0.13f, 0.08f), skin.Darker(0.06f), 5, new(90, 0, 0));
    }

    private static Color TorsoColor(Outfit outfit, float height) => height switch
    {
        < 0.14f => outfit.Trousers ?? outfit.Shirt,
        (> 0.14f and < 0.36f) or (> 0.58f and < 0.8f) => outfit.Stripes ?? outfit.Shirt,
        _ => outfit.Shirt,
    };
}
