/*
 * Builds and furnishes the harbour's own ground, from the quay and the inlet's walls to the fences
 * and the lawns. Hand-placed props go through Put, whose solid argument also records a round post
 * in Obstacles. Ropes, walls, rails and bunting share one pattern: Along divides a line into
 * points, and zipping the points with themselves shifted by one gives the pairs to span. Yaws,
 * stone tints and plants are drawn from the shared chance, so the order of the calls is part of
 * the layout.
 */
using static Saltwharf.Content.SitePlan;

namespace Saltwharf.Content;

// The quay, the inlet, the fences and the lawns: all that stands among the fisherman's ways.
internal sealed partial class Dressing
{
    private const float FencePanel = 3;

    private static readonly Color[] BuntingColors =
        [Palette.Red, Palette.Gold, Palette.Teal, Palette.White, Palette.Blue];

    private void DressQuay()
    {
        var (quay, pier) = (Ground.Quay, Docks.Pier);
        var wall = Paint.Gradient(Palette.Teal, -4, Palette.WoodDark, 3);
        // BedLevel is negative, so its negation is the height of the wall. Centred at half that
        // depth and 0.1 lower, the box has its top at -0.1 and its foot 0.1 below the sea bed.
        Props.Box(
            quay.Center with { Y = SeaScape.BedLevel / 2 - 0.1f }, quay.Size with { Y = -SeaScape.BedLevel }, wall);

        var edge = quay.Max.Z + 0.1f;
        // The rails leave the edge open from 4 west of the crane to 7 east of it, and stop 1 short
        // of the pier.
        RopeRail(At(quay.Min.X + 0.3f, edge), At(Docks.Crane.X - 4, edge));
        RopeRail(At(Docks.Crane.X + 7, edge), At(pier.Min.X - 1, edge));
        Put(QuayProps.Piling, At(quay.Max.X - 0.3f, edge));

        Put(QuayProps.Barrel, At(-7.6f, -129.6f), solid: 0.9f);
        Put(QuayProps.Drum, At(-6.1f, -129.4f), solid: 0.9f);
        Put(QuayProps.RopeCoil, At(-3.6f, -130.2f), yaw: 20);
        Put(QuayProps.Crate, At(2.2f, -129.6f), yaw: 8, solid: 1);
        Put(QuayProps.Crate, At(3.8f, -129.7f), yaw: -10, solid: 1);
        // This crate rests on the two before it. It has no solid radius because theirs already
        // block the spot.
        Put(QuayProps.Crate, new(3, 1.42f, -129.6f), yaw: 24);
        Put(QuayProps.Barrel, At(5.4f, -129.5f), solid: 0.9f);
        Put(QuayProps.RopeCoil, At(22.5f, -129.8f), yaw: 150);
        Put(QuayProps.Drum, At(27.4f, -129.4f), solid: 0.9f);
        Put(QuayProps.Barrel, At(28.9f, -129.6f), solid: 0.9f);
        Put(QuayProps.Lifebuoy, At(31.4f, -128.7f));
        foreach (var x in (float[])[-24.6f, -0.6f, 33.4f])
            Put(QuayProps.Lamp, At(x, -128.7f));
    }

    private void RopeRail(Vector3 from, Vector3 to)
    {
        // The real spacing is at most 4.2, since Along fits a whole number of spans. Each
        // neighbouring pair of posts carries one rope, so there is one rope fewer than posts.
        var posts = Along(from, to, 4.2f);
        var knot = new Vector3(0, 0.78f, 0);
        foreach (var post in posts)
            Put(QuayProps.Piling, post, chance.Range(0, 60));
        foreach (var (left, right) in posts.Zip(posts.Skip(1)))
            Props.Rope(left + knot, right + knot, sag: 0.4f, radius: 0.09f, Palette.Rope, steps: 4);
    }

