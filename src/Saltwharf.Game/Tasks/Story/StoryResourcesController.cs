namespace Saltwharf.Game.Tasks;

/// <summary>Holds the story's props and makes its characters. There is never more than one of each character.</summary>
public sealed partial class StoryResourcesController : Component
{
    private static readonly Quaternion FacingSouth = Rotations.Euler(0, 180, 0);

    [Inject] private EndDoors endDoors = null!;
    [Inject] private Character _character = null!;
    [Inject] private UIManager uIManager = null!;
    [Inject] private ResourcesHolder resourcesHolder = null!;
    [Inject] private SaveManager saveManager = null!;
    [Inject] private CharacterTrigger characterTrigger = null!;
    [Inject] private Player player = null!;

    public event Action? OnPartCollected;

    public static StoryResourcesController Instance { get; private set; } = null!;

    /// <summary>The planks, each with a collider and with a sprite under it that marks it on the ground.</summary>
    public required IReadOnlyList<SceneObject> RaftParts { get; init; }

    /// <summary>The zone from which the planks are thrown into the water.</summary>
    public required SceneObject Temp_dock { get; init; }

    /// <summary>Marks where the planks land.</summary>
    public required SpriteRenderer dock_circle { get; init; }

    public required ParticleSystem Splash { get; init; }
    public required MoneyPile StartPile { get; init; }

    /// <summary>The way-points from the beach to open ground, for the couple's walk home.</summary>
    public required IReadOnlyList<Vector3> WayFromTheBeach { get; init; }

    public required SceneObject Shipwright_pos { get; init; }
    public required Animator TreeAnimator { get; init; }
    public required SpriteRenderer tree_stroke { get; init; }
    public required SceneObject Aquarium_Trigger { get; init; }
    public required SceneObject FishFarm { get; init; }
    public required Sprite boat_icon { get; init; }
    public required Sprite sos_icon { get; init; }
    public required Sprite heart_icon { get; init; }
    public required Sprite net_icon { get; init; }

    public NPC_Wife? Npc_wife { get; private set; }
    public NPC_Husband? Npc_husband { get; private set; }
    public NPC_PreviousDirector? Npc_PreviousDirector { get; private set; }
    public NPC_Shipwright? Npc_Shipwright { get; private set; }

    /// <summary>Whether the save file that this scene started from has bills on the start pile.</summary>
    public bool IsStartMoneyOnPile { get; private set; }

    private StoryData storyData => resourcesHolder.storyData;

    public NPC_Wife Instantiate_lady() => Npc_wife ??= storyData.Wife_of_Drowned.Spawn(rotation: Quaternion.Identity);

    public NPC_Husband Instantiate_Husband() => Npc_husband ??= storyData.Npc_husband.Spawn(rotation: FacingSouth);

    public NPC_PreviousDirector Instantiate_PreviousDirector() =>
        Npc_PreviousDirector ??= storyData.Npc_PreviousDirector.Spawn(rotation: FacingSouth);

    public NPC_Shipwright Instantiate_Shipwright() => Npc_Shipwright ??= storyData.Npc_Shipwright.Spawn();

    public SceneObject InstantiateAquarium() => storyData.Aquarium.Spawn(rotation: Quaternion.Identity);

    public void SpawnRaftParts()
    {
        foreach (var plank in RaftParts)
            plank.SetActive(true);
    }

    /// <summary>Lets the fisherman pick the planks up.</summary>
    public void ActivateRaftParts()
    {
        foreach (var plank in RaftParts)
        {
            var zone = plank.Get<Collider>();
            var marker = plank.GetInChildren<SpriteRenderer>();
            zone.IsTrigger = true;
            marker.Enabled = true;
            marker.FadeTo(0.5f, 0.4f);

            // He may be standing on the plank already.
            Own(zone.Stayed.Tagged(Tags.Character).Take(1).Subscribe(fisherman =>
            {
                fisherman.Owner.FindInChildren<FishermanAudio>()?.OnBoxTake(FishType.Green);
                _character.StackPlanks(plank);
                zone.Enabled = marker.Enabled = false;
                OnPartCollected?.Invoke();
            }));
        }
    }

    /// <summary>Sets the scene for the husband's rescue, making whoever is still missing.</summary>
    public void PrepareAssetsForStory()
    {
        SetBoatActive(false);
        Instantiate_lady();
        Instantiate_Husband();
        Instantiate_PreviousDirector();
        SpawnRaftParts();
    }

    public void SetBoatActive(bool isActive) => player.Owner.Parent!.SetActive(isActive);

    protected override void OnCreate()
    {
        Instance = this;
        IsStartMoneyOnPile = saveManager.TryGetSavedDataByID(StartPile.ID, out var pile) && pile.Int(0) > 0;
    }
}
