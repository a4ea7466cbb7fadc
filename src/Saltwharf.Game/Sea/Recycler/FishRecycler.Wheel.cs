namespace Saltwharf.Game.Sea;

// The wheel: its holders pick fish out of the pool and drop them onto the lines.
public sealed partial class FishRecycler
{
    /// <summary>One wheel for each upgrade level. A wheel's children are its holders.</summary>
    public required IReadOnlyList<SceneObject> spinnerModels { get; init; }

    /// <summary>The wheel in use. It turns about its own x axis.</summary>
    public SceneObject drop_part { get; private set; } = null!;

    public IReadOnlyList<SceneObject> FishHolders => drop_part.Children;

    /// <summary>The fish on the wheel, in loading order.</summary>
    public List<Fish> RecycledFish { get; } = [];

    /// <summary>Tens of degrees a second.</summary>
    public float rot_speed { get; init; } = 10;

    public float rot_speed_multiplayer { get; set; } = 1;

    /// <summary>
    /// Kept as a switch of the wheel's speed; the recycler's zone changes the speed itself, and nothing in this game
    /// calls it.
    /// </summary>
    public void IncreaseSpeed(bool status, float amount) =>
        rot_speed_multiplayer = status ? rot_speed_multiplayer + amount : 1;

    /// <summary>A holder passes the loading zone.</summary>
    public void AddFishToCurrentHolder(SceneObject? holder)
    {
        if (holder is not null && RecycleQueue.Count > 0 && TakeFromPoolFor(ChooseStock()) is { } fish)
            LoadOnto(holder, fish);
        ShowWhatIsLeft();
    }

    /// <summary>A holder passes the drop zone. A fish whose line is not bought stays on it.</summary>
    public void DropFish(SceneObject? holder)
    {
        if (isTriggered || holder?.FindInChildren<Fish>() is not { } fish)
            return;
        if (FindUnlockedStock(fish.GetFishType()) is not { isLineUnlocked: true } stock)
            return;

        TakeOffWheel(fish);
        OnFishTaken?.Invoke();
        SendDownLine(fish, stock);
    }

    /// <summary>Hands the fisherman every fish on the wheel.</summary>
    public void CheckLeftOverFishes()
    {
        while (RecycledFish is [var fish, ..])
        {
            TakeOffWheel(fish);
            character.StackFish(fish);
            OnFishTaken?.Invoke();
        }
    }

    private void InitializeSpinner()
    {
        if (RecycledFish.Count > 0)
            AddFishes(RecycledFish, isRestored: true, isLoaded: false);
        RecycledFish.Clear();

        drop_part = spinnerModels[Math.Min(upgrdLvl, spinnerModels.Count - 1)];
        foreach (var model in spinnerModels)
            model.IsActive = model == drop_part;
    }

    private void TurnWheel()
    {
        if (RecycledFish.Count > 0 || HasFishToLoad())
            drop_part.LocalRotation *= Rotations.Euler(rot_speed * 10 * rot_speed_multiplayer * Time.Delta, 0, 0);
    }

    private bool HasFishToLoad()
    {
        foreach (var stock in stockManager.Stocks)
        {
            if (CanLoadFor(stock))
                return true;
        }

        return false;
    }

    private bool CanLoadFor(Stock stock) => CanSupply(stock) && (stock.isLineUnlocked || isTriggered);

    private Stock? ChooseStock() =>
        FishStocks.GetShuffledList().Find(stock => CanLoadFor(stock) && FishType_Amount[stock.holdingType] > 0);

    private void LoadOnto(SceneObject holder, Fish fish)
    {
        RecycledFish.Add(fish);
        fish.BoardWheel(holder);
    }

    private Fish? TakeFromWheelByHand()
    {
        var fish = RecycledFish.Find(static fish => fish is { isOnSpinner: true, isOnPlatform: false });
        if (fish is not null)
            TakeOffWheel(fish);
        return fish;
    }

    /// <summary>Also for a fish that is still on its way to its holder.</summary>
    private void TakeOffWheel(Fish fish)
    {
        RecycledFish.Remove(fish);
        fish.Owner.KillTweens();
        fish.Owner.SetParent(null);
        fish.SetShown(true);
    }
}
