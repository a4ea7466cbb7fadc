/*
 * Dresses what lies off the shore: planted islets, a broken line of rocks along the sea's limits,
 * and growth on the bed. Round and Near spread things about a centre, and Coast.DistanceFromLand
 * drops sites too close to land. PutReef both draws a rock and lists it in Reefs.
 */
namespace Saltwharf.Content;

// The islets, the rocks that mark the sea's limits, and the sea bed.
internal sealed partial class Dressing
{
    private void DressIslets()
    {
        foreach (var (centre, radius) in Coast.Islets)
        {
            // The planting grows with the islet: a radius of 9 gives three rounds. The reefs go
            // 1.6 beyond the radius.
            for (var i = 0; i < radius / 3; i++)
            {
                PlantPalm(Round(centre, radius * chance.Range(0.25f, 0.55f)));
                Plant(chance.Pick(Flora.Bushes), Round(centre, radius * 0.45f));
                StrewMeadowPlant(Round(centre, radius * 0.35f));
                StrewShell(Round(centre, radius * 0.8f));
                PutReef(Round(centre, radius + 1.6f), chance.Range(1.3f, 2.1f));
            }
        }
    }

    private void DressSeaLimits()
    {
        foreach (var (from, to) in Boundaries.SeaLimits)
        {
            // The side depends on the order of the ends: a limit that runs towards +X has +Z as
            // its outward side, and swapping the ends would turn it round.
            var outward = Vector3.Cross(to - from, Vector3.UnitY).Normalized();
            foreach (var point in Along(from, to, 13))
            {
                var radius = chance.Range(2.2f, 4.2f);
                // Near strays at most 3 and the push is the radius plus 4, so the rock's near side
                // stays at least 1 beyond the limit.
                var site = Near(point, 3) + outward * (radius + 4);
                if (Coast.DistanceFromLand(site) < 6)
                    continue;

                PutReef(site, radius);
                Props.Place(Round(site, radius) with { Y = SitePlan.WaterLevel }, chance.Pick(Flora.Rocks), AnyWay,
                    radius * 0.45f);
                Strew(chance.Pick(SeaProps.Boulders), site with { Y = SeaScape.BedLevel + 1.5f }, radius * 1.2f,
                    radius * 1.3f);
            }
        }
    }

    private void DressSeaBed()
    {
        foreach (var site in Scatter(SitePlan.Sea.Limits, 17).Where(site => Coast.DistanceFromLand(site) > 12))
        {
            var bed = site with { Y = SeaScape.BedLevel };
            Strew(chance.Pick(SeaProps.Boulders), bed, 0.9f, 1.8f);
            Strew(SeaProps.Seaweed, Round(bed, 2.2f));
            Strew(chance.Pick(SeaProps.Corals), Round(bed, 2.3f));
            Strew(chance.CoinFlip ? SeaProps.Seaweed : chance.Pick(SeaProps.Boulders), Round(bed, 3.6f), 0.5f, 0.9f);
        }

        Litter.Place(new Vector3(-2, SeaScape.BedLevel, -66), SeaProps.Wreck, new Vector3(0, 55, 0));
    }
}
