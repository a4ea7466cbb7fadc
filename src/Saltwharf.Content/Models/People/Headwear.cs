/*
 * Each method returns an action that draws on a builder centred on the head, as BodyModel.Head
 * does for its OnHead pieces after the face. Styles are composed by adding actions, which run in
 * order on the same builder: several haircuts start from ShortHair, and Beard from Moustache. Hats
 * go through Hat, which tips them all alike, whereas hair, glasses and the crown keep the head's
 * own axes. Sizes are chosen against BodyModel.HeadRadius, 0.68, and must exceed it wherever a
 * piece should show.
 */
namespace Saltwharf.Content;

/// <summary>Hair, whiskers, glasses and hats, about the centre of a head that faces +z.</summary>
public static class Headwear
{
    /// <summary>
    /// A negative pitch lifts the front, baring the face; it adds to the head's own 16 degrees.
    /// </summary>
    private static readonly Vector3 Jaunty = new(-12, 0, 0);

    /// <summary>
    /// The radii clear the head by 0.05 or more. The -44 degree pitch raises the rim over the face
    /// and lowers it at the nape.
    /// </summary>
    public static Action<MeshBuilder> ShortHair(Color color) => m => m
        .Dome(new(0, 0, -0.01f), new(0.73f, 0.76f, 0.74f), color, sides: 12, turn: new(-44, 0, 0));

    public static Action<MeshBuilder> Quiff(Color color) => ShortHair(color) + (m => m
        .Ellipsoid(new(0.1f, 0.58f, 0.36f), new(0.42f, 0.2f, 0.27f), color, sides: 7, turn: new(25, 0, -12)));

    /// <summary>
    /// The added volume reaches forward only to z 0.38, so it hangs beside and behind the face.
    /// </summary>
    public static Action<MeshBuilder> Bob(Color color) => ShortHair(color) + (m => m
        .Ellipsoid(new(0, -0.12f, -0.22f), new(0.8f, 0.58f, 0.6f), color, sides: 8));

    public static Action<MeshBuilder> Bun(Color color) => ShortHair(color) + (m => m
        .Sphere(new(0, 0.8f, -0.26f), 0.3f, color, sides: 7));

    /// <summary>
    /// The pitch swings the tail's lower end away from the back.
    /// </summary>
    public static Action<MeshBuilder> Ponytail(Color color, Color ribbon) => ShortHair(color) + (m => m
        .Sphere(new(0, 0.42f, -0.66f), 0.16f, ribbon, sides: 5)
        .Ellipsoid(new(0, 0.14f, -0.94f), new(0.22f, 0.46f, 0.22f), color, sides: 6, turn: new(28, 0, 0)));

    public static Action<MeshBuilder> Pigtails(Color color) => ShortHair(color) + (m => m
        .MirrorX(() => m.Ellipsoid(new(0.78f, 0.08f, -0.2f), new(0.2f, 0.36f, 0.2f), color, 6, new(0, 0, 28))));

    /// <summary>
    /// This one replaces ShortHair. The ball is set up and back so that the face stays bare, and
    /// its facets are left unsmoothed.
    /// </summary>
    public static Action<MeshBuilder> Curls(Color color) => m => m
        .Sphere(new(0, 0.3f, -0.24f), 0.76f, color, sides: 9, smooth: false);

    /// <summary>What is left round a bald crown, or shows under a hat.</summary>
    public static Action<MeshBuilder> Fringe(Color color) => m => m
        .Ellipsoid(new(0, 0.02f, -0.17f), new(0.75f, 0.36f, 0.6f), color, sides: 8);

    /// <summary>
    /// The moustache is included, so an outfit needs only one of the two.
    /// </summary>
    public static Action<MeshBuilder> Beard(Color color) => Moustache(color) + (m => m
        .Ellipsoid(new(0, -0.42f, 0.24f), new(0.54f, 0.38f, 0.4f), color, sides: 8));

    public static Action<MeshBuilder> Moustache(Color color) => m => m
        .MirrorX(() => m.Ellipsoid(new(0.15f, -0.17f, 0.63f), new(0.19f, 0.08f, 0.08f), color, 5, new(0, 14, -14)));

    /// <summary>
    /// The angles centre each rim near the eye that BodyModel.Face puts at 22 round and 6 up. The
    /// 0.03 keeps the rim off the skin, and the quarter turn stands the flat ring up to face
    /// outward.
    /// </summary>
    public static Action<MeshBuilder> Glasses(Color rim) => m => m.MirrorX(() =>
    {
        using var eye = m.At(Vector3.Zero, new(-6, 21, 0));
        var lens = new Vector3(0, 0, BodyModel.HeadRadius + 0.03f);
        m.Border(lens, Outline.Circle(0.24f, 8), Outline.Circle(0.18f, 8), rim, new(90, 0, 0));
    });

