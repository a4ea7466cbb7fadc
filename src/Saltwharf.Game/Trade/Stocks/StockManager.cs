namespace Saltwharf.Game.Trade;

/// <summary>Owns the four stocks: which are bought, which is on offer, and whose line comes next.</summary>
public sealed class StockManager : Component, ISaveAble
{
    private const string HolderSuffix = "_sh";
    private const string BuyOptionSuffix = "_bo";
    private const int FirstNamePosition = 3;

    [Inject] private GameManager gameManager = null!;
    [Inject] private SaveManager saveManager = null!;

    public static StockManager instance { get; private set; } = null!;

    public string ID => "stock_manager";

    /// <summary>Each stock's parent, in species order. A holder is shown once its stock is bought.</summary>
    public required IReadOnlyList<SceneObject> StockHolders { get; init; }

    /// <summary>For each stock, the object that holds the pads which buy it; destroyed with the purchase.</summary>
    public required IReadOnlyList<SceneObject> BuyOptions { get; init; }

    public List<Stock> Stocks =>
        field ??= [.. StockHolders.Select(holder => holder.FindInChildren<Stock>(true)).OfType<Stock>()];

    /// <summary>Stocks bought in this run.</summary>
    public int stockUnlckdIndex { get; private set; }

    /// <summary>Lines bought, and so the index of the stock whose line is on offer.</summary>
    public int lineUnlckdIndex { get; private set; }

    /// <summary>The index of the buy option offered last.</summary>
    public int stockbuy_Index { get; private set; }

    public bool isUpgradeAllowed { get; set; }

    /// <summary>The free room of the bought stocks as of the last <see cref="CalculateMaxFishAmnt"/>.</summary>
    public int AllPossibleFishesAmount { get; private set; }

    /// <summary>A new list.</summary>
    public List<Stock> UnlockedStocks => Stocks.FindAll(static stock => stock.IsUnlocked);

    /// <summary>A new list.</summary>
    public List<FishType> UnlockedLines =>
        [.. Stocks.Where(stock => stock.isLineUnlocked).Select(stock => stock.holdingType)];

    /// <summary>When a stock is bought, not when it is restored.</summary>
    public event EventHandler<TaskEventArgs>? OnStockUnlocked;

    public override int StartOrder => StartOrders.StockManager;

    public Stock? GetStock(FishType type)
    {
        foreach (var stock in Stocks)
        {
            if (stock.holdingType == type)
                return stock;
        }

        return null;
    }

    public bool IsStockUnlocked(FishType type) => GetStock(type) is { IsUnlocked: true };

    /// <summary>Each line but the first is offered once the one before it is bought.</summary>
    public bool IsLineUIAllowed(FishType type) => GetStock(type - 1) is { isLineUnlocked: true };

    public void CalculateMaxFishAmnt() => AllPossibleFishesAmount = UnlockedStocks.Sum(stock => stock.FishCapacity);

    /// <summary>Does nothing for a stock that is bought already.</summary>
    public void UnlockStock(FishType type, bool _loaded)
    {
        if (GetStock(type) is not { IsUnlocked: false } stock)
            return;

        stock.Owner.Parent!.IsActive = true;
        stock.Initialize(_loaded);
        if (BuyOptions.ElementAtOrDefault(Stocks.IndexOf(stock)) is { } option)
        {
            option.IsActive = false;
            option.Destroy();
        }

        if (_loaded)
            return;

        stockUnlckdIndex++;
        OnStockUnlocked?.Invoke(this, TaskEventArgs.Completion(type));
    }

    public void UnlockNextStockBuyOption()
    {
        if (BuyOptions.ElementAtOrDefault(++stockbuy_Index) is not { Exists: true } option)
            return;

        option.IsActive = true;
        gameManager.CheckRVTriggers();
    }

    public void UnlockNextLineTrigger() => Stocks.ElementAtOrDefault(++lineUnlckdIndex)?.Unlock_LineUI();

    public void SaveVariables() => saveManager.AddToSavedData(new SaveData(ID,
    [
        lineUnlckdIndex,
        stockbuy_Index,
        isUpgradeAllowed,
        .. StockHolders.Where(holder => holder.IsActive).Select(holder => holder.Name + HolderSuffix),
        .. BuyOptions.Where(option => option.IsActive && option.Exists).Select(option => option.Name + BuyOptionSuffix),
    ]));

    public void LoadVariables(SaveData saved_data)
    {
        lineUnlckdIndex = saved_data.Count(0, Stocks.Count);
        stockbuy_Index = saved_data.Count(1, BuyOptions.Count);
        isUpgradeAllowed = saved_data.Bool(2);

        var names = saved_data.TextsFrom(FirstNamePosition).ToHashSet();
        foreach (var option in BuyOptions.Where(option => names.Contains(option.Name + BuyOptionSuffix)))
            option.IsActive = true;
        foreach (var stock in Stocks.Where(stock => names.Contains(stock.Owner.Parent!.Name + HolderSuffix)))
            UnlockStock(stock.holdingType, _loaded: true);
        foreach (var stock in Stocks.Where(stock => (int)stock.holdingType < lineUnlckdIndex || stock.isLineUnlocked))
            stock.UnlockLine(_load: true);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        saveManager.RestoreOrSave(this);
        CalculateMaxFishAmnt();
    }
}
