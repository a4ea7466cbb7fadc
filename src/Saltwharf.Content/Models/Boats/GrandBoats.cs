/*
 * Builds four boat designs from a hull shape, a chain of fittings laid on a mesh builder, and an
 * Extras callback for smoke, twinkle and turning parts, which the fixed hull mesh can't hold.
 * Three methods go through BoatAssembly.Design, which derives the boat's measures from one
 * HullShape; the catamaran has two pontoons and fills in its BoatDesign itself. Heights are
 * stacked by hand from the deck up, so a change to a deck or a cabin must be carried into the
 * bridge, funnel, mast and smoke positions above it.
 */
namespace Saltwharf.Content;

/// <summary>The last four boats, which the fisherman steers from an upper deck.</summary>
internal static class GrandBoats
{
    /// <summary>
    /// Lies flat with its axle along y, because AddSpinner turns a part about its own y axis. The
    /// paddles start at 0.95 - 0.65 = 0.3, the hub's radius, and reach 1.6, past the rings at 1.25.
    /// Their number must stay even, or two of one colour would meet where the circle closes.
    /// </summary>
    private static readonly Mesh PaddleWheel = MeshBuilder.Make(m => m
        .Row(new(0, -0.45f, 0), new(0, 0.45f, 0), 2, _ => m.Torus(default, 1.25f, 0.09f, Palette.Gold, 10, 4))
        .Cylinder(new(0, -0.55f, 0), 0.3f, 1.1f, Palette.Gold, sides: 8)
        .Around(10, i => m.Box(new(0, 0, 0.95f), new(0.1f, 0.9f, 1.3f), i % 2 == 0 ? Palette.Red : Palette.White)));

    private static readonly Mesh Radar = MeshBuilder.Make(m => m
        .Cylinder(default, 0.16f, 0.25f, Palette.Iron, sides: 6)
        .Block(new(0, 0.25f, 0), new(1.6f, 0.2f, 0.3f), Palette.Red, bevel: 0.06f));

    public static BoatDesign Steamer()
    {
        var hull = new HullShape(2.5f, Stern: -4.9f, Bow: 5.5f, Deck: 0.8f)
        {
            Side = Palette.Cream,
            Stripe = Palette.Red,
            Rail = Palette.Red,
            Fullness = 3,
        };
        // Goes both to Design as the RopePoint and to TowPost, so that the net's rope leaves from
        // the post that is drawn.
        var knot = new Vector3(0, 2, -4.4f);
        // The roof is at deck 0.8 + walls 1.5 + RoofThickness 0.2 = 2.5, and the funnels stand on
        // it.
        var (roof, funnel) = (new Vector3(0, 2.5f, 0), new Vector3(1.05f, 2.5f, 2.2f));
        // The bunting can end at OnRail(1) without a mirrored twin: the hull's width falls to 0
        // there, so the point is on the centre line.
        var design = hull.Design("Paddle steamer", helm: roof with { Z = -0.3f }, knot, m => m
            .Cabin(new(0, hull.Deck, 0), new(3.6f, 1.5f, 5.8f), Palette.White, Palette.Red)
            .Block(roof, new(3.4f, 0.03f, 5.6f), Palette.WoodLight)
            .RoofRailing(roof, 3.7f, 5.9f, Palette.White)
            .MirrorX(() => m.Funnel(funnel, 0.42f, 3, Palette.Ink, Palette.Gold))
            .Mast(new(0, hull.Deck, 4.2f), 4.6f, Palette.WoodDark, Palette.Red)
            .Bunting(new(0, 5.2f, 4.2f), hull.OnRail(1))
            .Lifebuoy(new(0, 2.7f, -3.05f), turn: new(90, 0, 0))
            .Pulpit(hull, 0.72f, Palette.Gold)
            .TowPost(knot, hull.Deck, Palette.Brass));
        return design with
        {
            Extras = boat =>
            {
                // MirrorX doubles only what is drawn into a mesh. These are scene objects, so the
                // loop flips x for the port side instead.
                foreach (var side in (float[])[-1, 1])
                {
                    // A funnel ends at 2.5 + 3 = 5.5 and its dark disc lies at 5.58, so the smoke
                    // starts just above it.
                    boat.AddSmoke(new(funnel.X * side, 5.6f, funnel.Z));
                    // The turn of -90 about z lays the wheel's axle along x. It is the same on
                    // both sides, so both wheels roll the same way. The paddles' inner edge, 3.05
                    // - 0.45 = 2.6, just meets the rail's widest point, 2.5 * 1.04 = 2.6.
                    boat.AddSpinner(
                        PaddleWheel, new(3.05f * side, 0.7f, -0.6f), axleTurn: new(0, 0, -90), seconds: 2.2f);
                }
            },
        };
    }

