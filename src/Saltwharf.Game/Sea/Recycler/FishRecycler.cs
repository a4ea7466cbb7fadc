using System.Diagnostics.CodeAnalysis;

namespace Saltwharf.Game.Sea;

/// <summary>
/// The hub between the sea and the stocks. Fish wait hidden in its pool until the wheel sends them down their line or
/// the fisherman takes them; either way each one reserves a place in its stock as it leaves the pool.
/// </summary>
public sealed partial class FishRecycler : Component, ISaveAble, ICounterEventHandler
{
    private const int FishInANewGame = 30;
    private const int MostRestoredOfASpecies = 10_000;
    private const int FirstCountPosition = 3;

    private static readonly FishType[] Species = Enum.GetValues<FishType>();

    [Inject] private ResourcesHolder Resources = null!;
    [Inject] private PoolManager poolManager = null!;
    [Inject] private ParametersController parametersController = null!;
    [Inject] private GameManager gameManager = null!;
    [Inject] private StockManager stockManager = null!;
    [Inject] private Analytics Analytics = null!;
    [Inject] private SaveManager saveManager = null!;
    [Inject] private Character character = null!;

    public static FishRecycler Instance { get; private set; } = null!;

    public string ID => "fish_recycler";

    /// <summary>The pool.</summary>
    public FishQueue RecycleQueue { get; } = [];

    /// <summary>
    /// Every fish taken in and not yet packed: in the pool, on the wheel, on a line or on the fisherman's stack.
    /// A load puts them all back into the pool.
    /// </summary>
    public HashSet<Fish> AllFishHolder { get; } = [];

    /// <summary>The pooled fish of each species as of the last <see cref="CalculateFishes"/>.</summary>
    public Dictionary<FishType, int> FishType_Amount { get; } = EverySpecies.At(0);

    public IReadOnlyDictionary<FishType, int> FishTypeAmount => FishType_Amount;
    public List<Stock> FishStocks => stockManager.UnlockedStocks;

    /// <summary>What fish wear once they are out of the water.</summary>
    public required Material fish_mat { get; init; }

    public RecyclerTrigger recTrigger { get; set; } = null!;

    /// <summary>Whether the fisherman stands in the pick-up zone.</summary>
    public bool isTriggered { get; set; }

    /// <summary>A catch, a container or a loaded save has come in.</summary>
    public event EventHandler<TaskEventArgs>? OnNetRecycled;

    /// <summary>A catch has come in, counted by species.</summary>
    public event EventHandler<TaskEventArgs>? OnFishAdded;

    /// <summary>As <see cref="OnFishAdded"/>, for tasks that count all species together.</summary>
    public event EventHandler<TaskEventArgs>? OnFishAddedAllTypes;

    /// <summary>The fisherman has picked a fish up.</summary>
    public event EventHandler<TaskEventArgs>? OnRecycledFishTaken;

    /// <summary>A fish has left for a line or for the fisherman's stack.</summary>
    public event Action? OnFishTaken;

    public List<Stock> GetStocks() => FishStocks;

    /// <param name="isRestored">The fish come back on their way to a stock, and give up their places there.</param>
    /// <param name="isLoaded">The fish were not caught, and count toward no task.</param>
    public void AddFishes(IReadOnlyList<Fish> fishes, bool isRestored, bool isLoaded)
    {
        foreach (var fish in fishes)
        {
            PutInPool(fish);
            if (isRestored && FindUnlockedStock(fish.GetFishType()) is { } stock)
                stock.FishCapacity++;
        }

        if (!isRestored)
            AnnounceArrival(fishes, isLoaded);
        CalculateFishes();
        InitializePool(areFishesAdded: true, isLoaded);
        CheckStroke();
    }

    /// <summary>Hands the fisherman a fish: from the pool when forced, otherwise from the wheel.</summary>
    public bool TryGetRecycledFish([NotNullWhen(true)] out Fish? fish, bool force)
    {
        fish = force ? TakeFromPoolByHand() : TakeFromWheelByHand();
        if (fish is null)
            return false;

        fish.SetShown(true);
        OnRecycledFishTaken?.Invoke(this, TaskEventArgs.Completion());
        OnFishTaken?.Invoke();
        return true;
    }

    /// <summary>From now on a box creator answers for the fish.</summary>
    public void RemoveFishFromSave(Fish fish) => AllFishHolder.Remove(fish);

    public void InitializePool(bool areFishesAdded, bool isLoaded)
    {
        foreach (var species in Species)
            poolManager.UpdatePool(species, FishType_Amount[species], areFishesAdded, isLoaded);
    }

