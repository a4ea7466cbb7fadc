/*
 * Decides which step of the fish trade to do next, from catching through boxes and counters to the
 * buyers. Each helper returns an Errand, or null when its step is not worth doing yet, and Next
 * takes the first that is not null. The same helpers recur in that chain with lower thresholds, so
 * large loads go first and small ones are still found. Nothing is kept between calls: each
 * decision reads the scene afresh, and Chores and Fishing carry it out.
 */
using static Saltwharf.Playtest.Harbour;

namespace Saltwharf.Playtest;

/// <summary>
/// Keeps fish moving from the sea to the buyers, by finding the link of the chain that holds the rest up.
/// </summary>
internal sealed class Business(Hand hand, Chores chores, Fishing fishing)
{
    /// <summary>A trip to sea goes on until each species on sale has about this many fish ashore.</summary>
    private const int AmpleSupply = 110;

    /// <summary>
    /// Fishing goes ahead of serving a lone buyer while the average supply is below twice this, 30
    /// fish.
    /// </summary>
    private const int ScantSupply = 15;

    private static bool IsCraneAtWork => Boat.is_on_sell_zone && Scene.FindAll<NetController>().Count > 1;

    /// <summary>How much a school of the species is worth sailing to.</summary>
    public static float WishFor(FishType species, Need need) => need.Species is { } wanted
        ? species == wanted ? 1 : 0.02f
        : 1 / (1 + Supply(species) / (need.IsCatching ? 400f : 60f));

    /// <summary>Puts down what he carries, unless more boxes can be picked up on the way.</summary>
    public Errand? EmptyHands(Need need)
    {
        if (!IsAshore)
            return null;

        // Stocks are tried before markets, so fish in hand are turned in before any box is
        // delivered.
        var stocks = OpenStocks.Where(stock => Walker.GetStockStrokeStatus(stock.holdingType) && stock.CanSotreBox());
        if (stocks.MinBy(stock => DistanceTo(stock.Position)) is { } intake)
            return new($"hand in fish at {intake.Owner}", () => chores.HandInFish(intake));

        var markets = OpenMarkets.Where(market => Walker.HasBoxByType(market.CurrentType) && HasRoom(market));
        if (markets.MinBy(market => DistanceTo(market.Position)) is not { } counter)
            return null;

        // A stock nearer than 26 with a box to fetch delays the delivery. FetchBoxes refuses while
        // he carries fish.
        return FetchBoxes(need, fewest: 1, nearerThan: 26)
            ?? new($"deliver to {counter.Owner}", () => chores.DeliverBoxes(counter));
    }

    public Errand Next(Need need, Func<bool> isOver)
    {
        // A damaged save can have lost the species that the task asks for: it has to be earned back first.
        if (need.Species is { } wanted
            && !OpenMarkets.Exists(market => market.CurrentType == wanted && IsOnSale(market)))
            need = need with { Species = null };

        // Without a wanted species the type is compared with itself, which lets every open market
        // on sale through.
        var markets = OpenMarkets.FindAll(market => market.CurrentType == (need.Species ?? market.CurrentType)
            && IsOnSale(market));
        // Capping each species keeps a glut of one from hiding a lack of another: 300 and 10 fish
        // average 60, not 155. With no market the average is 0.
        var supply = markets.Select(market => Math.Min(Supply(market.CurrentType), AmpleSupply))
            .DefaultIfEmpty()
            .Average();
        var goFishing = new Errand("catch fish to sell", () => fishing.Fish(species => WishFor(species, need)));
        // At sea the bar is 66 fish, so a trip once begun goes on well past the level that would
        // start one. With an empty net and the crane busy, he only waits.
        if (!IsAshore && supply < AmpleSupply * 0.6f)
            return Boat.HasCatchedFish || !IsCraneAtWork ? goFishing : new("watch the crane", () => hand.Rest(0.5));
        if (!IsAshore && Boat.HasCatchedFish)
            return new("turn in the catch", fishing.Unload);

        var isStocked = markets.Sum(UnwantedFish) >= 40;
        // The order is the priority. With two markets, a hurrying need goes to the gates at 4 free
        // places, boxes are fetched from 4 upward, and a stocked counter without hurry needs 6
        // free places. The last entry is never null, so there is always an errand.
        return (need.IsHurrying ? Hurry(isOver, fewestPlaces: Math.Min(5, 2 * markets.Count)) : null)
            ?? (need.IsServing ? Serve(markets, isOver, fewest: 1) : null)
            ?? (need.IsServing && isStocked ? Hurry(isOver, fewestPlaces: 2) : null)
            ?? FetchBoxes(need, fewest: Math.Min(2 * markets.Count, 6))
            ?? HaulFish(need, fewest: 45)
            ?? (need.IsHurrying ? Serve(markets, isOver, fewest: 2) : null)
            ?? (isStocked ? Hurry(isOver, fewestPlaces: 3 * markets.Count) : null)
            ?? Serve(markets, isOver, fewest: 2)
            ?? HaulFish(need, fewest: 1)
            ?? FetchBoxes(need, fewest: 1)
            ?? (supply < 2 * ScantSupply ? goFishing : null)
            ?? Serve(markets, isOver, fewest: 1)
            ?? (markets.Exists(market => market.HasBoxes()) ? Hurry(isOver, fewestPlaces: 1) : null)
            ?? goFishing;
    }

