/*
 * Sets cargo, tubs, benches and flower beds about the working ground and the markets' courts. The
 * works use fixed positions, while the courts are measured from each market's counter and mirrored
 * by Inward, so one set of offsets serves both sides of the main way.
 */
using static Saltwharf.Content.SitePlan;

namespace Saltwharf.Content;

// What furnishes the working ground and the markets' courts, clear of every pad and of all who walk by themselves.
internal sealed partial class Dressing
{
    private void DressWorks()
    {
        Cargo(At(-23, -149.5f));
        Put(QuayProps.Handcart, At(-8.6f, -136), yaw: 60, solid: 1.4f);
        foreach (var z in (float[])[-145.5f, -155.5f])
        {
            Put(QuayProps.Tub, At(83.5f, z), solid: 1.3f);
            // The palm grows in the tub at the same spot, and the tub's post stands for both.
            PlantPalm(At(83.5f, z));
        }

        Put(QuayProps.Bench, At(84, -150.5f), yaw: 90, solid: 1.2f);
    }

    private void DressCourts()
    {
        foreach (var species in Enum.GetValues<FishType>())
        {
            var (counter, inward) = (new SitePlan.Market(species).Counter, Inward(species));
            var outerEdge = At(MainWayX - inward * 25.6f, counter.Z);
            Cargo(outerEdge + At(-inward * 0.6f, -2.4f));
            Put(QuayProps.Tub, outerEdge + At(0, -11.4f), solid: 1.3f);
            Plant(Flora.Topiary, outerEdge + At(0, -11.4f), 0.95f, 1.05f);
            FlowerBed(counter + At(-inward * 6.2f, -11.6f), species);
        }

        Put(Flora.Bushes[1], At(32, -224), solid: 1.3f);
        Put(Flora.Bushes[2], At(36, -224.2f), solid: 1.3f);
    }

    private void Cargo(Vector3 at)
    {
        Put(QuayProps.Crate, at + At(-0.8f, 0), yaw: 6, solid: 1.1f);
        Put(QuayProps.Crate, at + At(0.8f, 0), yaw: -8, solid: 1.1f);
        // The top crate sets its height outright, so the stack expects ground at 0.
        Put(QuayProps.Crate, at with { Y = 1.42f }, yaw: 20);
        Put(QuayProps.Drum, at + At(0.5f, -1.7f), solid: 0.9f);
    }

    /// <summary>Low enough to step over, and in bloom in the colour of its market.</summary>
    private void FlowerBed(Vector3 at, FishType species)
    {
        var blooms = species == FishType.Green ? Flora.Flowers[0] : Flora.Posy(Palette.Of(species));
        // The bed goes into Litter and gets no post, so nobody is stopped by it. The soil lies
        // 0.02 above the slab to stay visible.
        Litter.Slab(at, Outline.RoundedRectangle(6, 2.8f, 1.3f), 0.22f, Palette.Cream)
            .Patch(at with { Y = 0.24f }, Outline.RoundedRectangle(5.4f, 2.2f, 1.05f), Palette.LeafDark);
        // The row is 3.4 long, so a spacing of at most 1.2 gives three gaps and four plants.
        foreach (var spot in Along(at - At(1.7f, 0), at + At(1.7f, 0), 1.2f))
            Strew(blooms, spot with { Y = 0.24f }, 1.1f, 1.3f);
    }
}
