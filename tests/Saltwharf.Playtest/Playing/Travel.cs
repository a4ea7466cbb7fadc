/*
 * Moves the player between places. WalkTo and SailTo first change to foot or boat through Land and
 * Board, and then GoTo steers along a route from the chart for land or sea. All of them return
 * false when the move did not come off, and callers are expected to plan again. Only repeated
 * failure to get through ends the playtest, by an exception from GiveUp.
 */
using static Saltwharf.Playtest.Harbour;

namespace Saltwharf.Playtest;

/// <summary>Getting about, on foot and by boat, and between the two.</summary>
internal sealed class Travel(Hand hand)
{
    private const int MostAttempts = 12;
    private const double SecondsUntilStuck = 2.5;

    private readonly Chart land =
        new(new Bounds(new(-30, 1.2f, -252), new(90, 1.2f, -114)), cellSize: 0.8f, clearance: 1.1f);
    private readonly Chart sea = new(new Bounds(new(-74, -2, -132), new(114, -2, 44)), cellSize: 2, clearance: 3.8f);
    /// <summary>
    /// Counts blocked routes since the last arrival. Moves that were called off neither raise nor
    /// reset it.
    /// </summary>
    private int failedAttempts;

    private static bool HasControl =>
        IsAshore ? Walker.Controller.isControllable : Boat.boatController.isControllable;

    /// <summary>Goes ashore if need be, and walks to the zone.</summary>
    public bool WalkTo(SceneObject zone, Func<bool>? isPointless = null) =>
        WalkTo(Spot(zone), () => !zone.IsActiveInHierarchy || isPointless?.Invoke() == true);

    public bool WalkTo(Vector3 place, Func<bool>? isPointless = null, float within = 0.7f) =>
        Land() && GoTo(place, within, isPointless);

    /// <summary>Boards if need be, and sails to the place.</summary>
    public bool SailTo(Vector3 place, float within, Func<bool>? isPointless = null) =>
        Board() && GoTo(place, within, isPointless);

    /// <summary>Moves to open ground or water nearby, so that a zone can be entered anew.</summary>
    public void StepAway(Vector3 from, float distance)
    {
        // Tries eight directions, 45 degrees apart, and takes the first that the chart shows as
        // free.
        var chart = IsAshore ? land : sea;
        var places = Enumerable.Range(0, 8)
            .Select(turn => from + Rotations.Euler(0, 45 * turn, 0).Rotate(Vector3.UnitZ) * distance);
        GoTo(places.First(chart.IsFree), IsAshore ? 0.8f : 2.5f, null);
    }

    public bool Board()
    {
        if (IsAshore && Places.DockExit.IsActiveInHierarchy && GoTo(Spot(Places.DockExit), 0.7f, null))
            hand.RestUntil(() => !IsAshore, 3);
        return !IsAshore;
    }

    public bool Land()
    {
        if (IsAshore)
            return true;
        if (!Places.DockingEnter.IsActiveInHierarchy)
            return false;

        var berth = Spot(Places.DockingEnter);
        // The dock's trigger has to be entered anew, so a boat already docked first moves 14 units
        // off and then comes back.
        if (Places.DockingEnter.Get<DockTrigger>().isDocked)
            StepAway(berth, 14);
        if (GoTo(berth, 2.5f, null))
            hand.RestUntil(() => IsAshore, 3);
        return IsAshore;
    }

    /// <summary>Zones that would do something unwanted to a passer-by.</summary>
    private static IEnumerable<Bounds> Shunned(Vector3 goal)
    {
        SceneObject[] zones = IsAshore
            ? [Recycler.recTrigger.Owner, Places.DockExit]
            : [FishSellTrigger.instance.Owner, Places.UpgradeZoneT, Places.DockingEnter];
        // A zone that holds the goal is not shunned, or Board could never reach the dock exit. The
        // goal is lifted to the zone's own height first, so only its place on the map counts.
        return zones.Where(zone => zone.IsActiveInHierarchy)
            .Select(zone => zone.Get<Collider>().Bounds)
            .Where(bounds => !bounds.Contains(goal with { Y = bounds.Center.Y }));
    }

    /// <summary>False when the errand was overtaken by events, or the way was barred.</summary>
    private bool GoTo(Vector3 goal, float within, Func<bool>? isPointless)
    {
        // The route is valid only for the chart it was drawn on, so the loop below stops as soon
        // as the player changes between foot and boat.
        var wasAshore = IsAshore;
        var corners = (wasAshore ? land : sea).Route(Position, goal, Shunned(goal));
        var next = 0;
        var (nearest, gainedAt) = (float.MaxValue, hand.Seconds);
        while (DistanceTo(goal) > within)
        {
            if (IsAshore != wasAshore || isPointless?.Invoke() == true)
                return false;

            // A new corner resets nearest, so the distance to it counts as a gain at once and the
            // stuck clock starts again.
            if (next + 1 < corners.Count && DistanceTo(corners[next]) < (wasAshore ? 0.6f : 3.5f))
                (next, nearest) = (next + 1, float.MaxValue);
            // Only a gain of more than 0.2 counts: with nearest at 5, reaching 4.9 does not
            // restart the clock, but 4.7 does. Time without control is not held against the
            // player.
            if (DistanceTo(corners[next]) < nearest - 0.2f || !HasControl)
                (nearest, gainedAt) = (DistanceTo(corners[next]), hand.Seconds);
            if (hand.Seconds - gainedAt > SecondsUntilStuck)
                return GiveUp(goal);

            hand.Steer(Heading(corners[next], isLast: next + 1 == corners.Count));
        }

        failedAttempts = 0;
        return true;
    }

    /// <summary>
    /// Slows down for the last corner only. On foot, 0.6 units away gives a push of 0.5; a boat at
    /// rest gets the same at 2 units.
    /// </summary>
    private static Vector3 Heading(Vector3 corner, bool isLast)
    {
        var way = (corner - Position).Flat();
        if (IsAshore)
            return isLast ? way / 1.2f : way.Normalized();

        // The boat drifts, so it is steered for where it will be.
        var ahead = way - Boat.boatController.player_rb.Velocity * 0.3f;
        return isLast ? ahead / 4 : ahead.Normalized();
    }

    private bool GiveUp(Vector3 goal)
    {
        // The first eleven failures in a row return false, so the errand can be planned again; the
        // twelfth throws.
        if (++failedAttempts >= MostAttempts)
            throw new PlaytestFailure($"There is no way to {goal.Flat():0.0}.");

        return false;
    }
}
