namespace Saltwharf.Game.Core;

/// <summary>
/// The state of the level as a whole: the unlocked species, the mode, the boat's net and the periodic save.
/// </summary>
public sealed partial class GameManager : Component, ISaveAble
{
    [Inject] private EndDoors endDoors = null!;
    [Inject] private FishRecycler recycler = null!;
    [Inject] private TaskManager taskManager = null!;
    [Inject] private ParametersController parametersController = null!;
    [Inject] private Character character = null!;
    [Inject] private UIManager uIManager = null!;
    [Inject] private ADManager aDManager = null!;
    [Inject] private SaveManager saveManager = null!;
    [Inject] private Player _player = null!;
    [Inject] private PlayerStats playerStats = null!;
    [Inject] private CameraController cameraController = null!;

    public event Action<FishType>? OnFishBought;

    public static GameManager instance { get; private set; } = null!;

    /// <summary>One for each species, in their order.</summary>
    public required List<Template<Fish>> FishInstances { get; init; }

    /// <summary>Seconds of real time between two saves of everything.</summary>
    public float save_timer { get; init; } = 60;

    public string ID => "game_manager";
    public int FishTypeEnumLength { get; } = Enum.GetValues<FishType>().Length;

    /// <summary>In the order of unlocking. The fish generator adds to it on <see cref="OnFishBought"/>.</summary>
    public List<FishType> unlckdTypes { get; } = [];

    public IReadOnlyList<FishType> UnlckdTypes => unlckdTypes;
    public Dictionary<FishType, int> FishType_UnclkPrice { get; } = [];

    public override int StartOrder => StartOrders.GameManager;

    public bool IsTypeUnlocked(FishType type) => unlckdTypes.Contains(type);

    /// <summary>Unlocks the species when the money meets its price, and reports the price either way.</summary>
    public void TryBuyNewFish(FishType type, int collected_money, out bool unlocked, out int currentPrice)
    {
        currentPrice = FishType_UnclkPrice[type];
        unlocked = collected_money >= currentPrice;
        if (!unlocked)
            return;

        if (!IsTypeUnlocked(type))
            OnFishBought?.Invoke(type);
        recycler.SetIndicatorUnlockedFishesCount(unlckdTypes.Count);
    }

    /// <summary>Pours so many fish of every species into the recycler.</summary>
    public void AddTestFishes(int count)
    {
        var templates = Enumerable.Range(0, count).SelectMany(_ => FishInstances);
        var fishes = templates.SelectMany(template => template.SpawnCaught(1, recycler.Position));
        recycler.AddFishes([.. fishes], isRestored: false, isLoaded: false);
    }

    public void SaveVariables() => saveManager.AddToSavedData(new SaveData(ID, [unlckdTypes.Count]));

    public void LoadVariables(SaveData saved_data) => RestoreSpecies(saved_data.Count(0, FishTypeEnumLength));

    /// <summary>Makes sure that the first so many species are unlocked, as they were in an earlier run.</summary>
    internal void RestoreSpecies(int count)
    {
        unlckdTypes.AddRange([.. Enum.GetValues<FishType>().Take(count).Except(unlckdTypes)]);
        recycler.SetIndicatorUnlockedFishesCount(unlckdTypes.Count);
    }

    protected override void OnCreate()
    {
        instance = this;
        App.Current.TargetFrameRate = 60;
        taskManager.OnAllTasksComplited += endDoors.AllowPassingNextLevel;
    }

    protected override void OnStart()
    {
        CollectRVTriggers();
        RestoreSpecies(1);
        saveManager.RestoreOrSave(this);
        T_activePlayer = character.Owner;
        foreach (var (species, settings) in parametersController.FishType_Settings)
            FishType_UnclkPrice[species] = settings.UnlockPrice;

        aDManager.OnRVLoaded += CheckRVTriggers;
        this.Every(save_timer, saveManager.Save_All_Data);
        playerStats.OnTicketsCountChanged += _ => CheckRVTickets();
    }
}
