namespace Saltwharf.Game.Trade;

/// <summary>The shipyard, and the ladder of steps by which it enlarges the net and replaces the boat.</summary>
public sealed partial class UpgradeManager : Component, ISaveAble, ICounterEventHandler
{
    /// <summary>The price once the ladder is complete.</summary>
    public const int NoPrice = -1;

    [Inject] private GameManager gameManager = null!;
    [Inject] private ParametersController parametersController = null!;
    [Inject] private Player player = null!;
    [Inject] private Analytics analytics = null!;
    [Inject] private SaveManager saveManager = null!;

    public event EventHandler<TaskEventArgs>? OnShipUpgradeZoneUnlocked;

    /// <summary>Raised when the show of a step is over.</summary>
    public event EventHandler<TaskEventArgs>? OnBoatUpgraded;

    /// <summary>Raised at once for each step.</summary>
    public event EventHandler<TaskEventArgs>? OnBoatUpgradedAdditive;

    public static UpgradeManager instance { get; private set; } = null!;

    public required ClipPlayer shipBuyUnlockAnim { get; init; }
    public required SceneObject upgrdHouse { get; init; }
    public required SceneObject upgrdHouse_crackedGround { get; init; }
    public required SceneObject decors { get; init; }
    public required SceneObject marinerModel { get; init; }

    /// <summary>The parent of the shipyard's pad; it is destroyed with the purchase.</summary>
    public required SceneObject buyButton { get; init; }

    /// <summary>The sign, shown once the mariner has come.</summary>
    public required SceneObject uiHolder { get; init; }

    /// <summary>In order, beginning with the boat that the player starts with.</summary>
    public required List<BoatParametersHolder> Boats { get; init; }

    public required ParticleSystem upgrade_capacity { get; init; }
    public required ParticleSystem upgrade_boat_Model { get; init; }

    public string ID => "upgrade_manager";
    public bool isUnlocked { get; private set; }

    /// <summary>The number of steps bought.</summary>
    public int upgrdLvl { get; private set; }

    public int currentBoatIndex { get; private set; }

    /// <summary>The net's capacity at each level, from 0 to <see cref="MaxUpgradeLevel"/>.</summary>
    public IReadOnlyList<int> NetCapacities { get; private set; } = [];

    public int netLevel => upgrdLvl;
    public int MaxUpgradeLevel => upgradeParameters.Length;
    public bool IsUnlocked => isUnlocked;
    public int ShipUpgrdUnlockPrice => parametersController.price_UpgrdHouse;
    public SceneObject MarinerModel => marinerModel;
    public SceneObject UiHolder => uiHolder;
    public SceneObject UpgrdHouse => upgrdHouse;

    public override int StartOrder => StartOrders.UpgradeManager;

    private UpgradeParameters[] upgradeParameters => parametersController.upgradeParameters;

    public int GetPrice() => CanBeUpgraded() ? upgradeParameters[upgrdLvl].Price : NoPrice;

    public int GetNetCapacity() => NetCapacities[netLevel];

    public int GetUpgrdLevel() => upgrdLvl;

    public bool CanBeUpgraded() => upgrdLvl < MaxUpgradeLevel;

    /// <summary>Takes the next step. Whoever calls it has taken the payment.</summary>
    public void UpgradeBoat()
    {
        if (CanBeUpgraded())
            TakeStep();
        if (!CanBeUpgraded())
            upgradePanelController.DisableUpgradeButton();
    }

    public void UnlockShipUpgrade(bool isLoaded)
    {
        decors.SetActive(true);
        upgrdHouse_crackedGround.SetActive(false);
        upgrdHouse.SetActive(true);
        isUnlocked = true;
        if (isLoaded)
            return;

        shipBuyUnlockAnim.Play();
        OnShipUpgradeZoneUnlocked?.Invoke(this, TaskEventArgs.Completion());
        decors.LocalScale = Vector3.Zero;
        decors.ScaleTo(1, 0.3f).Ease(Ease.OutBack, 3);
    }

    /// <summary>Brings back a shipyard that was bought in an earlier run, with its sign and its mariner.</summary>
    public void Reopen()
    {
        if (isUnlocked)
            return;

        UnlockShipUpgrade(true);
        UnlockUI();
        marinerModel.SetActive(true);
        SetUIActiveStatus(false);
    }

    /// <summary>Pops the sign in.</summary>
    public void UnlockUI()
    {
        uiHolder.SetActive(true);
        CustomTweenAnimations.instance.UnlockSequance(uiHolder, 0.3f, Ease.OutBack, 2).Delay(1.2f);
    }

    /// <summary>Shows or hides the pad, which never shows for a shipyard that is bought.</summary>
    public void SetUIActiveStatus(bool status) => buyButton.SetActive(status && !isUnlocked);

    public void ThrowCounterAnalyticEvents(string time) =>
        analytics.ThrowCounterEvent(time, "boat_upgrade_lvl", upgrdLvl);

    public void SaveVariables()
    {
        List<object> values = [isUnlocked, netLevel, currentBoatIndex];
        if (buyButton.Exists)
            values.Add(buyButton.IsActive && !isUnlocked);
        saveManager.AddToSavedData(new SaveData(ID, values));
    }

    public void LoadVariables(SaveData saved_data)
    {
        upgrdLvl = saved_data.Count(1, MaxUpgradeLevel);
        currentBoatIndex = saved_data.Count(2, MaxUpgradeLevel);
        if (saved_data.Bool(0) || upgrdLvl > 0)
            Reopen();

        SetUIActiveStatus(saved_data.Bool(3));
        player.ChangeBoatModel(Boats[Math.Min(currentBoatIndex, Boats.Count - 1)], true);
    }

    protected override void OnCreate()
    {
        instance = this;
        NetCapacities = [parametersController.DefCapacity, .. upgradeParameters.Select(step => step.Capacity)];
        saveManager.RestoreOrSave(this);
    }

    protected override void OnStart() => InitializeUpgradeMenu();

    private void TakeStep()
    {
        if (upgradeParameters[upgrdLvl].isNewBoat)
            BringNextBoat();
        else
            PlayAtBoat(upgrade_capacity);

        upgrdLvl++;
        gameManager.GetCurrentNet()?.Initialize();
        InitializeUpgradeMenu();
        var reached = TaskEventArgs.Completion(info: upgrdLvl);
        this.AfterOrBeforeSave(1.5f, () => OnBoatUpgraded?.Invoke(this, reached));
        OnBoatUpgradedAdditive?.Invoke(this, TaskEventArgs.Count());
        Haptic.Medium();
    }

    private void BringNextBoat()
    {
        if (++currentBoatIndex >= Boats.Count)
            return;

        var next = Boats[currentBoatIndex];
        UpdateFill(1);
        upgradePanelController.ChangeUpgradeCard(isFree: upgrdLvl == 0);
        this.After(1, () =>
        {
            PlayAtBoat(upgrade_boat_Model);
            player.ChangeBoatModel(next, false);
        });
    }

    private void PlayAtBoat(ParticleSystem effect)
    {
        effect.Owner.Position = player.Position with { Y = effect.Position.Y };
        effect.Play();
    }
}