    public void ThrowCounterAnalyticEvents(string time)
    {
        Analytics.ThrowCounterEvent(time, "spinner_upgrade_lvl", upgrdLvl);
        foreach (var species in Species.Where(species => RecycleQueue.CountOf(species) > 0))
            Analytics.ThrowCounterEvent(time, $"Container_{species}_fish", RecycleQueue.CountOf(species));
    }

    public void SaveVariables()
    {
        var counts = new int[Species.Length];
        foreach (var fish in AllFishHolder)
            counts[(int)fish.GetFishType()]++;
        saveManager.AddToSavedData(
            new SaveData(
                ID, [FishStocks.Count, upgrdLvl, upgrdTrigger.Owner.IsActive, .. counts, recycle_door_showed]));
    }

    public void LoadVariables(SaveData saved_data)
    {
        RestoreUpgrades(level: saved_data.Count(1, maxUpgrdLvl), isPadShown: saved_data.Bool(2));

        var fishes = new List<Fish>();
        foreach (var species in Species)
        {
            var count = saved_data.Quantity(FirstCountPosition + (int)species, MostRestoredOfASpecies);
            fishes.AddRange(TemplateOf(species).SpawnCaught(count, Position));
        }

        recycle_door_showed = saved_data.Bool(saved_data.Length - 1);
        if (fishes.Count > 0)
            AddFishes(fishes, isRestored: false, isLoaded: true);
    }

    protected override void OnCreate()
    {
        Instance = this;
        upgradePrices = parametersController.Recycler_Upgrade_Price;
    }

    protected override void OnStart()
    {
        InitializeSpinner();
        if (!saveManager.Restore(this))
        {
            var green = gameManager.FishInstances.First(template => template.Sample.GetFishType() == FishType.Green);
            green.SpawnCaught(FishInANewGame, Position).ForEach(PutInPool);
        }

        OpenPoolDoors(true);
    }

    protected override void OnUpdate()
    {
        TurnWheel();
        MoveBelts();
    }

    private Template<Fish> TemplateOf(FishType species) => Resources.GetFishByIndex((int)species)!;

    private Stock? FindUnlockedStock(FishType species) =>
        stockManager.GetStock(species) is { IsUnlocked: true } stock ? stock : null;

    /// <summary>Whether the stock has room for a fish that waits in the pool.</summary>
    private bool CanSupply(Stock stock) =>
        stock is { IsUnlocked: true, FishCapacity: > 0 } && RecycleQueue.CountOf(stock.holdingType) > 0;

    private void PutInPool(Fish fish)
    {
        fish.DisableMov();
        fish.Owner.KillTweens();
        fish.Owner.SetParent(null);
        fish.Owner.Position = Position;
        fish.Owner.LocalScale = TemplateOf(fish.GetFishType()).Sample.Owner.LocalScale;
        fish.Renderer.Material = fish_mat;
        fish.SetShown(false);
        fish.isOnSpinner = fish.isOnPlatform = false;
        RecycleQueue.Add(fish);
        AllFishHolder.Add(fish);
    }

    private void AnnounceArrival(IReadOnlyList<Fish> fishes, bool isLoaded)
    {
        OnNetRecycled?.Invoke(this, TaskEventArgs.Completion());
        this.After(1, () => OpenPoolDoors(true));
        if (isLoaded)
            return;

        var counts = EverySpecies.At(0);
        foreach (var fish in fishes)
        {
            fish.Owner.Position += Chance.Decor.InsideUnitSphere;
            counts[fish.GetFishType()]++;
        }

        OnFishAdded?.Invoke(this, TaskEventArgs.CountTable(counts, allTypes: false));
        OnFishAddedAllTypes?.Invoke(this, TaskEventArgs.CountTable(counts, allTypes: true));
    }

    /// <summary>
    /// Takes the next fish of the stock's species out of the pool and reserves its place in the stock.
    /// </summary>
    private Fish? TakeFromPoolFor(Stock? stock)
    {
        if (stock is null || RecycleQueue.Take(stock.holdingType) is not { } fish)
            return null;

        fish.isRecycled = true;
        stock.FishCapacity--;
        return fish;
    }

    private Fish? TakeFromPoolByHand()
    {
        var firstWithRoom = stockManager.Stocks.Find(static stock => stock is { IsUnlocked: true, FishCapacity: > 0 });
        var fish = TakeFromPoolFor(firstWithRoom);
        if (fish is not null)
            ShowWhatIsLeft();
        return fish;
    }

    private void ShowWhatIsLeft()
    {
        CalculateFishes();
        InitializePool(areFishesAdded: false, isLoaded: false);
    }
}
