/*
 * Builds four boat designs by handing a hull shape and a chain of fittings to BoatAssembly.Design,
 * which bakes both into one mesh and derives half beam, bow and stern from the hull alone. Oars,
 * sails and outriggers that reach past the hull therefore don't count in those measures. The skiff
 * and the sloop return that result as it is, while the tug and the trawler copy it with an Extras
 * callback that adds smoke. SprayHood and Outrigger draw in the frame that the calling Row or
 * MirrorX has set.
 */
namespace Saltwharf.Content;

/// <summary>The first four real boats, which the fisherman steers from the open deck.</summary>
internal static class SmallBoats
{
    public static BoatDesign Skiff()
    {
        var hull = new HullShape(2.2f, Stern: -3.3f, Bow: 4.5f, Deck: 0.3f)
        {
            Side = Palette.Orange,
            Stripe = Palette.Cream,
            Rail = Palette.Cream,
            Bulwark = 0.6f,
        };
        var knot = new Vector3(0, 1.5f, -2.6f);
        // The hoods stand 0.4 apart and are 0.42 deep, so they overlap, and their radii shrink
        // from 1.75 to 1.24 towards the bow. The motor sits to port, clear of the knot in the
        // middle and of Design's TurboPoint at x = 2.2 * 0.45 = 0.99. At 0.97 the rail is still
        // about 0.28 off the centre line, hence the X = 0 for the mast.
        return hull.Design("Skiff", helm: new(0, hull.Deck, 0), knot, m => m
            .Row(
                new(0, 0.8f, 1.7f), new(0, 0.9f, 2.9f), 4, i =>
                    SprayHood(m, 1.75f - 0.17f * i, i % 2 == 0 ? Palette.Teal : Palette.White))
            .Block(new(0, 0.65f, -2.7f), new(3, 0.14f, 0.7f), Palette.Wood)
            .TowPost(knot, hull.Deck, Palette.WoodDark)
            .Block(new(-0.8f, 0.8f, -3.45f), new(0.8f, 0.75f, 1), Palette.Red, bevel: 0.18f)
            .Block(new(-0.8f, -0.8f, -3.55f), new(0.25f, 1.7f, 0.4f), Palette.Iron)
            .MirrorX(() => m
                .Rod(new(1.45f, 0.95f, 1.3f), new(2.5f, 0.75f, -1.6f), 0.07f, Palette.WoodDark, sides: 5)
                .Beam(new(2.45f, 0.76f, -1.45f), new(2.8f, 0.68f, -2.4f), 0.42f, Palette.WoodLight, height: 0.08f))
            .Lifebuoy(new(-1.1f, 0.45f, -1.6f))
            .Mast(hull.OnRail(0.97f) with { X = 0 }, 2.6f, Palette.WoodDark, Palette.Red));
    }

    public static BoatDesign Sloop()
    {
        var hull = new HullShape(2.3f, Stern: -3.8f, Bow: 4.8f, Deck: 0.6f)
        {
            Side = Palette.Yellow,
            Stripe = Palette.Navy,
            Fullness = 2,
        };
        var knot = new Vector3(0, 1.7f, -3.1f);
        // The sails' head is at 7, under the pennant, whose lowest corner is 0.7 below the mast's
        // top at 0.6 + 7.2 = 7.8. The sprit's end lies 0.9 beyond the bow.
        var (head, sprit) = (new Vector3(0, 7, 1.7f), new Vector3(0, 1.9f, 5.7f));
        // The sails swing out to opposite sides, which leaves the helm at z = -0.9 clear. The
        // first one's foot runs at 2.6, just above its boom at 2.5, and its belly is nearly square
        // to that foot, so the cloth bulges instead of sliding along the boom. Move the boom, the
        // clew and the belly together.
        return hull.Design("Sloop", helm: new(0, hull.Deck, -0.9f), knot, m => m
            .Cabin(new(0, hull.Deck, 1.6f), new(2.2f, 0.8f, 1.9f), Palette.Cream, Palette.Navy)
            .Mast(head with { Y = hull.Deck }, 7.2f, Palette.WoodDark, Palette.Red)
            .Rod(new(0, 1.3f, 3.6f), sprit, 0.1f, Palette.WoodDark, sides: 5)
            .Rod(head with { Y = 2.5f }, new(3.2f, 2.5f, -0.1f), 0.09f, Palette.WoodDark, sides: 5)
            .Sail(head, head with { Y = 2.6f }, new(3.1f, 2.6f, 0), new(0.4f, 0, 0.7f), Palette.White, Palette.Red)
            .Sail(head, sprit, new(-2.2f, 2, 2), new(-0.6f, 0, 0.5f), Palette.White, Palette.Cream)
            .Fenders(hull, Palette.White, 0.2f, 0.45f)
            .Place(new(-1.2f, hull.Deck, -2.7f), QuayProps.Barrel, scale: 0.65f)
            .TowPost(knot, hull.Deck, Palette.WoodDark));
    }

