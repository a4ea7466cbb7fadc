namespace Saltwharf.Playtest;

/// <summary>What there is to see in the main scene. Nothing here changes it.</summary>
internal static class Harbour
{
    public static ResourcesHolder Places => ResourcesHolder.instance;
    public static Character Walker => Character.Instance;
    public static Player Boat => Player.instance;
    public static FishRecycler Recycler => FishRecycler.Instance;
    public static List<Market> Markets => Places.Markets;
    public static List<Market> OpenMarkets => MarketManager.Instance.GetUnlockedMarkets();
    public static List<Stock> OpenStocks => StockManager.instance.UnlockedStocks;
    public static IReadOnlyList<Task> Tasks => App.Current.Scenes.Active.Container.Get<TaskContainer>().TaskList;
    public static bool IsAshore => GameManager.instance.isGroundGmplyActive;
    public static int Cash => PlayerStats.instance.Money;

    /// <summary>An interrupted level change has raised the stored number before the new level has begun.</summary>
    public static int LevelNumber =>
        ParametersController.instance.lvl_index - (ParametersController.instance.openMask ? 1 : 0);

    /// <summary>Of the current task, counted from 1.</summary>
    public static int TaskNumber => TaskManager.instance.CurrentTaskIndex + 1;

    /// <summary>Of whichever figure the player controls.</summary>
    public static Vector3 Position => IsAshore ? Walker.Position : Boat.Position;

    public static Market MarketOf(FishType species) => Places.GetMarketByType(species)!;

    public static Stock StockOf(FishType species) => Places.GetStockByType(species)!;

    public static float DistanceTo(Vector3 place) => (place - Position).Flat().Length();

    public static Vector3 DirectionTo(Vector3 place) => (place - Position).Flat().Normalized();

    public static int FishOnCounter(Market market) => market.SellSlots.Sum(slot => slot.GetFishCount());

    /// <summary>Of one species, from the recycler's pool to the counter.</summary>
    public static int Supply(FishType species) => Recycler.RecycleQueue.CountOf(species)
        + StockOf(species).FishBoxes.Sum(box => box.GetFishCount())
        + FishOnCounter(MarketOf(species));

    public static int FishAshore() => Enum.GetValues<FishType>().Sum(FishAshore);

    /// <summary>Every fish of the species from the recycler onward, counted in the places that can hold one.</summary>
    public static int FishAshore(FishType species) => Recycler.AllFishHolder.Count(fish => fish.type == species)
        + StockOf(species).box_creator.NotBoxedFishesAmnt()
        + StockOf(species).FishBoxes
            .Concat(Walker.Stacked_Boxes)
            .Concat(WorkersManager.instance.workers.SelectMany(worker => worker.Stacked_Boxes))
            .Where(box => box.FishType == species)
            .Sum(box => box.GetFishCount())
        + FishOnCounter(MarketOf(species));

    public static long MoneyOnPiles() => Scene.FindAll<MoneyPile>().Sum(pile => pile.Total);

    /// <summary>The middle of the object's trigger, or its own position when it has none.</summary>
    public static Vector3 Spot(SceneObject zone) => zone.Find<Collider>()?.Bounds.Center ?? zone.Position;
}
