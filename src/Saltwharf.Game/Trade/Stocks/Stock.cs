namespace Saltwharf.Game.Trade;

/// <summary>
/// The store of one species: it keeps the boxes that its creator packs until a carrier takes them to the market.
/// It lies under a holder that is hidden until it is bought.
/// </summary>
public sealed partial class Stock : Component, ISaveAble, ICounterEventHandler
{
    private const int FirstBoxIdPosition = 3;
    private const float PlateSwell = 0.2f;

    [Inject] private FishRecycler recycler = null!;
    [Inject] private ParametersController parametersController = null!;
    [Inject] private Analytics Analytics = null!;
    [Inject] private GameManager gameManager = null!;
    [Inject] private SaveManager saveManager = null!;
    [Inject] private StockManager stockManager = null!;
    private Vector3 start_plane_scale;

    public string ID => Owner.Name;
    public required FishType holdingType { get; init; }
    public required BoxCreator box_creator { get; init; }
    public bool IsUnlocked { get; private set; }

    /// <summary>Oldest first.</summary>
    public List<FishBox> FishBoxes { get; } = [];

    /// <summary>Negative values are ignored.</summary>
    public int BoxCapacity
    {
        get;
        set => field = value < 0 ? field : value;
    }

    /// <summary>
    /// Free room in fish. A fish takes its place as it leaves the recycler's pool, and gives it up when its box
    /// reaches the market. Negative values are ignored.
    /// </summary>
    public int FishCapacity
    {
        get;
        set => field = value < 0 ? field : value;
    }

    /// <summary>The room that it had when it started, and what upgrades have added since.</summary>
    public int MaxCapacity { get; private set; }

    /// <summary>Boxes that carriers have taken and not yet put on the market.</summary>
    public int takenBoxesCount { get; set; }

    /// <summary>A worker is on its way here.</summary>
    public bool hasWorker { get; set; }

    /// <summary>The ruin that stands here until it is bought.</summary>
    public required SceneObject crackedObj { get; init; }

    public required ClipPlayer unlock_animation_model { get; init; }

    /// <summary>The highlight, with an image on or under it.</summary>
    public required SceneObject stroke_anim { get; init; }

    public required BoxStatus stockStatus { get; init; }

    /// <summary>The floor plate of the seller zone.</summary>
    public required SceneObject stock_plane { get; init; }

    /// <summary>Where carriers take boxes.</summary>
    public required StockTrigger stock_trigger { get; init; }

    /// <summary>Its other zone, where the fisherman hands in loose fish.</summary>
    public required StockTrigger stock_seller_trigger { get; init; }

    /// <summary>For every box that enters it, also one that a load rebuilds.</summary>
    public event EventHandler<TaskEventArgs>? OnBoxCreated;

    private FishTypeParameters Settings => parametersController.FishType_Settings[holdingType];

    private Image Outline => field ??= stroke_anim.GetInChildren<Image>();

    public bool CanSotreBox() => FishBoxes.Count < BoxCapacity;

    public int GetBoxCount() => FishBoxes.Count;

    public FishType GetHoldingFishType() => holdingType;

    public StockTrigger GetTrigger() => stock_trigger;

    /// <summary>
    /// Kept beside <see cref="GetTrigger"/> for the zone where fish are handed in; the scripted player asks for it, and
    /// nothing in this game calls it.
    /// </summary>
    public StockTrigger GetSellerTrigger() => stock_seller_trigger;

    /// <summary>It has been bought, now or in an earlier run.</summary>
    public void Initialize(bool isLoaded)
    {
        IsUnlocked = true;
        crackedObj.IsActive = false;
        ReadPrices();
        if (!isLoaded)
            unlock_animation_model.Play();
        buyLineTrigger.Stock = this;
        upgradeTrigger.Stock = this;
    }

#pragma warning disable IDE0060 // The flag is kept in the signature that the box creator calls.
    /// <summary>Ignores a missing box and one that it already holds.</summary>
    public void AddBox(FishBox? box, bool isLoaded)
    {
        if (box is null || FishBoxes.Contains(box))
            return;

        OnBoxCreated?.Invoke(this, TaskEventArgs.Completion());
        FishBoxes.Add(box);
        UpdateLabel();
    }
#pragma warning restore IDE0060