    /// <summary>
    /// The lift of 0.03 puts the lens over the eye's glint, which is at 0.012. At 20 degrees round,
    /// two lenses 0.5 wide almost meet over the nose.
    /// </summary>
    public static Action<MeshBuilder> Shades() => m => m
        .MirrorX(() => BodyModel.Mark(m, 20, 7, Outline.RoundedRectangle(0.5f, 0.32f, 0.1f, 2), Palette.Rubber, 0.03f));

    /// <summary>A fisherman's hat, whose brim is long behind and turned up before.</summary>
    public static Action<MeshBuilder> SouWester(Color color) => Hat(m => m
        .Lathe(new(0, 0, -0.08f), [new(0.86f, 0.22f), new(0.66f, 0.42f)],
            color.Darker(0.08f), sides: 12, turn: new(-6, 0, 0))
        .Cylinder(new(0, 0.38f, 0), 0.66f, 0.14f, Palette.Navy, sides: 12)
        .Dome(new(0, 0.5f, 0), new(0.64f, 0.42f, 0.64f), color, sides: 12));

    /// <summary>
    /// The back of the peak runs inside the dome, so the two join without a gap.
    /// </summary>
    public static Action<MeshBuilder> Cap(Color color, Color peak) => Hat(m => m
        .Dome(new(0, 0.26f, 0), new(0.69f, 0.56f, 0.69f), color, sides: 10)
        .Slab(new(0, 0.28f, 0.58f), Outline.Ellipse(0.46f, 0.4f, 8), 0.06f, peak));

    /// <summary>
    /// The limit 0.44 is the ring that ends the cuff: the cuff's faces have their middle at 0.33
    /// and match the bobble, and those above take the main colour.
    /// </summary>
    public static Action<MeshBuilder> Beanie(Color color, Color bobble) => Hat(m => m
        .Lathe(Vector3.Zero, [new(0.7f, 0.22f), new(0.7f, 0.44f), new(0.52f, 0.74f), new(0, 0.9f)],
            Paint.Faces(centre => centre.Y < 0.44f ? bobble : color), sides: 10)
        .Sphere(new(0, 0.98f, 0), 0.18f, bobble, sides: 6));

    /// <summary>
    /// Only the band between the rings at 0.46 and 0.62, with its middle at 0.54, takes the ribbon.
    /// Change a ring and its limit together.
    /// </summary>
    public static Action<MeshBuilder> SunHat(Color straw, Color ribbon) => Hat(m => m
        .Lathe(Vector3.Zero, [new(0.9f, 0.34f), new(0.58f, 0.46f), new(0.56f, 0.62f), new(0.44f, 0.84f), new(0, 0.9f)],
            Paint.Faces(centre => centre.Y is > 0.46f and < 0.62f ? ribbon : straw), sides: 12));

    /// <summary>
    /// The ridge tops out at 0.93 against the dome's 0.86, so it stands proud along the middle.
    /// </summary>
    public static Action<MeshBuilder> HardHat(Color color) => Hat(m => m
        .Dome(new(0, 0.28f, 0), new(0.7f, 0.58f, 0.7f), color, sides: 10)
        .Slab(new(0, 0.26f, 0.08f), Outline.Ellipse(0.76f, 0.84f, 10), 0.06f, color.Darker(0.1f))
        .Ellipsoid(new(0, 0.48f, 0), new(0.13f, 0.45f, 0.68f), color.Lighter(0.35f), sides: 6));

    /// <summary>A uniform's cap with a badge.</summary>
    public static Action<MeshBuilder> PeakedCap(Color crown, Color band) => Hat(m => m
        .Lathe(Vector3.Zero, [new(0.64f, 0.3f), new(0.62f, 0.52f), new(0.78f, 0.72f), new(0, 0.86f)],
            Paint.Faces(centre => centre.Y < 0.52f ? band : crown), sides: 10)
        .Slab(new(0, 0.32f, 0.54f), Outline.Ellipse(0.44f, 0.32f, 8), 0.05f, Palette.Rubber)
        .Sphere(new(0, 0.56f, 0.66f), 0.11f, Palette.Gold, sides: 5));

    /// <summary>
    /// It skips Hat and so sits level on the head. The 14 degree pitch splays each point outward,
    /// as Around carries it round the ring.
    /// </summary>
    public static Action<MeshBuilder> Crown() => m => m
        .Cylinder(new(0, 0.6f, 0), 0.46f, 0.24f, Palette.Gold, sides: 10)
        .Dome(new(0, 0.82f, 0), new(0.34f, 0.2f, 0.34f), Palette.Red, sides: 6)
        .Around(5, _ => m.Cone(new(0, 0.8f, 0.36f), 0.17f, 0.42f, Palette.Gold, sides: 4, turn: new(14, 0, 0)));

    /// <summary>
    /// The tip turns about the head's centre, not the hat's rim, so a hat slides back over the
    /// skull without lifting off.
    /// </summary>
    private static Action<MeshBuilder> Hat(Action<MeshBuilder> hat) => m => m.Place(Vector3.Zero, hat, Jaunty);
}
