/*
 * Adds the crane's pieces to a builder that the caller supplies, and keeps no state of its own.
 * Pedestal, Tower, Arm and Hook are separate so that each can be moved on its own, and each has
 * its own origin. Tower is put together from Lattice, Cab and Boom, which share its origin at
 * ground level and take their heights from the constants here.
 */
namespace Saltwharf.Content;

/// <summary>The pieces of the quay's crane. Its arm lies along -z.</summary>
public static class CraneModel
{
    /// <summary>
    /// The middle of the boom. The boom is 1 thick, so the lattice stops 0.5 lower, at its
    /// underside.
    /// </summary>
    public const float ArmHeight = 10.5f;

    /// <summary>How far the fixed boom reaches; the sliding arm comes out of it.</summary>
    public const float BoomLength = 6.5f;

    private const float PedestalHeight = 2.2f;

    /// <summary>
    /// The three parts stack without gaps: from 0 to 0.45, on to 1.05, and then to PedestalHeight,
    /// which is why the last profile point subtracts 1.05.
    /// </summary>
    public static void Pedestal(MeshBuilder m) => m
        .Cylinder(default, 2, 0.45f, Palette.Stone, sides: 12, bevel: 0.1f)
        .Cylinder(new(0, 0.45f, 0), 1.55f, 0.6f, Paint.Sectors(Palette.Yellow, Palette.Rubber, 12), sides: 12)
        .Lathe(new(0, 1.05f, 0), [new(1.4f, 0), new(1, 0.7f), new(1, PedestalHeight - 1.05f)], Palette.Iron);

    /// <summary>The part that turns and rises. Its ram reaches below the ground while it is down.</summary>
    public static void Tower(MeshBuilder m)
    {
        // The ram reaches from 4.5 below the ground to the pedestal's top, so the tower can rise
        // by up to 4.5 before its lower end clears the ground.
        m.Cylinder(new(0, -4.5f, 0), 0.68f, 4.5f + PedestalHeight, Palette.Steel, sides: 10)
            .Cylinder(new(0, PedestalHeight, 0), 1.15f, 0.4f, Palette.Orange, sides: 12, bevel: 0.08f);
        Lattice(m, PedestalHeight + 0.4f, ArmHeight - 0.5f);
        Cab(m);
        Boom(m);
    }

    /// <summary>The sliding arm, with its tip at the origin.</summary>
    public static void Arm(MeshBuilder m) => m
        .Box(new(0, 0, 3), new(0.6f, 0.6f, 6), Palette.Cream, bevel: 0.06f)
        .Row(new(0, 0, 0.9f), new(0, 0, 3.3f), 3, _ => m.Box(default, new(0.64f, 0.64f, 0.55f), Palette.Red))
        .Cylinder(new(-0.42f, 0, 0), 0.58f, 0.84f, Palette.Iron, sides: 10, turn: new(0, 0, -90));

    /// <summary>Hangs from the origin.</summary>
    public static void Hook(MeshBuilder m) => m
        .Box(new(0, -0.1f, 0), new(0.75f, 0.8f, 0.55f), Palette.Red, bevel: 0.14f)
        .Tube(
            [
                new(0, -0.4f, 0),
                .. Outline.Arc(new(0, -1.25f), 0.42f, 90, 375, 7).Select(point => new Vector3(point, 0)),
            ],
            0.13f,
            Palette.Steel,
            endRadius: 0.07f);

    private static void Lattice(MeshBuilder m, float foot, float top)
    {
        const int Bays = 4;
        const float Half = 0.6f;
        var bay = (top - foot) / Bays;
        // Each quarter turn adds one corner post and the braces of one side.
        m.Around(4, _ =>
        {
            m.Beam(new(Half, foot, Half), new(Half, top, Half), 0.26f, Palette.Yellow);
            for (var i = 0; i < Bays; i++)
            {
                // A brace starts on the side where the one below it ended, which makes a zigzag.
                // From 2.6 to 10 a bay is 1.85 high: brace 0 goes from x = 0.6 to -0.6, and brace
                // 1 comes back.
                var x = i % 2 == 0 ? Half : -Half;
                var y = foot + bay * i;
                m.Beam(new(x, y, Half), new(-x, y + bay, Half), 0.16f, Palette.Gold.Shaded(0.1f));
            }
        });
    }

    private static void Cab(MeshBuilder m)
    {
        using (m.At(new(1.45f, ArmHeight - 2.3f, -0.2f)))
        {
            // The windows are glass boxes that poke out through the walls: the first by 0.04 on
            // the +x side only, the second by 0.03 at both z ends.
            m.Block(default, new(1.5f, 1.8f, 1.9f), Palette.Orange, bevel: 0.12f)
                .Box(new(0.06f, 1.15f, 0), new(1.46f, 0.75f, 1.4f), Palette.Glass)
                .Box(new(0, 1.15f, 0), new(1.1f, 0.75f, 1.96f), Palette.Glass)
                .Block(new(0, 1.8f, 0), new(1.7f, 0.16f, 2.1f), Palette.Cream, bevel: 0.05f);
        }
    }

    private static void Boom(MeshBuilder m)
    {
        var peak = new Vector3(0, 2.4f, 0.2f);
        using (m.At(new(0, ArmHeight, 0)))
        {
            // Runs from z = -6.5 to 3, so the tail behind the tower stays 3 long if BoomLength
            // changes.
            m.Box(new(0, 0, (3 - BoomLength) / 2), new(1, 1, BoomLength + 3), Palette.Yellow, bevel: 0.1f)
                .Box(new(0, 0, 0.2f - BoomLength), new(1.15f, 1.15f, 0.5f), Palette.Iron, bevel: 0.08f)
                .Box(new(0, -0.2f, 2.7f), new(1.7f, 1.6f, 1.5f), Palette.Slate, bevel: 0.16f)
                .Taper(new(0, 0.5f, 0.2f), new(0.9f, 1.1f), new(0.25f, 0.25f), 1.9f, Palette.Yellow)
                .Sphere(peak, 0.26f, Palette.Red, sides: 6)
                .Rod(peak, new(0, 0.5f, 0.4f - BoomLength), 0.05f, Palette.Rubber, sides: 4)
                .Rod(peak, new(0, 0.6f, 2.7f), 0.05f, Palette.Rubber, sides: 4);
        }
    }
}
