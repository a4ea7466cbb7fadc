/*
 * Each method only captures its colours and returns an action; nothing is drawn until that action
 * is run on a builder. The shapes suit the space in which BodyModel.Torso runs its OnBody pieces,
 * which squeezes z to 0.82, so depths here are those before the squeeze.
 */
namespace Saltwharf.Content;

/// <summary>What is worn over the shirt, about the hips of a round torso that faces +z.</summary>
public static class Garments
{
    /// <summary>
    /// Paint goes by the middle of each face: the lower band's is at -0.34 and takes the hem, the
    /// upper one's is at 0. The limit repeats the middle ring's height, so move both together.
    /// </summary>
    public static Action<MeshBuilder> Skirt(Color color, Color? hem = null) => m => m
        .Lathe(Vector3.Zero, [new(0.78f, -0.42f), new(0.72f, -0.26f), new(0.54f, 0.26f)],
            Paint.Faces(centre => centre.Y < -0.26f ? hem ?? color : color), sides: 10);

    /// <summary>A bib with braces that cross the back.</summary>
    public static Action<MeshBuilder> Overalls(Color color) => m => m
        .Cylinder(new(0, -0.05f, 0), 0.56f, 0.42f, color, sides: 8)
        .Box(new(0, 0.5f, 0.47f), new(0.56f, 0.36f, 0.14f), color)
        .MirrorX(() => m.MirrorZ(() => m.Beam(new(0.2f, 0.36f, 0.52f), new(0.26f, 0.92f, 0.34f), 0.13f, color)));

    /// <summary>The skirts and buttons of a long coat.</summary>
    public static Action<MeshBuilder> Coat(Color color, Color buttons) => m => m
        .Lathe(Vector3.Zero, [new(0.64f, -0.28f), new(0.55f, 0.3f)], color, sides: 8)
        .Row(new(0, 0.1f, 0.58f), new(0, 0.66f, 0.5f), 3, _ => m.Box(Vector3.Zero, new(0.12f, 0.12f, 0.08f), buttons));

    /// <summary>
    /// The tie sits 0.05 ahead of the white shirt front, or it would sink into it.
    /// </summary>
    public static Action<MeshBuilder> Tie(Color color) => m => m
        .Extrude(new(0, 0, 0.47f), [new(-0.24f, 0.9f), new(0.24f, 0.9f), new(0, 0.2f)], 0.12f, Palette.White)
        .Extrude(new(0, 0, 0.52f), [new(0, 0.9f), new(0.11f, 0.42f), new(0, 0.26f), new(-0.11f, 0.42f)], 0.1f, color);

    public static Action<MeshBuilder> Scarf(Color color) => m => m
        .Cylinder(new(0, 0.82f, 0), 0.5f, 0.2f, color, sides: 8)
        .Box(new(0.18f, 0.66f, 0.52f), new(0.2f, 0.42f, 0.1f), color, turn: new(0, 0, 10));

    /// <summary>
    /// The pack's front is at z -0.43, inside the torso's back, so no gap shows.
    /// </summary>
    public static Action<MeshBuilder> Backpack(Color color) => m => m
        .Box(new(0, 0.44f, -0.66f), new(0.7f, 0.72f, 0.46f), color, bevel: 0.12f);

    /// <summary>
    /// Adding the actions runs the scarf first, then the cape. The tilt brings the cape's top
    /// forward to the scarf while its foot trails behind.
    /// </summary>
    public static Action<MeshBuilder> Cape(Color color) => Scarf(Palette.White) + (m => m
        .Taper(new(0, -0.55f, -0.82f), new(1.5f, 0.14f), new(0.8f, 0.14f), 1.5f, color, turn: new(16, 0, 0)));
}
