namespace Saltwharf.Game.Trade;

/// <summary>The counter at which one species is sold. Its parent object is hidden until it is bought.</summary>
public sealed partial class Market : Component, ISaveAble, ICounterEventHandler
{
    [Inject] private ResourcesHolder Resources = null!;
    [Inject] private Analytics Analytics = null!;
    [Inject] private ParametersController parametersController = null!;
    [Inject] private AnalyticsParameters analyticsParameters = null!;
    [Inject] private MarketManager marketManager = null!;
    [Inject] private SaveManager saveManager = null!;
    [Inject] private GameManager gameManager = null!;

    /// <summary>The slot that gets the next box delivered.</summary>
    private int slotIndex;

    public event EventHandler<TaskEventArgs>? OnBoxAdded;

    public required FishType CurrentType { get; init; }

    /// <summary>The scene's slots first, then those that upgrades added; each is told it is this market's.</summary>
    public required List<SellSlot> SellSlots
    {
        get;
        init
        {
            field = value;
            value.ForEach(slot => slot.Market = this);
        }
    }

    /// <summary>The zone in which carriers deliver boxes.</summary>
    public required SceneObject sellTrigger { get; init; }

    public required MoneyPile moneyPile { get; init; }
    public required BoxStatus boxStatus { get; init; }

    /// <summary>The outline that shows a carrier the way; it has a sprite renderer.</summary>
    public required SceneObject stroke_anim { get; init; }

    public required ClipPlayer unlock_animation_model { get; init; }
    public required SceneObject market_tile { get; init; }
    public required SceneObject cracked_obj { get; init; }

    public string ID => $"{CurrentType}market";

    private Stock? stock => field ??= Resources.GetStockByType(CurrentType);
    private SpriteRenderer Outline => field ??= stroke_anim.GetInChildren<SpriteRenderer>();

    /// <summary>
    /// Opens the market, just after its parent has been shown. It is restored here rather than at its start, so that
    /// it is whole for a task that starts, or a save that is made, in the same frame.
    /// </summary>
    public void Initialize(bool loaded)
    {
        OpenPlaces();
        cracked_obj.SetActive(false);
        if (!loaded)
            unlock_animation_model.Play();
        CustomTweenAnimations.instance.PopIn(market_tile);
        if (!saveManager.Restore(this))
            WriteFirstRecords();
        UpdateLabel();
    }

    /// <summary>
    /// Kept beside <see cref="CurrentType"/>, which callers read themselves; nothing in this game calls it.
    /// </summary>
    public FishType GetHoldingType() => CurrentType;

    public Vector3 GetSellTriggerPos() => sellTrigger.Position;

    public bool HasBoxes() => SellingSlot() is not null;

    /// <summary>Free room in boxes, less those on their way here. It can be negative.</summary>
    public int GetCapacity()
    {
        var (boxes, room) = CrntBoxes_AllBoxesSlots();
        return stock is null ? 0 : room - boxes - stock.takenBoxesCount;
    }

    public (int Boxes, int Capacity) CrntBoxes_AllBoxesSlots()
    {
        var (boxes, capacity) = (0, 0);
        foreach (var slot in SellSlots)
            (boxes, capacity) = (boxes + slot.GetBoxCount(), capacity + slot.Capacity);
        return (boxes, capacity);
    }

    /// <summary>Takes one box from the carrier, if there is room; deliveries go round the slots.</summary>
    public void FillSlots(IBoxCarier carrier)
    {
        var target = SlotWithRoom(slotIndex);
        if (target < 0)
            return;

        if (carrier.TryGetBoxByType(CurrentType) is { } box)
        {
            box.Owner.SetParent(null);
            SellSlots[target].AddBox(box, false);
            OnBoxAdded?.Invoke(this, TaskEventArgs.Completion());
            stock!.takenBoxesCount--;
            stock.BoxAddedToMarket(box);
            UpdateLabel();
        }

        slotIndex = HasBoxes() ? (target + 1) % SellSlots.Count : 0;
    }

    /// <summary>Deals the boxes out evenly again.</summary>
    public void ReArrangeBoxes()
    {
        var boxes = SellSlots.SelectMany(slot => slot.GetAllBoxes()).ToList();
        SellSlots.ForEach(slot => slot.RemoveBoxes());
        var next = 0;
        foreach (var box in boxes)
        {
            next = SlotWithRoom(next);
            SellSlots[next].AddBox(box, true);
            next = (next + 1) % SellSlots.Count;
        }
    }

    public void SetStrokeActive(bool status) => Outline.Enabled = status;

    /// <summary>Pops the count of boxes in.</summary>
    public void UnlockCounter_UI() => CustomTweenAnimations.instance.PopIn(boxStatus.Owner);

    public void ThrowCounterAnalyticEvents(string time)
    {
        var sold = analyticsParameters.SoldFishType_Count[CurrentType];
        Analytics.ThrowCounterEvent(time, $"{CurrentType}_Fish_Sold", sold);
        Analytics.ThrowCounterEvent(time, $"{CurrentType}_market_upgrade_lvl", upgradeLevel);
    }

    public void SaveVariables() => saveManager.AddToSavedData(
        new SaveData(ID, [upgradeLevel, upgradeToLeft, .. SellSlots.Select(slot => slot.ID)]));

    public void LoadVariables(SaveData saved_data)
    {
        upgradeLevel = saved_data.Count(0, UpgradePrices.Count);
        LoadUpgradeLevel(upgradeLevel);
        upgradeToLeft = saved_data.Bool(1, fallback: upgradeToLeft);
        foreach (var (slot, slotId) in SellSlots.Zip(saved_data.TextsFrom(2).Distinct()))
            slot.Restore(slotId);
    }

    protected override void OnStart()
    {
        inactive_cash_screen_color = cash_screen.Color;
        this.After(1.5f, UnlockCounter_UI);
        if (marketManager.allowUpgrade)
            Unlock_Upgrade_UI();
    }

    // The slots' records reserve their IDs. Without them a crash would leave this record listing IDs that the slots of
    // another market are free to take.
    private void WriteFirstRecords()
    {
        SaveVariables();
        SellSlots.ForEach(slot => slot.SaveVariables());
    }

    private int SlotWithRoom(int preferred) =>
        SellSlots[preferred].CanStoreBox() ? preferred : SellSlots.FindIndex(static slot => slot.CanStoreBox());

    private SellSlot? SellingSlot() => SellSlots.Find(static slot => slot.GetBoxCount() > 0);

    private void UpdateLabel()
    {
        var (boxes, capacity) = CrntBoxes_AllBoxesSlots();
        boxStatus.UpdateCount(boxes, capacity);
    }
}
