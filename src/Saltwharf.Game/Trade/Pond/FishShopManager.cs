namespace Saltwharf.Game.Trade;

/// <summary>
/// The pond at which the red, yellow and blue fish are bred, one after another. Place i sells species i + 1.
/// </summary>
public sealed partial class FishShopManager : SpeciesCard, ISaveAble
{
    private const float EffectLife = 1.5f;

    [Inject] private GameManager gameManager = null!;
    [Inject] private MarketManager marketManager = null!;
    [Inject] private StockManager stockManager = null!;
    [Inject] private SaveManager saveManager = null!;
    [Inject] private CameraController cameraController = null!;
    [Inject] private UIAudioManager uiSounds = null!;

    /// <summary>Runs one ahead of <see cref="index"/> during a show.</summary>
    private int nxtIndex;

    /// <summary>A young fish has begun its drop into the pond.</summary>
    public event Action? FishAdded;

    public static FishShopManager instance { get; private set; } = null!;

    /// <summary>The pond itself, which sinks to let its fish out.</summary>
    public required SceneObject Market { get; init; }

    public required List<FishShopTrigger> FishShop_Triggers { get; init; }

    /// <summary>For each place, the child of the pond that holds its young fish.</summary>
    public required List<SceneObject> SpawnFishGroupHolder { get; init; }

    /// <summary>In the order of the species.</summary>
    public required List<Template<ShopFish>> propFishes { get; init; }

    public required ParticleSystem waterSpalsh { get; init; }

    /// <summary>Makes copies of <see cref="waterSpalsh"/>.</summary>
    public required Template<ParticleSystem> SplashTemplate { get; init; }

    /// <summary>The pop-up that presents the next species, with a <see cref="NotificationWindow"/>.</summary>
    public required SceneObject notif_holder { get; init; }

    /// <summary>The area in which the pop-up is open.</summary>
    public required SceneObject notif_trigger { get; init; }

    public required Image fish_BG_holder { get; init; }
    public required Image fish_icon_holder { get; init; }
    public required UDictionary<FishType, Sprite> FishType_Sprite_BG { get; init; }
    public required UDictionary<FishType, Sprite> FishType_Sprite { get; init; }

    public string ID => "fish_shop_manager";

    /// <summary>The place that is on sale, which is also the number of species bought.</summary>
    public int index { get; private set; }

    public List<Template<ShopFish>> PropFishes => propFishes;
    public ParticleSystem WaterSpalsh => waterSpalsh;

    private FishType SpeciesOnSale => (FishType)(index + 1);

    public SceneObject? GetFishShopTrigger(int index) => FishShop_Triggers.ElementAtOrDefault(index)?.Owner;

    public void EnableInfo(bool status, FishType type)
    {
        if (status)
            WriteCard(type);
        FadeCard(status);
    }

    /// <summary>Opens or closes the pop-up. It stays shut during a show and after the last species.</summary>
    public void ShowNextFishInfo(bool status)
    {
        var window = notif_holder.Get<NotificationWindow>();
        if (!status)
        {
            window.ClosePanel();
        }
        else if (!isShowRunning && FishType_Sprite_BG.Count > index)
        {
            notif_holder.SetActive(true);
            window.ShowPanel();
            fish_BG_holder.Sprite = FishType_Sprite_BG[SpeciesOnSale];
            fish_icon_holder.Sprite = FishType_Sprite[SpeciesOnSale];
        }
    }

    /// <summary>Drops a young fish of the species on sale into the pond; a loaded one just starts to swim.</summary>
    public void AddFish(bool Isloaded)
    {
        var fish = propFishes[(int)SpeciesOnSale].Spawn(Market.Position + new Vector3(0, 10, 0));
        fish.LeavePuff(EffectLife);
        if (Isloaded)
            Release(fish, SpawnFishGroupHolder[index]);
        else
            Drop(fish, SpawnFishGroupHolder[index]);
    }

    public void SaveVariables() => saveManager.AddToSavedData(new SaveData(ID, [nxtIndex]));

    /// <summary>Also completes any purchase that the game manager's record lacks.</summary>
    public void LoadVariables(SaveData saved_data)
    {
        var bought = saved_data.Count(0, FishShop_Triggers.Count);
        foreach (var place in Enumerable.Range(0, bought).Skip(gameManager.unlckdTypes.Count - 1))
            this.AfterOrBeforeSave(0, () => OfferBuildingsFor(place));
        gameManager.RestoreSpecies(bought + 1);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        market_startPos = Market.Position;
        saveManager.Restore(this);
        index = nxtIndex = gameManager.unlckdTypes.Count - 1;
        if (index > 0)
            OpenPlace();

        var area = notif_trigger.Get<Collider>();
        Own(area.Entered.Tagged(Tags.Character).Subscribe(_ => ShowNextFishInfo(true)));
        Own(area.Exited.Tagged(Tags.Character).Subscribe(_ => ShowNextFishInfo(false)));
    }

    private static void Release(ShopFish fish, SceneObject group)
    {
        fish.Owner.SetParent(group);
        fish.StartMoving();
    }

    private void OpenPlace()
    {
        if (index >= FishShop_Triggers.Count)
            return;

        SpawnFishGroupHolder[index].SetActive(true);
        FishShop_Triggers[index].Owner.Parent!.SetActive(true);
    }

    private void Drop(ShopFish fish, SceneObject group)
    {
        var goal = Market.Position + (Chance.Rules.Scatter(2) with { Y = -3 });
        fish.Plunge(goal, 0.7f).OnComplete(() =>
        {
            Release(fish, group);
            var splash = SplashTemplate.Spawn(goal with { Y = waterSpalsh.Position.Y });
            splash.Play();
            splash.Owner.Destroy(EffectLife);
        });
        FishAdded?.Invoke();
    }
}
