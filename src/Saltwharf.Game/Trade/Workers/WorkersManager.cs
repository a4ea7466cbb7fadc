namespace Saltwharf.Game.Trade;

/// <summary>Sends idle workers to stocks that hold boxes for which their market has room.</summary>
public sealed class WorkersManager : Component, ISaveAble
{
    private const int PermanentWorker = 1;

    [Inject] private ParametersController parametersController = null!;
    [Inject] private MarketManager marketManager = null!;
    [Inject] private StockManager stockManager = null!;
    [Inject] private Character character = null!;
    [Inject] private SaveManager saveManager = null!;

    public event EventHandler<TaskEventArgs>? OnWorkerUnlocked;

    public static WorkersManager instance { get; private set; } = null!;

    /// <summary>The second is the permanent one.</summary>
    public required List<Worker> workers { get; init; }

    /// <summary>Above all the workers.</summary>
    public required SceneObject WorkersHolder { get; init; }

    /// <summary>The pay-in pads, in the order in which they are introduced.</summary>
    public required List<SceneObject> workerBuyTriggers { get; init; }

    /// <summary>Seconds between two rounds of dispatching.</summary>
    public float checkTime { get; init; } = 2;

    public string ID => "workers_manager";
    public IReadOnlyList<Market> Markets => marketManager.UnlockedMarkets;
    public List<Stock> stocks => stockManager.UnlockedStocks;

    /// <summary>How many of the rentable workers have ever been hired.</summary>
    public int HiredCount => workers.Count(worker => worker is { IsRentable: true, IsUnlocked: true });

    public void AddWorker(Worker? worker)
    {
        if (worker is { Exists: true })
            OnWorkerUnlocked?.Invoke(this, TaskEventArgs.Completion());
    }

    /// <summary>Null while that market is not bought.</summary>
    public Market? GetMarket(FishType type) => Markets.FirstOrDefault(market => market.CurrentType == type);

    /// <summary>
    /// Kept for finding a market's zone by species; a worker walks to the market he is sent to, and nothing in this
    /// game calls it.
    /// </summary>
    public SceneObject? GetMarketTriggerPos(FishType type) => GetMarket(type)?.sellTrigger;

    public SceneObject? GetWorkerBuyTrigger(int index) => workerBuyTriggers.ElementAtOrDefault(index);

    public void ShowWorkers() => workers.ForEach(worker => worker.Owner.Parent!.SetActive(true));

    public void SaveVariables() => saveManager.AddToSavedData(new SaveData(ID, [HiredCount]));

    public void LoadVariables(SaveData saved_data)
    {
        if (saved_data.Int(0) <= 0)
            return;

        WorkersHolder.SetActive(true);
        ShowWorkers();
    }

    protected override void OnCreate()
    {
        instance = this;
        foreach (var (worker, price) in workers.Zip(parametersController.Worker_Unlock_Price))
            worker.Price = price;
    }

    protected override void OnStart()
    {
        workers[PermanentWorker].Owner.Parent!.SetActive(true);
        workers[PermanentWorker].TryBuyWorker(int.MaxValue, out _);
        saveManager.RestoreOrSave(this);
        character.BoxTaked += RecallFrom;
        this.Every(checkTime, Dispatch).InGameTime();
    }

    private void Dispatch()
    {
        var idle = workers.FindAll(static worker => worker is { isIdle: true, IsAllowedToWork: true });
        foreach (var worker in idle.GetShuffledList())
        {
            var stock = stocks.FindAll(static stock => stock.GetBoxCount() > 0 && !stock.hasWorker).GetRandomElement();
            if (stock is not null && GetMarket(stock.holdingType) is { } market && market.GetCapacity() > 0)
                worker.MoveToStock(stock.stock_trigger.Owner, stock.holdingType, market, stock);
        }
    }

    private void RecallFrom(FishType species)
    {
        foreach (var worker in workers)
        {
            if (!worker.isIdle && worker.LastStock?.holdingType == species)
                worker.MoveToStartPos();
        }
    }
}
