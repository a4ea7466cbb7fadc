namespace Saltwharf.Game.Sea;

/// <summary>Keeps the sea stocked with schools of the unlocked species, spawning them out of view.</summary>
public sealed class FishGenerator : Component
{
    /// <summary>A school with a smaller share of its fish left falls to the removal pass.</summary>
    private const float ThinShare = 0.6f;

    [Inject] private GameManager gameManager = null!;
    [Inject] private CameraController cameraController = null!;

    /// <summary>Its children are the spawn points, each with a renderer that marks out its extent.</summary>
    public required SceneObject SpawnPointsHolder { get; init; }

    public required UDictionary<FishType, Template<LeadFish>> FishType_stack { get; init; }

    /// <summary>Schools put out when the scene starts, shared evenly among the unlocked species.</summary>
    public int StartingSchools { get; init; }

    /// <summary>The cap on free fish.</summary>
    public int maxFishCount { get; set; } = 700;

    /// <summary>How much each species bought in this scene raises the cap.</summary>
    public int delta_max { get; init; } = 200;

    /// <summary>Seconds between spawn checks.</summary>
    public float generationCheckTime { get; init; } = 5;

    public bool checkGroups { get; set; } = true;

    /// <summary>Seconds from the start to the one removal pass.</summary>
    public float groupsCheckTime { get; init; } = 4;

    public List<SceneObject> SpawnPoints { get; } = [];

    /// <summary>True while the point is free.</summary>
    public Dictionary<SceneObject, bool> Point_AvStatus { get; } = [];

    /// <summary>The free fish found by the last count.</summary>
    public List<Fish> AllFishes { get; } = [];

    public bool IsVisible(MeshRenderer renderer) => cameraController.mainCamera.Sees(renderer.Bounds);

    /// <summary>Spawns one school at a point out of view, a free one if there is any.</summary>
    public void GenerateNewFishes(FishType type)
    {
        SpawnPoints.Shuffle();
        var unseen = SpawnPoints.FindAll(point => !IsVisible(point.Get<MeshRenderer>()));
        if ((unseen.Find(point => Point_AvStatus[point]) ?? unseen.FirstOrDefault()) is not { } chosen)
            return;

        var position = chosen.Position + 2 * Chance.Rules.InsideUnitSphere;
        FishType_stack[type].Spawn(position, Quaternion.Identity).spawnPoint = chosen;
        Point_AvStatus[chosen] = false;
    }

    protected override void OnStart()
    {
        gameManager.OnFishBought += AddSpecies;
        gameManager.OnGroundGamePlayEnabled += () => checkGroups = true;
        gameManager.OnSeaGamePlayEnabled += () => checkGroups = false;

        SpawnPoints.AddRange(SpawnPointsHolder.Children);
        foreach (var point in SpawnPoints)
            Point_AvStatus[point] = true;
        for (var i = 0; i < StartingSchools; i++)
            GenerateNewFishes((FishType)(i % gameManager.unlckdTypes.Count));

        StartRoutine(Restock());
        StartRoutine(RemoveThinSchools());
    }

    private void AddSpecies(FishType type)
    {
        if (gameManager.unlckdTypes.Contains(type))
            return;

        gameManager.unlckdTypes.Add(type);
        maxFishCount += delta_max;
    }

    private IEnumerable<Wait> Restock()
    {
        while (true)
        {
            yield return Wait.Seconds(generationCheckTime);

            if (!gameManager.isGroundGmplyActive)
                SpawnScarcest();
            yield return Wait.NextFrame;
        }
    }

    private void SpawnScarcest()
    {
        AllFishes.Clear();
        foreach (var leader in Scene.FindAll<LeadFish>())
            AllFishes.AddRange(leader.followers);
        if (AllFishes.Count >= maxFishCount)
            return;

        var species = Enum.GetValues<FishType>().Take(gameManager.unlckdTypes.Count);
        GenerateNewFishes(species.MinBy(type => AllFishes.Count(fish => fish.type == type)));
    }

    private IEnumerable<Wait> RemoveThinSchools()
    {
        if (!checkGroups)
            yield break;

        yield return Wait.Seconds(groupsCheckTime);

        if (!checkGroups)
            yield break;

        foreach (var leader in Scene.FindAll<LeadFish>().Where(leader => leader.CheckGroupCount() < ThinShare))
        {
            if (leader.spawnPoint is { } point)
                Point_AvStatus[point] = true;
            leader.DestroyGroup();
        }

        checkGroups = false;
    }
}
