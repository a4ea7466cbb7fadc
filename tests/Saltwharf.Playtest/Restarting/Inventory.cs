/*
 * Reduces a harbour to named amounts that can be compared across a restart. Holdings joins Goods
 * and Buildings into one dictionary and sets it against a later one, while Restarter watches
 * Purchases to notice when something has been bought. The tills and pads are gathered on
 * construction, so each newly opened harbour needs its own Inventory. Names are the only link
 * between two counts, so they must be unique and the same after a restart.
 */
using static Saltwharf.Playtest.Harbour;

namespace Saltwharf.Playtest;

/// <summary>Counts what the player has, from one main scene's objects and never from its save.</summary>
internal sealed class Inventory
{
    /// <summary>
    /// Restarter.NoteKill looks this key up in the saved amounts, so Goods must list it even at
    /// zero.
    /// </summary>
    public const string Tickets = "tickets";

    /// <summary>
    /// The starting pile belongs to no market, so its Till is made without one.
    /// </summary>
    private readonly Till[] tills =
        [new(Places.StartMoneyPile), .. Markets.Select(market => new Till(market.moneyPile, market))];

    /// <summary>
    /// Hidden pads are included, since a pad here that no longer collects is read as a purchase
    /// made, whether it shows or not. Upgrade pads and ponds are left out because Purchases counts
    /// levels and unlocked species directly.
    /// </summary>
    private readonly List<MoneyCollector> padsForOnePurchase = Scene.FindAllIncludingHidden<MoneyCollector>().FindAll(
        pad => pad is StockBuyTrigger or StockLineBuyTrigger or MarketBuyTrigger or BuyUpgradeZone or WorkerBuyTrigger);

    /// <summary>Rises with every purchase, as its last bill is paid.</summary>
    public int Purchases => padsForOnePurchase.Count(pad => !pad.isCollectingAllowed)
        + GameManager.instance.UnlckdTypes.Count + UpgradeManager.instance.upgrdLvl + Recycler.upgrdLvl
        + Places.Stocks.Sum(stock => stock.upgrdLvl) + Markets.Sum(market => market.upgradeLevel);

    /// <summary>The IDs of the pads at which something can be bought.</summary>
    public static List<string> PadsOnOffer() =>
        [.. Scene.FindAll<MoneyCollector>().Where(HasMoreToSell).Select(pad => pad.ID)];

    /// <summary>What purchases have built so far, a moment after each payment.</summary>
    public static Dictionary<string, long> Buildings() => Named(
    [
        .. OpenStocks.Select(stock => ($"room in the {stock.holdingType} stock", stock.BoxCapacity)),
        .. OpenMarkets.Select(market =>
            ($"room at the {market.CurrentType} market", market.CrntBoxes_AllBoxesSlots().Capacity)),
        ("first gate", QueueManager.instance.queueStarted ? 1 : 0),
        ("second gate", QueueManager.instance.isScndPostUnlocked ? 1 : 0),
    ]);

    /// <summary>Money, fish and purchases, with whatever is on its way counted where it will arrive.</summary>
    public Dictionary<string, long> Goods() => Named(
    [
        ("wallet", Cash + tills.Sum(till => till.FlyingToWallet())),
        (Tickets, PlayerStats.instance.TicketsAmount),
        .. tills.Select(till => ($"pile {till.Pile.ID}", till.OnPile())),
        .. Scene.FindAllIncludingHidden<MoneyCollector>()
            .Where(pad => pad.collectedMoney > 0 && HasMoreToSell(pad))
            .Select(pad => ($"paid into {pad.ID}", pad.collectedMoney)),
        .. Enum.GetValues<FishType>().SelectMany(BusinessIn),
        .. WorkersManager.instance.workers.Select(worker => (worker.ID, worker.IsUnlocked ? 1 : 0)),
        ("shipyard", Owned(UpgradeManager.instance.IsUnlocked, pad => pad is BuyUpgradeZone)),
        ("boat level", UpgradeManager.instance.upgrdLvl),
        ("boat", UpgradeManager.instance.currentBoatIndex),
        ("recycler level", Recycler.upgrdLvl),
    ]);

    /// <summary>
    /// The parameter's type turns the int amounts in the lists above into long. A name that occurs
    /// twice makes ToDictionary throw.
    /// </summary>
    private static Dictionary<string, long> Named(IEnumerable<(string Name, long Amount)> items) =>
        items.ToDictionary();

    /// <summary>
    /// What already stands is ruled out first; anything else falls to the last arm, so a market
    /// site not yet unlocked is judged by whether it collects. Goods uses this too: money paid
    /// towards a line is listed until the line is unlocked or its pad stops collecting, and from
    /// then on the line itself counts as 1.
    /// </summary>
    private static bool HasMoreToSell(MoneyCollector pad) => pad switch
    {
        UpgradePad upgrade => upgrade.CanBeUpgraded,
        FishShopTrigger pond => !GameManager.instance.IsTypeUnlocked(pond.UnlockAbleType),
        MarketBuyTrigger site when MarketManager.Instance.IsMarketUnlocked(site.UnlockAbleType) => false,
        StockLineBuyTrigger { Stock.isLineUnlocked: true } => false,
        WorkerBuyTrigger { _currentWorker.IsUnlocked: true } => false,
        _ => pad.isCollectingAllowed,
    };

    /// <summary>
    /// Stock, line and market go through Owned, so they count from the last bill on, even if the
    /// building is not yet unlocked. Fish, species and levels are read as they are. The casts give
    /// null for pads of another kind, which then match no species.
    /// </summary>
    private (string, long)[] BusinessIn(FishType species)
    {
        var stock = StockOf(species);
        var hasMarket = MarketManager.Instance.IsMarketUnlocked(species);
        return
        [
            ($"{species} fish", FishAshore(species)),
            ($"{species} species", GameManager.instance.IsTypeUnlocked(species) ? 1 : 0),
            ($"{species} stock", Owned(stock.IsUnlocked, pad => (pad as StockBuyTrigger)?.UnlockAbleType == species)),
            ($"{species} stock level", stock.upgrdLvl),
            ($"{species} line", Owned(stock.isLineUnlocked, pad => pad == stock.buyLineTrigger)),
            ($"{species} market", Owned(hasMarket, pad => (pad as MarketBuyTrigger)?.UnlockAbleType == species)),
            ($"{species} market level", MarketOf(species).upgradeLevel),
        ];
    }

    /// <summary>1 for a thing that stands, or whose pad has taken its last bill.</summary>
    private int Owned(bool stands, Func<MoneyCollector, bool> isItsPad) =>
        stands || padsForOnePurchase.Exists(pad => isItsPad(pad) && !pad.isCollectingAllowed) ? 1 : 0;
}
