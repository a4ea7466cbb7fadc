namespace Saltwharf.Game.Trade;

/// <summary>
/// Packs the fish that reach a stock into boxes, and stacks those in a grid: along x, then back, then up.
/// </summary>
public sealed class BoxCreator : Component, ISaveAble
{
    public const float StackingSeconds = 0.4f;

    private const float Gap = 0.1f;
    private const int MostRestoredBoxes = 64;

    [Inject] private ResourcesHolder Resources = null!;
    [Inject] private ParametersController parametersController = null!;
    [Inject] private FishRecycler fishRecycler = null!;
    [Inject] private SaveManager saveManager = null!;
    private int? fishPerBox;

    public string ID => $"box_creator{stock.holdingType}";
    public Stock stock { get; set; } = null!;
    public required Template<FishBox> box { get; init; }

    /// <summary>The progress bar's fill, whose x scale runs from 0 to 1.</summary>
    public required SceneObject fillLevel { get; init; }

    /// <summary>The place of the first cell.</summary>
    public required SceneObject StackPoint { get; init; }

    /// <summary>Cells along x.</summary>
    public int Rows { get; init; } = 3;

    /// <summary>Cells along z.</summary>
    public int Columns { get; init; } = 2;

    /// <summary>As many entries as it has boxes on the stack and on their way to a market.</summary>
    public List<FishBox> Boxes { get; } = [];

    /// <summary>The fish that wait for the next box.</summary>
    public List<Fish> tempFishes { get; } = [];

    /// <summary>Boxes on the stack, and so the number of the next free cell.</summary>
    public int boxAmount { get; set; }

    /// <summary>A saved value holds over the tuning table's.</summary>
    public int FishPerBox => fishPerBox ?? parametersController.FishType_Settings[stock.holdingType].InBoxCount;

    private GhostBoxes HoloBoxes => field ??= new GhostBoxes(this, CellPosition, Resources);

    public int NotBoxedFishesAmnt() => tempFishes.Count;

    /// <summary>Shows a ghost in each free cell, or removes all ghosts.</summary>
    public void ShowHoloBoxes(bool status)
    {
        if (status)
            HoloBoxes.ShowFree(Boxes.Count, stock.BoxCapacity);
        else
            HoloBoxes.Clear();
    }

    /// <param name="limit">The number of cells after an upgrade.</param>
    /// <param name="selfDstrc">Removes all ghosts soon after.</param>
    public void ShowUnlockedHoloBox(int limit, bool selfDstrc) => HoloBoxes.ShowNew(limit - 1, 0.3f, selfDstrc);

    /// <summary>Ignores a fish that has not come through the recycler.</summary>
    public void AddFish(Fish fish)
    {
        if (!fish.isRecycled)
            return;

        fish.Owner.SetParent(null);
        fish.SetShown(false);
        fishRecycler.RemoveFishFromSave(fish);
        tempFishes.Add(fish);
        if (tempFishes.Count < FishPerBox)
        {
            ShowProgress();
            return;
        }

        CreateBoxes();
        StartRoutine(ShowFullBoxForAFrame());
    }

    /// <summary>Moves a box into the next free cell and hands it to the stock.</summary>
    /// <param name="isrestored">It comes back from a carrier.</param>
    public void AddBox(FishBox box, float moveDuration, bool isrestored, bool isLoaded)
    {
        var size = this.box.Sample.Owner.MeshSize();
        var cell = CellPosition(boxAmount++, size + new Vector3(Gap, 0, Gap));
        box.creator = this;
        box.Owner.IsActive = true;
        box.Owner.KillTweens();
        box.Owner.SetX(cell.X);
        box.Owner.MoveTo(cell, moveDuration).Ease(Ease.OutExpo);
        box.ResetFishes();
        stock.AddBox(box, isLoaded);
        if (!isrestored)
            return;

        stock.takenBoxesCount = Boxes.Count - boxAmount;
        box.Owner.LocalRotation = Quaternion.Identity;
    }

    /// <summary>One of its boxes has reached a market.</summary>
    public void RemoveBoxOnTop()
    {
        if (Boxes.Count > 0)
            Boxes.RemoveAt(Boxes.Count - 1);
    }

    /// <summary>Makes a box that stood on a counter from its record.</summary>
    public FishBox CreateBoxOnSellSlots(SaveData data, string id)
    {
        var made = SpawnBox();
        made.SetId(id);
        made.LoadVariables(data);
        return made;
    }

    /// <summary>Stacks a restored box for which its counter has no place. Its fish take up room in the stock.</summary>
    public void TakeBack(FishBox box)
    {
        Stack(box, StackingSeconds);
        stock.FishCapacity = Math.Max(stock.FishCapacity - FishPerBox, 0);
    }

    public void SaveVariables()
    {
        List<object> values = [Boxes.Count, FishPerBox, boxAmount, tempFishes.Count];
        if (tempFishes is [var first, ..])
            values.Add(first.GetFishType());
        saveManager.AddToSavedData(new SaveData(ID, values));
    }

    /// <summary>Boxes that were being carried come back onto the stack.</summary>
    public void LoadVariables(SaveData saved_data)
    {
        if (saved_data.Int(1) is > 0 and <= FishBox.MostFish and var saved)
            fishPerBox = saved;

        for (var left = saved_data.Quantity(0, MostRestoredBoxes); left > 0; left--)
        {
            var rebuilt = SpawnBox();
            rebuilt.LoadVariables(FishPerBox);
            Stack(rebuilt, seconds: 0);
        }

        var template = Resources.GetFishByIndex((int)(saved_data.Species(4) ?? stock.holdingType));
        tempFishes.AddRange(template?.SpawnCaught(saved_data.Count(3, FishPerBox - 1), Position) ?? []);
    }

    protected override void OnCreate()
    {
        saveManager.Restore(this);
        ShowProgress();
    }

    private Vector3 CellPosition(int number, Vector3 step) =>
        StackPoint.Position + StackGrid.Cell(number, Rows, Columns) * (step with { Z = -step.Z });

    private void ShowProgress() => ShowFill((float)tempFishes.Count / FishPerBox);

    private void ShowFill(float share) => fillLevel.LocalScale = fillLevel.LocalScale with { X = share };

    /// <summary>The bar stands full while the box is made, and empties on the next frame.</summary>
    private IEnumerable<Wait> ShowFullBoxForAFrame()
    {
        ShowFill(1);
        yield return Wait.NextFrame;
        ShowProgress();
    }

    private FishBox SpawnBox()
    {
        var made = box.Spawn(Position, Quaternion.Identity);
        made.FishType = stock.holdingType;
        return made;
    }

    private void CreateBoxes()
    {
        var packed = SpawnBox();
        packed.AddFishes(tempFishes);
        tempFishes.Clear();
        Stack(packed, StackingSeconds);
        Owner.Find<AudioSource>()?.Play();
    }

    private void Stack(FishBox box, float seconds)
    {
        Boxes.Add(box);
        AddBox(box, seconds, isrestored: false, isLoaded: false);
    }
}
