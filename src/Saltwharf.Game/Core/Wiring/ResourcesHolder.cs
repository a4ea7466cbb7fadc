namespace Saltwharf.Game.Core;

/// <summary>
/// The scene's registry of buildings, templates and fixed places. Lists are in the order of the species.
/// </summary>
public sealed class ResourcesHolder : Component
{
    public static ResourcesHolder instance { get; private set; } = null!;

    public required List<Stock> Stocks { get; init; }
    public required List<Market> markets { get; init; }
    public required List<Template<Fish>> FishTypes { get; init; }
    public required List<SceneObject> MarketBuyTriggers { get; init; }
    public required List<SceneObject> StockBuyTriggers { get; init; }

    /// <summary>Just inside each open gate; the second is added when its gate opens.</summary>
    public required List<SceneObject> enter_points { get; init; }

    public required SceneObject exit_point { get; init; }
    public required MoneyPile StartMoneyPile { get; init; }

    /// <summary>Where the boat lands.</summary>
    public required SceneObject DockingEnter { get; init; }

    /// <summary>Where the fisherman boards.</summary>
    public required SceneObject DockExit { get; init; }

    /// <summary>The shipyard's pad.</summary>
    public required SceneObject buyUpgrdZoneT { get; init; }

    /// <summary>The shipyard's zone at sea.</summary>
    public required SceneObject UpgradeZoneT { get; init; }

    public required EntranceTrigger entranceTrigger { get; init; }

    /// <summary>The pad of the second gate.</summary>
    public required SceneObject entranceBuyTrigger { get; init; }

    public required EndDoors endDoors { get; init; }
    public required LvlEndMoneyCollector LvlEndMoneyCollector { get; init; }

    /// <summary>The sell zone, which is hidden until the first net is full.</summary>
    public required SceneObject FishMarket { get; init; }

    public required StoryData storyData { get; init; }

    public required Template<ParticleSystem> unlock_smoke_particle_stock { get; init; }
    public required Template<ParticleSystem> unlock_smoke_particle_queuePost { get; init; }
    public required Template<ParticleSystem> unlock_smoke_particle_market { get; init; }
    public required Template<ParticleSystem> unlock_smoke_particle_UpgrdHouse { get; init; }
    public required Template<ParticleSystem> unlock_smoke_particle_BigLine { get; init; }
    public required Template<ParticleSystem> unlock_smoke_particle_SmallLine { get; init; }

    /// <summary>The ghost of a box, shown in a free place.</summary>
    public required Template<SceneObject> holoBox { get; init; }

    /// <summary>The ghost shown in a place that an upgrade has just added.</summary>
    public required Template<SceneObject> newHolobox { get; init; }

    public required Template<ParticleSystem> UpgradeBoxParticle { get; init; }

    /// <summary>One bill.</summary>
    public required Template<SceneObject> MoneyObj { get; init; }

    /// <summary>What a fish flashes with as it is caught.</summary>
    public required Material fish_mat_emmision { get; init; }

    public required Color active_cash_screen_color { get; init; }

    public List<Market> Markets => markets;

    public override int StartOrder => StartOrders.Resources;

    public List<Stock> GetStocks() => Stocks;

    /// <summary>
    /// Kept with the other lookups; callers read <see cref="Markets"/> itself, and nothing in this game calls it.
    /// </summary>
    public List<Market> GetMarkets() => markets;

    public Stock? GetStockByIndex(int index) => Stocks.ElementAtOrDefault(index);

    public Market? GetMarketByIndex(int index) => markets.ElementAtOrDefault(index);

    public SceneObject? GetStockBuyTrigger(int index) => StockBuyTriggers.ElementAtOrDefault(index);

    public SceneObject? GetMarketBuyTrigger(int index) => MarketBuyTriggers.ElementAtOrDefault(index);

    public Template<Fish>? GetFishByIndex(int index) => FishTypes.ElementAtOrDefault(index);

    public Stock? GetStockByType(FishType type) => Stocks.Find(stock => stock.GetHoldingFishType() == type);

    public Market? GetMarketByType(FishType type) => markets.Find(market => market.CurrentType == type);

    public SceneObject GetEnterPoint(EnterPositions gate) => enter_points[(int)gate];

    /// <summary>
    /// Kept with the other lookups; callers read <see cref="exit_point"/> itself, and nothing in this game calls it.
    /// </summary>
    public SceneObject GetExitPoint() => exit_point;

    /// <summary>
    /// Kept with the other lookups; callers read <see cref="buyUpgrdZoneT"/> itself, and nothing in this game calls it.
    /// </summary>
    public SceneObject GetBuyUpgrdZone() => buyUpgrdZoneT;

    /// <summary>
    /// Kept with the other lookups; callers read <see cref="UpgradeZoneT"/> itself, and nothing in this game calls it.
    /// </summary>
    public SceneObject GetBoatUpgrdZone() => UpgradeZoneT;

    /// <summary>
    /// Kept with the other lookups; callers read <see cref="entranceTrigger"/> itself, and nothing in this game
    /// calls it.
    /// </summary>
    public EntranceTrigger GetEntranceTrigger() => entranceTrigger;

    public void AddEnterPoint(SceneObject point) => enter_points.Add(point);

    protected override void OnCreate() => instance = this;
}