    public static BoatDesign Catamaran()
    {
        var pontoon = new HullShape(1.15f, Stern: -5, Bow: 5.8f, Deck: 0.95f)
        {
            Side = Palette.Orange,
            Rail = Palette.White,
            Planks = Palette.White,
            Bulwark = 0.15f,
            Fullness = 2,
        };
        var block = new Vector3(0, 3, -4.9f);
        // The connecting deck ends at 0.75 + 0.55 = 1.3 and the saloon adds 1.6. A Saloon's height
        // includes its top, so RoofThickness is not added as it is for a Cabin.
        var bridge = new Vector3(0, 2.9f, -0.4f);
        // Design would take the half beam from a single pontoon, 1.15 * 0.85 = 0.98. The measures
        // here are for the whole boat, whose rails reach about 2.2 + 1.15 = 3.35, and they don't
        // follow when the pontoon or its offset changes.
        return new BoatDesign
        {
            Name = "Catamaran",
            Hull = MeshBuilder.Make(m => m
                .MirrorX(() => m.Place(new(2.2f, 0, 0), pontoon.Build))
                .Block(new(0, 0.75f, -1), new(4.8f, 0.55f, 7.4f), Palette.White, bevel: 0.15f)
                .Block(new(0, 1.3f, -3.6f), new(4.2f, 0.03f, 1.8f), Palette.WoodLight)
                .Row(
                    new(0, 1.15f, 3), new(0, 1.25f, 4.4f), 4, _ => m.Box(default, new(3.6f, 0.1f, 0.26f), Palette.Navy))
                .Saloon(new(0, 1.3f, -0.1f), new(4.9f, 1.6f, 6), Palette.White, Palette.Navy)
                .Block(bridge, new(2.8f, 0.03f, 3.6f), Palette.Orange)
                .RoofRailing(bridge, 3.4f, 4.2f, Palette.Steel)
                .Mast(new(0, 2.7f, 2.1f), 4.4f, Palette.White, Palette.Orange)
                .MirrorX(() => m.Bunting(new(0, 6.7f, 2.1f), new(2.2f, 1.8f, 5.6f)).Lifebuoy(new(2.75f, 1.25f, -2.6f)))
                .Gantry(block, 2.3f, 1, Palette.Navy)),
            Helm = bridge with { Z = -0.1f },
            RopePoint = block,
            TurboPoint = new(1.2f, 1.3f, -3.8f),
            HalfBeam = 3.1f,
            Bow = 5,
            Stern = -4.7f,
            Extras = boat => boat.AddSpinner(Radar, block + new Vector3(0, 0.5f, 0), default, seconds: 2),
        };
    }

    public static BoatDesign Yacht()
    {
        var hull = new HullShape(2.9f, Stern: -5.6f, Bow: 6.2f, Deck: 1.3f)
        {
            Side = Palette.Navy,
            Stripe = Palette.Gold,
            Rail = Palette.White,
            Bottom = Palette.White,
            Bulwark = 0.3f,
            Sheer = 0.7f,
            Fullness = 2.2f,
        };
        var block = new Vector3(0, 3.3f, -5.5f);
        // The two saloons stack up to 1.3 + 1.3 + 1.2 = 3.8.
        var bridge = new Vector3(0, 3.8f, -1.1f);
        // The bunting ends 0.55 above the rail because Pulpit's handrail runs at that height. The
        // Shallows disc lies 0.02 over the cylinder's top, which would otherwise hide it.
        var design = hull.Design("Yacht", helm: bridge with { Z = -0.7f }, block, m => m
            .Saloon(new(0, hull.Deck, -0.6f), new(4.6f, 1.3f, 7), Palette.White, Palette.Ink)
            .Saloon(new(0, 2.6f, -0.9f), new(3.9f, 1.2f, 5.2f), Palette.White, Palette.Ink)
            .Block(bridge, new(2.4f, 0.03f, 3.2f), Palette.WoodLight)
            .RoofRailing(bridge, 2.9f, 3.7f, Palette.Gold)
            .Cylinder(new(0, hull.Deck, 3.8f), 0.95f, 0.5f, Palette.White, sides: 10)
            .Disc(new(0, hull.Deck + 0.52f, 3.8f), 0.75f, Palette.Shallows, sides: 10)
            .Mast(new(0, 2.6f, 1.9f), 5, Palette.White, Palette.Gold)
            .Bunting(new(0, 7.2f, 1.9f), hull.OnRail(1) + Vector3.UnitY * 0.55f)
            .MirrorX(() => m.Sphere(block + new Vector3(1.3f, 0.85f, 0), 0.42f, Palette.White, sides: 8)
                .Capsule(new(2.55f, 2.3f, -2.6f), new(2.6f, 2.3f, -1), 0.4f, Palette.Orange, sides: 6))
            .Block(new(0, 0, -5.8f), new(3.8f, 0.2f, 1.2f), Palette.WoodLight, bevel: 0.06f)
            .Pulpit(hull, 0.5f, Palette.Gold)
            .Gantry(block, 2.1f, hull.Deck, Palette.White));
        // Gantry's crossbeam has its top at 0.4 + 0.14 = 0.54 above the block, so a foot at 0.5
        // sinks in slightly and leaves no gap.
        return design with
        {
            Extras = boat => boat.AddSpinner(Radar, block + new Vector3(0, 0.5f, 0), default, seconds: 2),
        };
    }