    public static BoatDesign Tug()
    {
        var hull = new HullShape(2.5f, Stern: -4, Bow: 4.8f, Deck: 0.75f)
        {
            Side = Palette.Red,
            Rail = Palette.White,
            Fullness = 3.4f,
            Sheer = 0.8f,
        };
        var knot = new Vector3(0, 1.9f, -3.4f);
        // The cabin's roof is at 0.75 + 1.8 + 0.2 = 2.75, so the funnel's foot is sunk by 0.05.
        var funnel = new Vector3(0, 2.7f, 1.5f);
        var design = hull.Design("Tug", helm: new(0, hull.Deck, -1.2f), knot, m => m
            .Cabin(new(0, hull.Deck, 1.9f), new(3, 1.8f, 2.6f), Palette.White, Palette.Blue)
            .Funnel(funnel, 0.55f, 1.7f, Palette.Yellow, Palette.Red)
            .Mast(new(0, 2.7f, 2.8f), 2.6f, Palette.White, Palette.Yellow)
            .Lifebuoy(new(1, 2.85f, 2.5f))
            .Cylinder(new(-1, 3.05f, 2.4f), 0.28f, 0.55f, Palette.Brass, sides: 8, turn: new(90, 0, 0))
            .Fenders(hull, Palette.Rubber, 0.12f, 0.32f, 0.52f, 0.72f)
            .Capsule(new(-0.7f, 1.5f, 4.7f), new(0.7f, 1.5f, 4.7f), 0.35f, Palette.Rope, sides: 6)
            .Place(new(-1.3f, hull.Deck, -2.9f), QuayProps.RopeCoil, scale: 0.7f)
            .TowPost(knot, hull.Deck, Palette.Iron));
        // The offset of 1.8 is the funnel's height of 1.7 and a little more; change both together.
        return design with { Extras = boat => boat.AddSmoke(funnel + new Vector3(0, 1.8f, 0)) };
    }

    public static BoatDesign Trawler()
    {
        var hull = new HullShape(2.6f, Stern: -4.6f, Bow: 5.3f, Deck: 0.9f)
        {
            Side = Palette.LeafDark,
            Stripe = Palette.Yellow,
            Rail = Palette.Cream,
            Bottom = Palette.Rust,
            Sheer = 1.1f,
            Fullness = 2.8f,
        };
        // Serves as RopePoint and as the middle of the gantry, which takes the place of a TowPost
        // here.
        var block = new Vector3(0, 3, -4.5f);
        // The outriggers' ropes meet the mast here, 0.4 below its head at 3.8 + 3.2 = 7.
        var top = new Vector3(0, 6.6f, 2.2f);
        // The cabins' roofs are at 0.9 + 1.5 + 0.2 = 2.6 and 2.6 + 1.1 + 0.2 = 3.9. The teal
        // cylinder is turned to run along +x from -1.8 to -0.3, and the two iron discs close its
        // ends. It stays to port, out of the way of the rope in the middle.
        var design = hull.Design("Trawler", helm: new(0, hull.Deck, -1.2f), block, m => m
            .Cabin(new(0, hull.Deck, 2), new(3.2f, 1.5f, 3), Palette.Cream, Palette.Orange)
            .Cabin(new(0, 2.6f, 2.4f), new(2.2f, 1.1f, 1.9f), Palette.Cream, Palette.Orange)
            .Funnel(new(1.1f, 2.6f, 0.9f), 0.3f, 1.7f, Palette.Yellow, Palette.LeafDark)
            .Mast(top with { Y = 3.8f }, 3.2f, Palette.White, Palette.Orange)
            .MirrorX(() => Outrigger(m, top))
            .Gantry(block, 1.9f, hull.Deck, Palette.Yellow)
            .Cylinder(new(-1.8f, 1.5f, -3.6f), 0.5f, 1.5f, Palette.Teal, sides: 8, turn: new(0, 0, -90))
            .Row(new(-1.9f, 1.5f, -3.6f), new(-0.3f, 1.5f, -3.6f), 2, _ =>
                m.Cylinder(default, 0.68f, 0.12f, Palette.Iron, sides: 8, turn: new(0, 0, -90)))
            .Place(new(-1.6f, hull.Deck, -1.4f), QuayProps.Crate, scale: 0.6f)
            .Place(new(1.65f, hull.Deck, -0.9f), QuayProps.Drum, scale: 0.65f)
            .Fenders(hull, Palette.Orange, 0.2f, 0.4f)
            .Pulpit(hull, 0.68f, Palette.White));
        // Repeats the funnel's x and z by hand, just above its top at 2.6 + 1.7 = 4.3, so it must
        // move when the funnel does.
        return design with { Extras = boat => boat.AddSmoke(new(1.1f, 4.4f, 0.9f)) };
    }

    /// <summary>
    /// Extrudes a half circle and flattens it to 0.75 of its height, so a radius of 1.75 rises
    /// about 1.31. The scale ends with the using block and doesn't touch later fittings.
    /// </summary>
    private static void SprayHood(MeshBuilder m, float radius, Color color)
    {
        using (m.At(default, default, new Vector3(1, 0.75f, 1)))
            m.Extrude(default, Outline.Arc(default, radius, 0, 180, 6), 0.42f, color);
    }

    /// <summary>
    /// Draws the starboard side only, and the caller mirrors it. The mast's top must have x = 0, or
    /// the two ropes would not meet. The boom starts at the lower cabin's wall, x = 3.2 / 2 = 1.6.
    /// </summary>
    private static void Outrigger(MeshBuilder m, Vector3 mastTop)
    {
        // The hanging rope ends at 3.4, inside the ball, whose top is at 3.2 + 0.34 = 3.54, so no
        // gap shows.
        var tip = new Vector3(4, 4.4f, 1.2f);
        m.Rod(new(1.6f, 1.6f, 1.6f), tip, 0.11f, Palette.Yellow, sides: 5)
            .Rod(tip, mastTop, 0.035f, Palette.Rope, sides: 3)
            .Rod(tip, tip with { Y = 3.4f }, 0.035f, Palette.Rope, sides: 3)
            .Sphere(tip with { Y = 3.2f }, 0.34f, Palette.Red, sides: 7);
    }
}
