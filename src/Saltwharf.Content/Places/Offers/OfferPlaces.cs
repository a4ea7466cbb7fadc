/*
 * Turns tables of map rectangles into unseen boxes, from which an offer factory takes its areas.
 * Factory makes one holder for land at height 0 and one for sea at water level, and AddAreas puts
 * a box into the holder for each rectangle. The factory also gets its distance range, a fixed
 * place for the VIP offer and a bucket for each species.
 */
namespace Saltwharf.Content;

/// <summary>
/// Open ground and open water, where an offer's pick-up can always be reached and no awning hides it.
/// </summary>
public static class OfferPlaces
{
    private static readonly (float West, float East, float South, float North)[] Ground =
    [
        (SitePlan.MainWayX - 2, SitePlan.MainWayX + 2, -214, -181),
        (SitePlan.MainWayX - 2, SitePlan.MainWayX + 2, -181, -156),
        (12, 28, -171, -168),
        (11, 29, -194, -192.5f),
        (-5, 6, -134, -132),
        (28, 44, -134, -131),
        (57, 61, -166, -140),
        (62, 80, -158, -156),
        (-16, -14.5f, -166, -152),
        (62, 70, -216, -182),
        (-6, 4, -217.5f, -216.5f),
        (36, 46, -217.5f, -216.5f),
    ];

    private static readonly (float West, float East, float South, float North)[] Sea =
    [
        (-58, 98, -110, 28),
        (-30, 80, -110, -30),
    ];

    public static OfferFactory Factory(SceneObject parent) => new()
    {
        Ground_Bounds = [AddAreas(parent, "Open ground", Ground, height: 0)],
        Sea_Bounds = [AddAreas(parent, "Open water", Sea, SitePlan.WaterLevel)],

        // Clear of the bow, yet well within an upright window.
        min_distance = 8.5f,
        max_distance = 11,
        StaticOfferPoses = new() { [BoosterType.VIPClient] = SitePlan.Gates.Centre },
        Fishtype_Bucket = PerSpecies.Table(Pickups.Bucket),
    };

    private static SceneObject AddAreas(
        SceneObject parent, string name, (float, float, float, float)[] areas, float height)
    {
        var holder = parent.AddChild(name);
        foreach (var (west, east, south, north) in areas)
        {
            // The tuples are read by position, so west must stay below east and south below north.
            // The box is flat: (12, 28, -171, -168) at height 0 gives centre (20, 0, -169.5) and
            // size (16, 0, 3).
            var area = new Bounds(new(west, height, south), new(east, height, north));
            holder.AddExtent("Area", area.Center, area.Size);
        }

        return holder;
    }
}