    public static BoatDesign Flagship()
    {
        var hull = new HullShape(3.2f, Stern: -6, Bow: 6.2f, Deck: 1.5f)
        {
            Side = Palette.Purple.Shaded(0.15f),
            Stripe = Palette.Gold,
            Rail = Palette.Gold,
            Sheer = 1.1f,
            Fullness = 3,
        };
        var block = new Vector3(0, 3.7f, -6);
        // Each level is the one below plus walls and RoofThickness: 1.5 + 1.3 + 0.2 = 3, then 3 +
        // 1.2 + 0.2 = 4.4.
        var (promenade, bridge) = (new Vector3(0, 3, -0.5f), new Vector3(0, 4.4f, -1.6f));
        // The buntings meet at this top, 0.5 below the mast's head at 1.5 + 8 = 9.5.
        var (funnel, top) = (new Vector3(1.25f, 3, 1.7f), new Vector3(0, 9, 3.9f));
        // The side buntings end on the promenade's handrail: x is half of 4.8, and y is 3 + 0.55.
        var design = hull.Design("Flagship", helm: bridge with { Z = -1.1f }, block, m => m
            .Cabin(promenade with { Y = hull.Deck }, new(4.6f, 1.3f, 7), Palette.Cream, Palette.Purple)
            .RoofRailing(promenade, 4.8f, 7.2f, Palette.Gold)
            .Cabin(bridge with { Y = 3 }, new(3.1f, 1.2f, 3.9f), Palette.Cream, Palette.Gold)
            .Block(bridge, new(2.9f, 0.03f, 3.7f), Palette.Red)
            .RoofRailing(bridge, 3.3f, 4.1f, Palette.Gold)
            .MirrorX(() => m.Funnel(funnel, 0.6f, 2.6f, Palette.White, Palette.Purple)
                .Place(funnel + new Vector3(0, 2.6f, 0), Crown)
                .Bunting(top, new(2.4f, 3.55f, 0.6f))
                .Row(
                    new(3.1f, 0.75f, -3.6f), new(3.05f, 0.85f, 1.4f), 6, _ =>
                        m.Sphere(default, 0.2f, Palette.Gold, sides: 5))
                .Place(hull.OnRail(0.02f), Lantern))
            .Mast(top with { Y = hull.Deck }, 8, Palette.Gold, Palette.Purple)
            .Bunting(top, hull.OnRail(1))
            .Place(
                hull.OnRail(1) + new Vector3(0, 0.5f, -0.3f), FishModel.Of(FishType.Red), new(-35, 0, 0), 1.5f,
                Palette.Gold)
            .Gantry(block, 2.2f, hull.Deck, Palette.Gold));
        return design with
        {
            Extras = boat =>
            {
                // The funnel ends at 3 + 2.6 = 5.6, so the smoke rises from among the crown's
                // points.
                boat.AddSmoke(new(funnel.X, 5.9f, funnel.Z));
                boat.AddSmoke(new(-funnel.X, 5.9f, funnel.Z));
                Effects.Twinkle.AddTo(boat, hull.OnRail(1), playing: true);
            },
        };
    }

    /// <summary>
    /// The ring's radius equals that of the funnel's iron cap, 0.6 + 0.08, so another funnel radius
    /// needs another ring. The turn of 15 leans each point outwards before Around carries it to its
    /// place.
    /// </summary>
    private static void Crown(MeshBuilder m) => m
        .Torus(default, 0.68f, 0.13f, Palette.Gold, 10, 4)
        .Around(6, _ => m.Cone(new(0, 0, 0.64f), 0.2f, 0.6f, Palette.Gold, sides: 4, turn: new(15, 0, 0)));

    /// <summary>
    /// The globe spans 0.8 to 1.4 and so swallows the rod's end at 0.9 and the cone's base at 1.3.
    /// </summary>
    private static void Lantern(MeshBuilder m) => m
        .Rod(default, new(0, 0.9f, 0), 0.07f, Palette.Gold, sides: 4)
        .Sphere(new(0, 1.1f, 0), 0.3f, Palette.Cream, sides: 6)
        .Cone(new(0, 1.3f, 0), 0.3f, 0.3f, Palette.Gold, sides: 6);
}