    private void DressInlet()
    {
        const float half = Coast.InletWall / 2;
        var inlet = Pond.Inlet;
        // The side walls are centred half their thickness outside the inlet, so that they line the
        // water instead of narrowing it.
        var (west, east, south, north) = (inlet.Min.X - half, inlet.Max.X + half, inlet.Min.Z, inlet.Max.Z);
        foreach (var x in (float[])[west, east])
        {
            StoneWall(At(x, south), At(x, north + 1), Coast.InletWall);
            Put(QuayProps.Lamp, At(x, north + 0.1f));
        }

        // The back wall is 1 thick and centred 0.5 south, which brings its face to the inlet's
        // edge. It runs on to the outer faces of the side walls and so closes both corners.
        StoneWall(At(west - half, south - 0.5f), At(east + half, south - 0.5f), 1);
        foreach (var point in Scatter(Bounds.Around(inlet.Center, inlet.Size * 0.85f), 4.5f))
            Strew(
                chance.CoinFlip ? SeaProps.Seaweed : SeaProps.Starfish, point with { Y = SeaScape.BedLevel }, 0.6f, 1);
    }

    private void StoneWall(Vector3 from, Vector3 to, float thickness)
    {
        var joints = Along(from, to, 2.2f);
        // The core sinks by half its own height and 0.3 more. This offset is added to the ends'
        // own height, so callers pass ends at ground level, while the capping stones set their Y
        // outright.
        var drop = new Vector3(0, SeaScape.BedLevel / 2 - 0.3f, 0);
        Litter.Beam(from + drop, to + drop, thickness - 0.1f, Palette.Kerb, height: -SeaScape.BedLevel);
        foreach (var (start, end) in joints.Zip(joints.Skip(1)))
        {
            var stone = Color.Lerp(Palette.Kerb, Palette.Cream, chance.Range(0.3f, 0.7f));
            // The stones are 0.1 wider than the nominal thickness and the core 0.1 narrower, so
            // the capping overhangs the wall.
            Props.Beam(
                start with { Y = -0.2f }, end with { Y = -0.2f }, thickness + 0.1f, stone, height: 0.6f, bevel: 0.1f);
        }
    }

    private void DressFences()
    {
        foreach (var (from, to) in Boundaries.Fences)
            Fence(from, to);

        var z = Gates.FenceZ;
        // Each run is 25 long, which Along divides into two spans of 12.5, held by three lamps.
        // The stretch from 5 to 35 between the runs stays free of bunting.
        Bunting(At(-20, z), At(5, z));
        Bunting(At(35, z), At(60, z));
        foreach (var x in (float[])[5, 33, 57])
            Put(QuayProps.Lamp, At(x, Ground.Road.South - 1.6f));
        Put(QuayProps.Bench, At(5.2f, -228), yaw: -90, solid: 1.2f);
        foreach (var x in Sheets.Steps(-8, 3, 3.8f).Concat(Sheets.Steps(37, 48, 3.8f)))
            Planter(At(x, z + 1.2f));
    }

    private void Planter(Vector3 at)
    {
        Props.Block(at, new(3, 0.7f, 1.4f), Paint.Faces(face => face.Y > 0.3f ? Palette.Soil : Palette.Brick), 0.1f);
        // The bush stands on top of the box, which is 0.7 high. It is placed directly because Put
        // would not scale it.
        Props.Place(at with { Y = 0.7f }, chance.Pick(Flora.Bushes), scale: 0.7f);
        Obstacles.Add((at - At(0, 0.5f), 1.3f));
    }

