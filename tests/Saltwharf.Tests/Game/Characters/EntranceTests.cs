/*
 * Runs the entrance gate and its customers in a simulated game and checks who is released, where
 * they walk and how they make room. Most tests call Open to unlock markets and start the queue,
 * let time pass with Run or RunUntil, then compare counts, positions or flags. Gates and Markets
 * ask the managers at each access, so they follow the current game after a test has put a
 * restarted one in the game field. The tests of single walkers spawn customers from templates and
 * move them directly, without the gate.
 */
namespace Saltwharf.Tests.Game;

public sealed class EntranceTests : IDisposable
{
    /// <summary>
    /// Not readonly, because a restart yields a new game that must take this place for Dispose to
    /// close it.
    /// </summary>
    private TestGame game = TestGame.FromSave("task_manager;5");

    private static QueueManager Gates => QueueManager.instance;
    private static List<Market> Markets => MarketManager.Instance.GetUnlockedMarkets();

    public void Dispose() => game.Dispose();

    [Fact]
    public void GateSpreadsCustomersEvenlyUntilEveryPlaceIsTakenAndThenShuts()
    {
        Open(FishType.Green, FishType.Red);
        var releases = 0;
        Gates.OnCustomerPassed += _ =>
        {
            releases++;
            // Checked at each release: the first market may lead by one and the second may never
            // lead. Counts of 1 and 0, 1 and 1, 2 and 1 pass; two in a row for the first market
            // from a level state give 2 and fail.
            Assert.InRange(Markets[0].GetCustomersCount() - Markets[1].GetCustomersCount(), 0, 1);
        };
        var hasReportedFull = false;
        Gates.OnAllCustomersPassed += _ => hasReportedFull = true;

        game.RunUntil(() => !Markets.Exists(market => market.HasFreeCustomerPos()), withinSeconds: 200);
        // Time for the gate to release one customer too many, which the exact count of releases
        // below would show.
        game.Run(15);

        Assert.Equal(Markets.Sum(market => market.CrntCustomers_AllCustomer().Places), releases);
        Assert.True(hasReportedFull);
        Assert.False(Gates.frstQueueHolder.isOpened);
    }

    [Fact]
    public void FishermanAtTheEntranceHurriesTheGateAndIsToldWhenItIsFull()
    {
        Open(FishType.Green);
        game.Run(5);
        var hurried = 0;
        // Subscribed only after the first five seconds, so releases from before he stands at the
        // entrance are not counted.
        Gates.OnCustomerPassedTriggerActive += (_, _) => hurried++;

        game.StandAt(SitePlan.Gates.EntranceZone);
        game.RunUntil(() => !Markets[0].HasFreeCustomerPos(), withinSeconds: 15);
        game.Run(1);

        Assert.True(hurried >= 4);
        var bubble = TestGame.Fisherman.Owner.GetInChildren<CharacterNotifliaction>();
        // Assert.Single also fails on a second bubble entry, so the message must not pile up while
        // he keeps standing there.
        Assert.Equal("FULL", Assert.Single(bubble.ActiveNotiflications).Message);
        // A moment away from the entrance zone must be enough to undo the hurry: the flag falls
        // and the delay factor is 1 again.
        game.Visit(SitePlan.Gates.Centre, 0.1f);
        Assert.Equal((false, 1), (Gates.isAccelerated, Gates.delayMultiplayer));
    }

    [Fact]
    public void SecondGateStaysOpenOverRestarts()
    {
        Open(FishType.Green);
        Gates.UnlockAddittionalDoors(isLoaded: false);

        // Two restarts, because the second start reads what the first restarted game wrote. A gate
        // that was loaded but not saved again would be lost only then.
        game = game.Restart().Restart();

        Assert.True(Gates.unlocked_doors_holder.IsActive);
        game.RunUntil(() => Gates.scndQueueHolder.isOpened, withinSeconds: 30);
    }

    [Fact]
    public void CustomersOfAllMarketsComeBuyAndLeaveWithoutWalkingThroughAnything()
    {
        Open(Enum.GetValues<FishType>());
        Gates.UnlockAddittionalDoors(isLoaded: false);
        Gates.CheckFirstMarket();
        Gates.UpdateDelayes(1);
        // A set of species, so a market that serves many customers still counts once.
        var served = new HashSet<FishType>();
        foreach (var market in Markets)
            market.OnCustomerLeft += _ => served.Add(market.CurrentType);
        var seen = new HashSet<Customer>();

        // 900 steps of 0.1 seconds make 90 seconds of play. The short step matters because
        // positions are checked only between steps.
        for (var step = 0; step < 900; step++)
        {
            Markets.ForEach(Restock);
            game.Run(0.1f);
            foreach (var customer in Scene.FindAll<Customer>())
            {
                seen.Add(customer);
                // The probe is a sphere of radius 0.3 centred one unit above the feet, so it spans
                // heights 0.7 to 1.3 and does not touch the ground. Solids whose owner has a Queue
                // are exempt.
                var obstacle = PhysicsWorld.Current.Solids.FirstOrDefault(solid =>
                    solid.Owner.Find<Queue>() is null && solid.OverlapsSphere(customer.Position + Vector3.UnitY, 0.3f));
                Assert.True(obstacle is null, $"A customer at {customer.Position} is inside {obstacle}.");
            }
        }

        Assert.Equal(4, served.Count);
        // The set still holds customers that have left the scene, so this proves that at least one
        // was removed after its visit.
        Assert.Contains(seen, customer => !customer.Exists);
    }

