namespace Saltwharf.Game.Trade;

/// <summary>
/// A box of one species, from the stock that packs it to the counter where it is sold empty. Its fish are hidden
/// inside it; the player sees a few decoration fish, which go in pairs as it empties.
/// </summary>
public sealed class FishBox : Component, ISaveAble
{
    /// <summary>No saved count of fish in a box is believed beyond this.</summary>
    public const int MostFish = 200;

    private const float ThresholdStep = 0.3f;
    private const float HandedOutScale = 1.3f;

    [Inject] private ResourcesHolder resources = null!;
    [Inject] private SaveManager saveManager = null!;
    private float treshHold = 0.6f;
    private int startFishCount;
    private string? id;

    public string ID => id ??= UnusedIds.Next(saveManager);
    public FishType FishType { get; set; }
    public List<Fish> RecycledFishes { get; } = [];

    /// <summary>The creator on whose stack it was last put.</summary>
    public BoxCreator? creator { get; set; }

    public IReadOnlyList<MeshRenderer> PropFishes { get; private set; } = [];

    /// <summary>
    /// Deletes the records of boxes that were sold empty, or that a load has replaced. Only a save of everything may do
    /// so: until then the file's slots list those boxes, and its piles lack their price.
    /// </summary>
    public static void DeleteOwnerlessRecords(SaveManager saves)
    {
        var owned = Scene.FindAll<FishBox>().Where(box => !box.IsEmpty()).Select(box => box.ID);
        foreach (var id in saves.AllSavedData.Select(record => record.ID).Where(IsBoxId).Except(owned).ToList())
            saves.DeleteData(id);
    }

    public static bool IsBoxId(string id) => int.TryParse(id, out _);

    /// <summary>
    /// Kept for relabelling a box; a box keeps the species it was packed with, and nothing in this game calls it.
    /// </summary>
    public void SetFishType(FishType type) => FishType = type;

    public FishType GetFishType() => FishType;

    public int GetFishCount() => RecycledFishes.Count;

    public bool IsEmpty() => RecycledFishes.Count == 0;

    /// <summary>An empty text gives it a number that no other box and no saved record has.</summary>
    public void SetId(string id) => this.id = id.Length > 0 ? id : null;

    public void AddFishes(IEnumerable<Fish> fishes)
    {
        foreach (var fish in fishes)
        {
            fish.Owner.KillTweens();
            fish.Owner.SetParent(Owner);
            fish.Owner.LocalPosition = Vector3.Zero;
            RecycledFishes.Add(fish);
        }
    }

    /// <summary>Settles the fish, and takes their number as that of a full box.</summary>
    public void ResetFishes()
    {
        foreach (var fish in RecycledFishes)
        {
            fish.Owner.KillTweens();
            fish.Owner.Position = Position;
            fish.Owner.LocalScale /= 2;
        }

        startFishCount = RecycledFishes.Count;
    }

    /// <summary>Goes back from a carrier to its creator's stack.</summary>
    public void ResetPos()
    {
        Owner.SetParent(null);
        creator?.AddBox(this, BoxCreator.StackingSeconds, isrestored: true, isLoaded: false);
    }

    /// <summary>Takes out the last fish, if there is one.</summary>
    /// <param name="_propFish">A new decoration fish for the buyer to carry off, made even if the box is empty.</param>
    public Fish? TryGetFish(out SceneObject _propFish)
    {
        _propFish = CopyPropFish();
        if (RecycledFishes is not [.., var fish])
            return null;

        RecycledFishes.RemoveAt(RecycledFishes.Count - 1);
        CheckPropFishes();
        return fish;
    }

    /// <summary>Hides two decoration fish each time the share left falls to 60, 30 and 0 per cent.</summary>
    public void CheckPropFishes()
    {
        if (treshHold < (float)RecycledFishes.Count / startFishCount)
            return;

        treshHold -= ThresholdStep;
        foreach (var prop in PropFishes.Where(prop => prop.Enabled).Take(2))
            prop.Enabled = false;
    }

    /// <summary>A box that was sold empty writes no record as it shrinks away.</summary>
    public void SaveVariables()
    {
        if (!IsEmpty())
            saveManager.AddToSavedData(new SaveData(ID, [RecycledFishes.Count, FishType]));
    }

    public void LoadVariables(SaveData saved_data)
    {
        SetId(saved_data.ID ?? "");
        FishType = saved_data.Species(1) ?? FishType;
        LoadVariables(saved_data.Quantity(0, MostFish));
    }

    /// <summary>Fills it with so many new fish of its species.</summary>
    public void LoadVariables(int count)
    {
        AddFishes(resources.GetFishByIndex((int)FishType)?.SpawnCaught(count, Position) ?? []);
        startFishCount = RecycledFishes.Count;
    }

    protected override void OnCreate() => PropFishes =
        [.. Owner.FindAllInChildren<MeshRenderer>().Where(renderer => renderer.HasTag(Tags.PropFish))];

    private SceneObject CopyPropFish()
    {
        var copy = new SceneObject("Sold fish") { Position = Position };
        if (PropFishes is [var prop, ..])
        {
            copy.Add(new MeshRenderer { Mesh = prop.Mesh, Material = prop.Material, CastsShadow = prop.CastsShadow });
            copy.LocalScale = prop.Owner.LocalScale * HandedOutScale;
        }

        copy.Spawn().RotateLocalTo(new Vector3(0, 90, 90), 0.1f);
        return copy;
    }
}