    private void Fence(Vector3 from, Vector3 to)
    {
        // The post starts at -0.2 and is 1.9 high, so it ends at 1.7, just where the white tip
        // begins. Change the height and the tip must follow.
        foreach (var post in Along(from, to, FencePanel))
            Props.Block(post with { Y = -0.2f }, new(0.45f, 1.9f, 0.45f), Palette.Wood)
                .Taper(post with { Y = 1.7f }, new(0.6f), default, 0.3f, Palette.White);

        // The rails span up to three panels at a time, which saves meshes; they lie on the same
        // straight line as the posts.
        var joints = Along(from, to, FencePanel * 3);
        foreach (var (start, end) in joints.Zip(joints.Skip(1)))
        {
            foreach (var y in (float[])[0.55f, 1.2f])
                Props.Beam(start with { Y = y }, end with { Y = y }, 0.2f, Palette.WoodLight, height: 0.3f);
        }
    }

    private void Bunting(Vector3 from, Vector3 to)
    {
        const float height = 3.9f, sag = 0.8f;
        var lamps = Along(from, to, 13);
        foreach (var lamp in lamps)
            Put(QuayProps.Lamp, lamp);
        foreach (var (left, right) in lamps.Zip(lamps.Skip(1)))
        {
            Props.Rope(left with { Y = height }, right with { Y = height }, sag, 0.04f, Palette.Cream);
            foreach (var (i, t) in Sheets.Steps(0.08f, 0.92f, 0.085f).Index())
            {
                // The drop 4 × sag × t × (1 - t) is nothing at the lamps and greatest halfway: at
                // t = 0.5 the knot hangs at 3.9 - 0.8 = 3.1, at t = 0.25 at 3.3. The rope takes
                // the same height and sag, so both have to change together.
                var knot = Vector3.Lerp(left, right, t) with { Y = height - 4 * sag * t * (1 - t) };
                // The flag's width is laid along X, so it hangs flat on the rope only where the
                // bunting runs east to west.
                Vector3[] flag = [knot + new Vector3(-0.42f, 0, 0), knot + new Vector3(0.42f, 0, 0),
                    knot + new Vector3(0, -0.85f, -0.4f)];
                Props.Polygon(flag, BuntingColors[i % BuntingColors.Length], twoSided: true);
            }
        }
    }

    private void DressLawns()
    {
        foreach (var lawn in Pavements.Lawns)
        {
            // Keeps the plants 1.3 inside each edge of the lawn.
            foreach (var point in Scatter(Bounds.Around(lawn.Center, lawn.Size - new Vector3(2.6f, 0, 2.6f)), 3.6f))
                StrewMeadowPlant(point);
        }

        foreach (var (x, facing) in ((float, float)[])[(-15, -90), (55, 90)])
        {
            // Mirrors the two lawns: facing -90 gives -2.2 and facing 90 gives 2.2. At x = -15 the
            // plants stand at -17.2 and the benches at -12.8; at x = 55 they stand at 57.2 and
            // 52.8.
            var back = facing / 90 * 2.2f;
            Put(Flora.Blossom, At(x + back, -186), solid: 0.7f);
            Put(QuayProps.Bench, At(x - back, -191), facing, solid: 1.2f);
            Put(Flora.Bushes[1], At(x + back, -193), facing, solid: 1.3f);
            Cafe(At(x, -200));
            Put(Flora.Bushes[2], At(x + back, -206), facing, solid: 1.3f);
            Put(QuayProps.Bench, At(x - back, -209), facing, solid: 1.2f);
            Put(Flora.Trees[0], At(x + back, -215), solid: 0.7f);
        }

        Put(QuayProps.DryingRack, At(-21.5f, -157), yaw: 10, solid: 1.8f);
        Put(Flora.Bushes[1], At(-23, -164.5f), solid: 1.3f);
        Put(QuayProps.Anchor, At(75, -164), solid: 1.7f);
        Put(QuayProps.Bench, At(68, -164.5f), solid: 1.2f);
        Put(Flora.Bushes[2], At(82, -164.5f), solid: 1.3f);
    }

    private void Cafe(Vector3 at)
    {
        Put(QuayProps.CafeTable, at, solid: 1.6f);
        // The parasol shares the table's spot and needs no post of its own.
        Put(chance.Pick(QuayProps.Parasols), at);
    }
}