    [Fact]
    public void CustomerWhoseLineMovesUpKeepsToTheMainWayPastTheSouthernMarket()
    {
        Open(FishType.Green);
        var plan = new SitePlan.Market(FishType.Green);
        var customer = CustomerTemplates.All[0].Spawn(SitePlan.Gates.First);
        customer.MoveToMarket(plan.Places[1], Markets[0], EnterPositions.First);
        game.RunUntil(() => customer.Position.Z > SitePlan.Gates.LeftWay[^2].Z + 1);

        // The new target arrives in mid-walk, once the customer is past the last but one point of
        // the left way.
        customer.ChangeTarget(plan.Places[0], firstInQueue: true, isOnQueue: true);
        game.RunUntil(() => customer.Position.Z > new SitePlan.Market(FishType.Yellow).Counter.Z);

        // Measured on the way, beyond the yellow market's counter, since the final position says
        // nothing about the route taken.
        Assert.InRange(customer.Position.X, SitePlan.MainWayX - 3, SitePlan.MainWayX);
        game.RunUntil(() => !customer.IsMoving);
        Assert.Equal(plan.Places[0], customer.Position);
    }

    [Fact]
    public void CustomerStepsAsideAndBackButIsNotHeldOnceItSetsOff()
    {
        var place = new Vector3(20, 0, -205);
        var customer = CustomerTemplates.All[0].Spawn(place);
        // Puts the fisherman the given distance to the customer's east for half a second: at 1 the
        // customer gives way to the west, at 3 it has room to return.
        void StandBeside(float distance) => game.Visit(place + new Vector3(distance, 0, 0), 0.5f);

        StandBeside(1);
        Assert.True(customer.Position.X < place.X - 0.5f);
        StandBeside(3);
        Assert.Equal(place, customer.Position);

        StandBeside(1);
        // Sets off while still stepped aside. The return to the old place must not override this
        // walk once the fisherman has gone.
        customer.MoveUp(place + Vector3.UnitZ * 5);
        StandBeside(3);
        game.Run(1);
        Assert.Equal(place + Vector3.UnitZ * 5, customer.Position);
        Assert.Equal(customer.Position, customer.Owner.GetInChildren<CustomerTrigger>().Position);
    }

    [Fact]
    public void WaitingCustomersStandApart_AndTheirBodiesGiveWayWithoutChangingWhereTheyGo()
    {
        const float BodyWidth = 1.2f;
        Open(FishType.Green);
        var made = new HashSet<Customer>();

        // Bodies make room no faster than a walk, so two that are pushed together touch for a moment.
        var touching = new Dictionary<(Customer, Customer), int>();
        for (var tick = 0; tick < 60; tick++)
        {
            game.Run(0.25f);
            var waiting = Gates.Customers;
            made.UnionWith(waiting);
            for (var i = 0; i < waiting.Count; i++)
            {
                for (var j = i + 1; j < waiting.Count; j++)
                {
                    var (a, b) = (waiting[i].model.Position, waiting[j].model.Position);
                    var ((head, reach), (otherHead, otherReach)) = (Heads.Of(waiting[i]), Heads.Of(waiting[j]));
                    var pair = (waiting[i], waiting[j]);
                    // Counts samples in a row in which the two touch, by body or by head, and
                    // falls to 0 once they are apart. With a sample each 0.25 seconds, four in a
                    // row pass and a fifth fails. The key is ordered, so a pair that swaps places
                    // in the list starts a new count.
                    touching[pair] = (a - b).Flat().Length() < BodyWidth
                        || Vector3.Distance(head, otherHead) < reach + otherReach
                            ? touching.GetValueOrDefault(pair) + 1
                            : 0;
                    Assert.InRange(touching[pair], 0, 4);
                }
            }
        }

        // Guards against an empty pass: with too few customers the loops above would compare
        // hardly any pairs.
        Assert.True(made.Count > 4);

        // Two walkers swap places along one line, 12 units apart, so they meet head-on unless
        // their bodies give way.
        var (west, east) = (new Vector3(14, 0, -205), new Vector3(26, 0, -205));
        var (eastward, westward) = (CustomerTemplates.All[0].Spawn(west), CustomerTemplates.All[1].Spawn(east));
        eastward.MoveUp(east);
        westward.MoveUp(west);
        var closest = float.MaxValue;
        game.RunUntil(() =>
        {
            // The condition also serves as the sampler, recording the smallest gap each time it is
            // evaluated.
            closest = Math.Min(closest, (eastward.model.Position - westward.model.Position).Flat().Length());
            return !eastward.IsMoving && !westward.IsMoving;
        });

        Assert.InRange(closest, BodyWidth, float.MaxValue);
        Assert.Equal((east, west), (eastward.Position, westward.Position));
        game.Run(5);
        // The model may stray from the customer's position to make room, but must settle back on
        // it exactly.
        Assert.Equal(eastward.Position, eastward.model.Position);
    }

    /// <summary>
    /// Adds a box of ten fish only when the market has none left, so it can be called at every step
    /// without piling up stock.
    /// </summary>
    private static void Restock(Market market)
    {
        if (market.HasBoxes())
            return;

        var box = BoxTemplates.Box(market.CurrentType).Spawn(market.Position);
        box.AddFishes(FishTemplates.Of(market.CurrentType).SpawnCaught(10, market.Position));
        box.ResetFishes();
        market.SellSlots[0].AddBox(box, true);
    }

    /// <summary>
    /// Skips species that are already unlocked, so a test may name any market. The queue starts
    /// only after the unlocking and a second of play, so the markets are in place before the first
    /// release.
    /// </summary>
    private void Open(params FishType[] markets)
    {
        foreach (var species in markets.Where(species => !MarketManager.Instance.IsMarketUnlocked(species)))
            MarketManager.Instance.UnlockMarket(species, isLoaded: true);
        game.Run(1);
        Gates.StartQueue();
    }
}
