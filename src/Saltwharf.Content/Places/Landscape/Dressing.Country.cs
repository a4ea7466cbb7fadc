/*
 * Fills the ground outside the working harbour with a village, wild meadow and open shore.
 * Candidate points come from Scatter or fixed tables, pass the IsClear tests where plants might
 * land on a cottage or a road, and end as meshes in Props and Litter or as entries in Palms, Reefs
 * and Obstacles. The random draws share the one seeded chance, so adding, dropping or reordering a
 * draw changes whatever is laid out after it.
 */
using static Saltwharf.Content.SitePlan;

namespace Saltwharf.Content;

// The village, the meadows and the beaches beyond the fences.
internal sealed partial class Dressing
{
    private static readonly Vector3 LighthouseSite = At(91, -132.5f);

    private static readonly Vector3[] CottageSites =
    [
        At(-35, -153), At(-29.5f, -180), At(-30, -201), At(-49, -166), At(-48, -191), At(-65, -151), At(-34, -223),
        At(-56, -218),
        At(95, -156), At(82, -181), At(83, -203), At(102, -188), At(112, -166), At(86, -224), At(107, -217),
        At(-26, -262), At(-7, -261), At(10, -262), At(31, -261), At(48, -262), At(68, -261), At(88, -262),
    ];

    private void DressVillage()
    {
        foreach (var (i, site) in CottageSites.Index())
        {
            // The index wraps, so there may be more sites than cottage models.
            Put(Cottages.All[i % Cottages.All.Length], site, chance.Range(-9, 9));
            Plant(chance.Pick(Flora.Bushes), site + At(-3.8f, -4.8f));
            Strew(chance.Pick(Flora.Flowers), site + At(3, -4.8f));
            // Three paving discs lead south from the door side, centred about 5.5, 7 and 8.5 from
            // the site.
            for (var step = 0; step < 3; step++)
                Litter.Disc(Near(site + At(0, -5.5f - step * 1.5f), 0.4f), 0.65f, Palette.Paving, sides: 6, AnyWay);
        }

        Put(Cottages.Lighthouse, LighthouseSite);
    }

    private void DressCountryside()
    {
        var country = Area(-130, 170, -290, -90);
        // Scatter yields lazily, so the draws that place the points alternate with the draws that
        // plant them. Turning the points into a list first would alter the layout.
        foreach (var point in Scatter(country, 8.5f).Where(point => IsOpenMeadow(point, room: 3)))
            PlantWildThing(point);
        foreach (var point in Scatter(Area(-85, 140, -280, -135), 4.6f).Where(point => IsOpenMeadow(point, room: 1)))
            StrewMeadowPlant(point with { Y = Coast.GrassLevel });
    }

    // Tall things keep back from the south side of the places where people walk, which they would hide.
    private void PlantWildThing(Vector3 point)
    {
        // Looks at a square 4 wide, centred 5 north of the point. If a cottage, the road or a
        // paved area reaches into it, only a bush may grow here.
        var hasHeadroom = IsClear(point + At(0, 5), room: 2);
        // One draw settles the whole chain: below 0.26 a bush, up to 0.33 a rock, and above that a
        // palm near the shore or a tree inland. Inland points with a low Mottle stay bare, which
        // leaves glades between the woods.
        var draw = chance.Value;
        if (!hasHeadroom || draw < 0.26f)
            Plant(chance.Pick(Flora.Bushes), point);
        else if (draw < 0.33f)
            Plant(chance.Pick(Flora.Rocks), point, 0.8f, 1.6f);
        else if (point.Z > Coast.GrassEdgeAt(point.X) - 13)
            PlantPalm(point);
        else if (Sheets.Mottle(point, 19) > 0.36f)
            Plant(draw > 0.94f ? Flora.Blossom : chance.Pick(Flora.Trees), point, 0.9f, 1.35f);
    }

    private static bool IsOpenMeadow(Vector3 point, float room) =>
        point.Z < Coast.GrassEdgeAt(point.X) - 1 && IsClear(point, room);

    private static bool IsClear(Vector3 point, float room)
    {
        var (south, north) = Ground.Road;
        // Room is a half-width: a room of 3 tests a square 6 wide.
        var footprint = Bounds.Around(point, new Vector3(room * 2));
        foreach (var site in CottageSites)
        {
            if (footprint.Intersects(Bounds.Around(site + At(0, -1), new Vector3(9, 0, 9))))
                return false;
        }

        // The road is tested by Z alone, so its strip is kept free along the whole width of the
        // map. With a room of 3, a point must lie more than 4 beyond either kerb.
        return (point.Z < south - room - 1 || point.Z > north + room + 1)
            && !footprint.Intersects(Ground.Waterfront) && !footprint.Intersects(Ground.Yard)
            && !footprint.Intersects(Ground.Forecourt) && !footprint.Intersects(Ground.Drive);
    }

    private void DressBeaches()
    {
        float[] wild = [.. Sheets.Steps(-140, Coast.HarbourWest - 5, 5), .. Sheets.Steps(LighthouseSite.X + 8, 180, 5)];
        foreach (var x in wild)
            DressWildBeach(x);

        Put(QuayProps.Rowboats[0], At(-33, -132.5f), yaw: 28);
        Put(QuayProps.Rowboats[1], At(103, -132), yaw: -35);
        foreach (var (i, spot) in ((Vector3[])[At(-42, -134), At(-50, -133), At(111, -134)]).Index())
        {
            Put(QuayProps.Parasols[i], spot + At(-1.6f, 0.8f));
            Litter.Place(spot with { Y = Coast.SandLevel }, QuayProps.Towel, new Vector3(0, 15 - i * 14, 0));
        }

        foreach (var point in Scatter(Bounds.Around(Ground.Beach.Center, Ground.Beach.Size * 0.85f), 4.4f))
            StrewShell(point);
        Put(QuayProps.Sandcastle, At(60.8f, -135.5f), yaw: 20, solid: 1.2f);
        foreach (var palm in (Vector3[])[At(61.6f, -130.2f), At(84, -139.5f), At(-28.5f, -138)])
            PlantPalm(palm);
        // PlantPalm records only a placement, so this palm gets its post by hand. The position
        // repeats the one in the list above, and the two must move together.
        Obstacles.Add((At(61.6f, -130.2f), 0.6f));
        Put(QuayProps.Barrel, At(83, -133));
        foreach (var (x, radius) in ((float, float)[])[(83.5f, 1.9f), (87, 2.6f), (91.5f, 2), (95, 2.8f), (-28, 1.7f)])
            PutReef(At(x, ShoreZ + 1.5f), radius);
    }

    private void DressWildBeach(float x)
    {
        var edge = At(x, Coast.EdgeAt(x));
        StrewShell(edge - At(0, chance.Range(1, 8)));
        Strew(Flora.Tuft, Near(At(x, Coast.GrassEdgeAt(x) + 1), 1.5f) with { Y = Coast.SandLevel }, 1.1f, 1.7f);
        // The second test takes a fresh draw: 40% of the steps get a palm, 0.6 × 0.3 = 18% a reef,
        // and the rest neither.
        if (chance.Value < 0.4f)
            PlantPalm(edge - At(0, chance.Range(7.5f, 10)));
        else if (chance.Value < 0.3f)
            PutReef(edge + At(0, 2.6f), chance.Range(1.2f, 1.9f));
    }

    private void StrewShell(Vector3 at) =>
        Strew(chance.Value < 0.35f ? SeaProps.Starfish : SeaProps.Shell, at);
}