    /// <summary>Hands out the newest box, which is in transit from then on.</summary>
    public FishBox? GetBox()
    {
        if (FishBoxes is not [.., { Exists: true } box])
            return null;

        FishBoxes.RemoveAt(FishBoxes.Count - 1);
        box.Owner.KillTweens();
        box_creator.boxAmount--;
        takenBoxesCount++;
        UpdateLabel();
        return box;
    }

#pragma warning disable IDE0060 // Every box holds the creator's count; the market names the one it took.
    public void BoxAddedToMarket(FishBox box)
    {
        FishCapacity += box_creator.FishPerBox;
        box_creator.RemoveBoxOnTop();
    }
#pragma warning restore IDE0060

    public void SetStrokeActive(bool status) => Outline.Enabled = status;

    public void Scale_Sell_Effect(bool status)
    {
        stock_plane.KillTweens();
        if (status)
            stock_plane.ScaleTo(start_plane_scale + new Vector3(PlateSwell), 0.2f).Ease(Ease.OutBack, 2);
        else
            stock_plane.ScaleTo(start_plane_scale, 0.2f).Ease(Ease.InBack, 2);
    }

    public void PunchScale_Sell_Effect()
    {
        stock_plane.KillTweens();
        stock_plane.LocalScale = start_plane_scale;
        stock_plane.PunchScale(new Vector3(PlateSwell, 0, PlateSwell), 0.3f, vibrato: 0);
    }

    public void UnlockCounter_UI() => PopIn(stockStatus.Owner);

    public void ThrowCounterAnalyticEvents(string time) =>
        Analytics.ThrowCounterEvent(time, $"{holdingType}_stock_upgrade_lvl", upgrdLvl);

    public void SaveVariables() => saveManager.AddToSavedData(
        new SaveData(ID, [BoxCapacity, isLineUnlocked, upgrdLvl, .. FishBoxes.Select(box => box.ID)]));

    /// <summary>The box creator rebuilds the boxes from its own count, so their old records are deleted.</summary>
    public void LoadVariables(SaveData saved_data)
    {
        var mostBoxes = Settings.DefStockCapacity + UpgradePrices.Count * delta_capacity;
        BoxCapacity = Math.Max(saved_data.Count(0, mostBoxes), Settings.DefStockCapacity);
        isLineUnlocked |= saved_data.Bool(1);
        upgrdLvl = saved_data.Count(2, UpgradePrices.Count);
        foreach (var id in saved_data.TextsFrom(FirstBoxIdPosition).Where(FishBox.IsBoxId))
            saveManager.DeleteData(id);
    }

    // Restored here rather than at the start, so that it is whole for any task or save in the frame that shows it.
    protected override void OnCreate()
    {
        start_plane_scale = stock_plane.LocalScale;
        BoxCapacity = Settings.DefStockCapacity;
        saveManager.Restore(this);
        ReadPrices();
    }

    protected override void OnStart()
    {
        var freeCells = BoxCapacity - takenBoxesCount - FishBoxes.Count;
        FishCapacity = MaxCapacity = Math.Max(box_creator.FishPerBox * freeCells - box_creator.NotBoxedFishesAmnt(), 0);
        UpdateLabel();
        if (stockManager.isUpgradeAllowed)
            this.After(1.5f, Unlock_Upgrade_UI);
        this.After(2, () =>
        {
            UnlockCounter_UI();
            if (stockManager.IsLineUIAllowed(holdingType) || WasLineOffered)
                Unlock_LineUI();
        });
    }

    /// <summary>Shows an object with a bounce, unless it is shown already.</summary>
    private static void PopIn(SceneObject target, float delay = 0)
    {
        if (!target.IsActive)
            CustomTweenAnimations.instance.PopIn(target).Delay(delay);
    }

    private void UpdateLabel() => stockStatus.UpdateCount(FishBoxes.Count, BoxCapacity);

    private void ReadPrices()
    {
        LinePrice = parametersController.Stock_LinePrice.TryGetValue(holdingType, out var price) ? price : 0;
        ReadUpgradePrice();
    }
}
