/*
 * Watches the workers carry boxes from stocks to markets in a real game opened by MarketYard.Open,
 * and checks who may work, who goes and what a worker costs. Pack supplies boxes directly, so the
 * tests need no fishing. Workers 0 and 2 are rented through saved records, while worker 1 works
 * without one. The long tests advance in steps of Frame to cover many minutes of play.
 */
using static Saltwharf.Tests.Support.MarketYard;

namespace Saltwharf.Tests.Game;

public sealed class WorkerTests
{
    private const float Frame = 0.1f;

    private static readonly string[] BothRented = ["workers_manager;2", "worker0;True;True", "worker2;True;True"];

    [Fact]
    public void WorkersKeepFourMarketsSuppliedForTwentyMinutes()
    {
        using var game = Open("Green;Red;Yellow;Blue", records: BothRented);
        var (markets, stocks) = (ResourcesHolder.instance.Markets, StockManager.instance.Stocks);
        // Both clocks start at the present time, so the limits of 60 and 40 seconds also hold for
        // the first delivery.
        var lastStocked = markets.ToDictionary(market => market, _ => Time.Now);
        var lastIdle = Workers.ToDictionary(worker => worker, _ => Time.Now);
        var delivered = markets.ToDictionary(market => market, _ => 0);
        markets.ForEach(market => market.OnBoxAdded += (_, _) => delivered[market]++);

        // With the gate hurried there are customers enough for every market.
        game.StandAt(SitePlan.Gates.EntranceZone);
        while (Time.Now < 20 * 60)
        {
            // A stock that runs out gets a new box before every tick, so an empty market points to
            // the workers and not to the supply.
            stocks.FindAll(stock => stock.GetBoxCount() == 0).ForEach(stock => stock.Pack());
            game.Tick(Frame);
            foreach (var worker in Workers)
            {
                // A rental ends during the twenty minutes, so it is bought again at once to keep
                // every worker in service.
                if (!worker.IsAllowedToWork)
                    worker.TryBuyWorker(int.MaxValue, out _);
                if (worker.isIdle)
                    lastIdle[worker] = Time.Now;
                Assert.True(Time.Now - lastIdle[worker] < 40, $"{worker} is stuck at {worker.Position}.");
            }

            foreach (var market in markets)
            {
                if (market.HasBoxes())
                    lastStocked[market] = Time.Now;
                Assert.True(Time.Now - lastStocked[market] < 60, $"{market} has stood empty for a minute.");
            }

            // Boxes on the workers' stacks must equal the boxes the stocks count as taken, on
            // every tick; a box dropped or counted twice breaks this.
            Assert.Equal(Workers.Sum(worker => worker.Stacked_Boxes.Count), stocks.Sum(stock => stock.takenBoxesCount));
        }

        Assert.All(delivered.Values, boxes => Assert.True(boxes > 10, $"Only {boxes} boxes came."));
    }

    [Fact]
    public void OnlyOneWorkerGoesForAStockAndNoneForAMarketThatIsNotBought()
    {
        using var game = Open(records: BothRented);
        // Only the Green market is bought, so a Red box has nowhere to go and must leave all
        // workers idle.
        StockManager.instance.GetStock(FishType.Red)!.Pack();
        game.Run(5);
        Assert.All(Workers, worker => Assert.True(worker.isIdle));

        StockYard.Green.Pack();
        game.RunUntil(() => StockYard.Green.hasWorker);

        Assert.Single(Workers, worker => !worker.isIdle);
    }

    [Fact]
    public void AWorkerWhoFindsTheStockEmptiedGoesBackToHisChair()
    {
        using var game = Open();
        var worker = Workers[1];
        var chair = worker.Position;
        StockYard.Green.Pack();
        game.RunUntil(() => !worker.isIdle);

        // The fisherman takes the only box while the worker is on his way. The worker must then
        // give up his claim on the stock, or hasWorker would stay set.
        game.StandAt(StockYard.GreenPlan.SellerZone);
        game.RunUntil(() => worker.isIdle);

        Assert.True(TestGame.Fisherman.IsCarryingBox);
        Assert.False(StockYard.Green.hasWorker);
        Assert.True(Vector3.Distance(chair, worker.Position) < 0.01f);
    }

    [Fact]
    public void ARentalRestartsWithTheGameAndEndsInAnOfferToRentAgain()
    {
        using var game = Open(records: BothRented);
        game.Run(100, Frame);
        using var second = game.Restart();
        // The rental has now run 100 + 175 seconds over two sessions and still holds, so the
        // restart began it anew. It ends within the next 6 seconds, between 175 and 181 seconds
        // after the restart.
        second.Run(175, Frame);
        Assert.True(Workers[0].IsAllowedToWork);
        Assert.False(Workers[0].rv_trigger!.isEnabled);

        second.Run(6, Frame);
        Assert.Equal([false, true, false], Workers.Select(worker => worker.IsAllowedToWork));

        // A rental that has run out is not renewed by a restart; only the offer to rent comes
        // back.
        using var third = second.Restart();
        third.Run(1);
        Assert.False(Workers[0].IsAllowedToWork);
        Assert.True(Workers[0].rv_trigger!.isEnabled);
        Assert.False(Workers[0].buytrigger!.Exists);
    }

    [Fact]
    public void ThePadHiresAWorkerForExactlyHisPrice()
    {
        using var game = Open(money: 100_000);
        WorkersManager.instance.ShowWorkers();
        game.StandAt(Workers[0].buytrigger!.Position);

        // Ten seconds on the pad with money to spare shows that it stops collecting once the price
        // is paid.
        game.Run(10);

        Assert.True(Workers[0].IsAllowedToWork);
        Assert.Equal(100_000 - Workers[0].Price, TestGame.Wallet.Money);
    }
}
