namespace Saltwharf.Game.Trade;

/// <summary>Opens the markets as they are bought, and offers their pads one after another.</summary>
public sealed class MarketManager : Component, ISaveAble
{
    /// <summary>
    /// From the second market on, the gates wait this many seconds and can be hurried by as many times.
    /// </summary>
    private const float LaterGateTiming = 10;

    [Inject] private ParametersController parametersController = null!;
    [Inject] private ResourcesHolder resources = null!;
    [Inject] private Analytics analytics = null!;
    [Inject] private QueueManager queueManager = null!;
    [Inject] private SaveManager saveManager = null!;

    private readonly List<FishType> unlckd_fishTypes = [];
    private List<Market> unlockedMarkets = [];
    private int buy_Index;

    public event EventHandler<TaskEventArgs>? OnMarketUnlocked;

    public static MarketManager Instance { get; private set; } = null!;

    /// <summary>The parents of the markets' pads, in the order in which they are offered.</summary>
    public required List<SceneObject> BuyOptions { get; init; }

    public string ID => "market_manager";

    /// <summary>Whether markets offer their upgrade pads.</summary>
    public bool allowUpgrade { get; set; }

    public List<Market> markets => resources.Markets;

    /// <summary>The bought markets in the order of the species, for those who ask every frame.</summary>
    public IReadOnlyList<Market> UnlockedMarkets => unlockedMarkets;

    public bool IsMarketUnlocked(FishType type) => unlckd_fishTypes.Contains(type);

    /// <summary>A new list, in the order of the species.</summary>
    public List<Market> GetUnlockedMarkets() => [.. unlockedMarkets];

    public void UnlockMarket(FishType type, bool isLoaded)
    {
        if (IsMarketUnlocked(type) || resources.GetMarketByType(type) is not { } market)
            return;

        market.Owner.Parent!.SetActive(true);
        market.Initialize(isLoaded);
        unlckd_fishTypes.Add(type);
        unlockedMarkets = markets.FindAll(other => IsMarketUnlocked(other.CurrentType));
        if (isLoaded)
        {
            BuyOptions.Find(option => SpeciesOf(option) == type)?.SetActive(false);
        }
        else
        {
            // Those who hear of the purchase still find its pad where it was.
            OnMarketUnlocked?.Invoke(this, TaskEventArgs.Completion(type));
            foreach (var option in BuyOptions.Where(option => option.IsActive && SpeciesOf(option) == type))
                option.SetActive(false);
            analytics.Throw_BuyRedMarketEvnt(type);
        }

        if (type == FishType.Red)
            this.After(0.5f, SlowTheGates).InGameTime();
    }

    public void UnlockNextBuyingOption() => Offer(++buy_Index);

    public void SaveVariables() => saveManager.AddToSavedData(
        new SaveData(ID, [buy_Index, allowUpgrade, .. unlckd_fishTypes.Cast<object>()]));

    public void LoadVariables(SaveData saved_data)
    {
        buy_Index = saved_data.Count(0, BuyOptions.Count);
        allowUpgrade = saved_data.Bool(1);
        for (var position = 2; position < saved_data.Length; position++)
        {
            if (saved_data.Species(position) is { } species)
                UnlockMarket(species, true);
        }

        for (var index = 1; index <= buy_Index; index++)
            Offer(index);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => saveManager.RestoreOrSave(this);

    private static FishType SpeciesOf(SceneObject option) => option.GetInChildren<MarketBuyTrigger>().UnlockAbleType;

    private void Offer(int index)
    {
        if (BuyOptions.ElementAtOrDefault(index) is { } option && !IsMarketUnlocked(SpeciesOf(option)))
            option.SetActive(true);
    }

    private void SlowTheGates()
    {
        parametersController.entrance_wait_time = parametersController.Queue_speed_coefficient = LaterGateTiming;
        queueManager.UpdateDelayes(LaterGateTiming);
    }
}
