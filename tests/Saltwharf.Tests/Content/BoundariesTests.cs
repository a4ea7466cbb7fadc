/*
 * The boundaries are built in an otherwise bare scene and explored by a flood fill over a grid of
 * one-unit cells. Flood starts where the walker or the boat does and spreads wherever a circle of
 * its radius fits. It fails at once on a cell outside the allowed area, and returns the cells
 * reached, among which each test looks for the places that must be accessible.
 */
namespace Saltwharf.Tests.Content;

public sealed class BoundariesTests : IDisposable
{
    private const float WalkerRadius = 0.7f;
    private const float BoatRadius = 2;

    private readonly TestApp test = new();

    /// <summary>
    /// The field initialiser has already created the app, which has to exist before anything is
    /// spawned.
    /// </summary>
    public BoundariesTests() => Boundaries.Build(new SceneObject().Spawn());

    public void Dispose() => test.Dispose();

    [Fact]
    public void TheFishermanCanReachEveryPad_AndNoWater()
    {
        Bounds[] ground =
            [SitePlan.Ground.Waterfront, SitePlan.Ground.Yard, SitePlan.Ground.Forecourt, SitePlan.Docks.Pier];
        // One of the four areas is enough to allow a cell, unless the inlet contains it too.
        var reached = Flood(SitePlan.Ground.FishermanStart, height: 1.5f, WalkerRadius, point =>
            ground.Any(area => area.Contains(point)) && !SitePlan.Pond.Inlet.Contains(point));

        Vector3[] places =
        [
            SitePlan.Docks.BoardingZone, SitePlan.Shipyard.BuyPad, SitePlan.Exit.TerritoryPad,
            SitePlan.Gates.EntranceZone,
            SitePlan.Gates.SecondGateVideoPad, SitePlan.Story.Lady, SitePlan.Story.TemporaryDock, SitePlan.Story.Crate,
            SitePlan.Story.CrateDropZone, SitePlan.Story.ArrivalStop, .. SitePlan.Story.Planks,
            .. SitePlan.Workers.Pads,
            .. Enum.GetValues<FishType>().SelectMany(species => (Vector3[])
            [
                new SitePlan.Stock(species).UpgradeVideoPad, new SitePlan.Stock(species).LineVideoPad,
                new SitePlan.Market(species).UpgradeVideoPad, new SitePlan.Market(species).Places[^1],
            ]),
            .. Enum.GetValues<FishType>().Skip(1)
                .Select(species => SitePlan.Pond.Pad(species) - new Vector3(8.5f, 0, 8.5f)),
        ];
        Assert.All(places, place => Assert.Contains(Cell(place), reached));
    }

    [Fact]
    public void TheBoatCanReachEveryZone_AndCannotLeaveTheSea()
    {
        var reached = Flood(SitePlan.Docks.Berth, SitePlan.WaterLevel, BoatRadius, SitePlan.Sea.Limits.Contains);

        Vector3[] places =
        [
            SitePlan.Docks.SellZone, SitePlan.Shipyard.SeaZone, SitePlan.Story.Husband, SitePlan.Sea.FishingGrounds.Min,
            SitePlan.Sea.FishingGrounds.Max,
        ];
        Assert.All(places, place => Assert.Contains(Cell(place), reached));
    }

    /// <summary>
    /// Places and flooded cells must be rounded alike to be found in the set: 3.4 becomes 3 and
    /// -2.6 becomes -3.
    /// </summary>
    private static Vector3 Cell(Vector3 point) => Vector3.Round(point.Flat());

    private static HashSet<Vector3> Flood(Vector3 start, float height, float radius, Func<Vector3, bool> isAllowed)
    {
        var reached = new HashSet<Vector3> { Cell(start) };
        var open = new Queue<Vector3>(reached);
        while (open.TryDequeue(out var cell))
        {
            // This also ends the fill: through a gap in the boundaries it would otherwise spread
            // without limit.
            Assert.True(isAllowed(cell), $"Nothing bars the way to {cell}.");
            foreach (var step in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
            {
                var next = cell + step;
                // Both radii exceed half a step, so a thin wall between two cells still blocks.
                // Add comes last, which keeps blocked cells out of the result, and returns false
                // for a known cell, so each is queued once.
                if (!PhysicsWorld.Current.IsBlocked(next with { Y = height }, radius) && reached.Add(next))
                    open.Enqueue(next);
            }
        }

        return reached;
    }
}