    private static bool IsOnSale(Market market) => GameManager.instance.IsTypeUnlocked(market.CurrentType)
        && StockManager.instance.IsStockUnlocked(market.CurrentType);

    private static bool HasRoom(Market market) => market.SellSlots.Exists(slot => slot.CanStoreBox());

    /// <summary>
    /// Floored at zero so that one market's shortage does not cancel another's surplus in the sum:
    /// 30 fish for buyers wanting 50 count as 0, not -20.
    /// </summary>
    private static int UnwantedFish(Market market) =>
        Math.Max(FishOnCounter(market) - market.Customers.Sum(buyer => buyer.Amount), 0);

    private static IEnumerable<Stock> StocksFor(Need need) => OpenStocks.Where(stock =>
        stock.holdingType == (need.Species ?? stock.holdingType)
        && MarketManager.Instance.IsMarketUnlocked(stock.holdingType));

    /// <summary>
    /// Bounded by what the market can take as well as by what is there: 5 boxes for a capacity of 3
    /// count as 3.
    /// </summary>
    private static int BoxesToFetch(Stock stock) =>
        Math.Clamp(MarketOf(stock.holdingType).GetCapacity(), 0, stock.GetBoxCount());

    /// <summary>
    /// A stock whose line is unlocked counts as nothing to haul.
    /// </summary>
    private static int FishToHaul(Stock stock) =>
        stock.IsLineUnlocked() ? 0 : Math.Min(stock.FishCapacity, Recycler.RecycleQueue.CountOf(stock.holdingType));

    private Errand? FetchBoxes(Need need, int fewest, float nearerThan = float.MaxValue)
    {
        var stocks = StocksFor(need)
            .Where(stock => BoxesToFetch(stock) > 0 && DistanceTo(stock.GetTrigger().Position) < nearerThan)
            .ToList();
        // The floor of 1 matters when fewest is 0, as it is without markets: it guarantees a stock
        // in the list, which the MinBy below relies on.
        if (Walker.IsCarryingFish || stocks.Sum(BoxesToFetch) < Math.Max(fewest, 1))
            return null;

        var first = stocks.MinBy(stock => DistanceTo(stock.GetTrigger().Position))!;
        return new($"fetch boxes from {first.Owner}", () => chores.TakeBoxes(first));
    }

    private Errand? HaulFish(Need need, int fewest) =>
        !Walker.IsCarryingBox && StocksFor(need).Sum(FishToHaul) >= fewest
            ? new("take fish from the recycler", chores.TakeFish)
            : null;

    /// <summary>
    /// Free places are summed over all open markets, not only those selling the wanted species.
    /// </summary>
    private Errand? Hurry(Func<bool> isOver, int fewestPlaces) =>
        QueueManager.instance.queueStarted
        && OpenMarkets.Sum(market => market.PlaceHolders.Count - market.Customers.Count) >= fewestPlaces
            ? new("hurry the gates", () => chores.HurryGates(isOver))
            : null;

    private Errand? Serve(List<Market> markets, Func<bool> isOver, int fewest)
    {
        // Counts one buyer for each ten fish or part of ten, up to those present: 25 fish and 7
        // buyers give (25 + 9) / 10 = 3. An empty counter gives 0.
        static int Buyers(Market market) => Math.Min(market.Customers.Count, (FishOnCounter(market) + 9) / 10);

        // The added 40 keeps a near market from winning on distance alone: 6 buyers 40 away score
        // 6 / 80 = 0.075, and 2 right here score 2 / 40 = 0.05.
        var busiest = markets.Where(market => Buyers(market) >= fewest)
            .MaxBy(market => Buyers(market) / (DistanceTo(market.Position) + 40));
        return busiest is null ? null : new($"serve at {busiest.Owner}", () => chores.Serve(busiest, isOver));
    }
}
