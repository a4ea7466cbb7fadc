namespace Saltwharf.Game.Trade;

/// <summary>One place on a market's counter, holding a stack of boxes. Its market reads its record for it.</summary>
public sealed class SellSlot : Component, ISaveAble
{
    private const string IdPrefix = "Sellslot_";
    private const float BoxStep = 0.68f;

    [Inject] private SaveManager saveManager = null!;
    [Inject] private ResourcesHolder resources = null!;
    [Inject] private StockManager stockManager = null!;

    /// <summary>More boxes than any slot can have held.</summary>
    private const int MostBoxesOnFile = 100;

    private string? id;

    public required FishType Type { get; init; }

    /// <summary>The market whose counter it stands on, which hands itself over as it takes the slot.</summary>
    public Market? Market { get; set; }

    /// <summary>In boxes. A negative value is ignored.</summary>
    public int Capacity
    {
        get;
        set => field = value >= 0 ? value : field;
    }

    /// <summary>Bottom first.</summary>
    public List<FishBox> FishBoxes { get; private set; } = [];

    public string ID => id ??= UnusedIds.Next(saveManager, IdPrefix);

    private GhostBoxes HoloBoxes => field ??= new GhostBoxes(this, (place, size) => Above(place * size.Y), resources);

    public void Initialize(int capacity)
    {
        Capacity = capacity;
        FishBoxes = [];
    }

    /// <summary>An empty text gives it a new ID.</summary>
    public void SetId(string id) => this.id = id.Length > 0 ? id : null;

    public int GetBoxCount() => FishBoxes.Count;

    public bool CanStoreBox() => FishBoxes.Count < Capacity;

    public int GetFishCount() => FishBoxes.Sum(box => box.GetFishCount());

    public List<FishBox> GetAllBoxes() => FishBoxes;

    /// <summary>Forgets its boxes, which stay where they are.</summary>
    public void RemoveBoxes() => FishBoxes.Clear();

    /// <summary>Stacks a box that fits: with a jump, or with a short slide when the counter is being tidied.</summary>
    public void AddBox(FishBox? box, bool isRearranged)
    {
        if (box is { Exists: true } && CanStoreBox())
            StackBoxes(box, isInstant: isRearranged);
    }

    /// <summary>Hands out one fish of the top box, with its price and a prop for the buyer to carry.</summary>
    public Fish? TryGetFishByType(out int price, out SceneObject? prop_fish)
    {
        (price, prop_fish) = (0, null);
        if (FishBoxes is not [.., { Exists: true } box])
            return null;

        var fish = box.TryGetFish(out prop_fish);
        price = fish?.GetPrice() ?? 0;
        fish?.Owner.SetParent(null);
        if (box.IsEmpty())
            Discard(box);
        return fish;
    }

    /// <summary>Shows a ghost in each free place, or removes all ghosts.</summary>
    public void ShowHoloBoxes(bool status)
    {
        if (status)
            HoloBoxes.ShowFree(FishBoxes.Count, Capacity);
        else
            HoloBoxes.Clear();
    }

    /// <summary>
    /// Shows the place that an upgrade adds: at the base of a new slot, or above the places of an old one.
    /// </summary>
    public void ShowUnlockedHoloBox(bool isNew, bool slfDstrc) =>
        HoloBoxes.ShowNew(isNew ? 0 : Capacity, 0.5f, slfDstrc);

    /// <summary>
    /// Takes an ID that its market has listed, and the boxes saved under it, if a slot's record has that ID.
    /// </summary>
    public void Restore(string savedId)
    {
        var isSlotId = savedId.StartsWith(IdPrefix, StringComparison.Ordinal);
        if (!isSlotId || !saveManager.TryGetSavedDataByID(savedId, out var record))
            return;

        SetId(savedId);
        LoadVariables(record);
    }

    public void SaveVariables() => saveManager.AddToSavedData(new SaveData(
        ID, FishBoxes is [var first, ..] ? [FishBoxes.Count, first.FishType, .. FishBoxes.Select(box => box.ID)] : []));

    /// <summary>A listed box without a record is dropped; one that does not fit goes back to its stock.</summary>
    public void LoadVariables(SaveData saved_data)
    {
        if (!saved_data.TryInt(0, out _))
            return;

        var creator = stockManager.GetStock(Type)!.box_creator;
        foreach (var boxId in saved_data.TextsFrom(2).Distinct().Take(MostBoxesOnFile))
        {
            if (!saveManager.TryGetSavedDataByID(boxId, out var record) || !HoldsItsFish(record))
                continue;

            var box = creator.CreateBoxOnSellSlots(record, boxId);
            if (CanStoreBox())
                AddBox(box, false);
            else
                creator.TakeBack(box);
        }
    }

    private bool HoldsItsFish(SaveData boxRecord) => boxRecord.Int(0) > 0 && boxRecord.Species(1) == Type;

    private Vector3 Above(float height) => Position + Vector3.UnitY * height;

    private void StackBoxes(FishBox box, bool isInstant)
    {
        var crate = box.Owner;
        var place = Above(FishBoxes.Count * BoxStep);
        crate.Find<Collider>()?.Enabled = false;
        FishBoxes.Add(box);
        crate.KillTweens();
        if (isInstant)
        {
            crate.MoveTo(place, 0.3f).Ease(Ease.Linear).OnUpdate(crate.ResetLocalEulerAngles);
            return;
        }

        crate.JumpTo(place, 7, 0.7f).Ease(Ease.Linear).OnComplete(() =>
        {
            crate.ResetLocalEulerAngles();
            Haptic.Light();
        });
    }

    private void Discard(FishBox box)
    {
        FishBoxes.Remove(box);
        box.Owner.ScaleTo(0.2f, 0.3f).Ease(Ease.InOutExpo).OnComplete(() => box.Owner.Destroy());
        Market?.ReArrangeBoxes();
    }
}
