namespace Saltwharf.Game.Sea;

/// <summary>
/// The net that the boat tows. It is full when its weight exceeds its capacity. Once the crane has taken it, or it is
/// destroyed, it catches nothing and its operations do nothing.
/// </summary>
public sealed partial class NetController : Component
{
    private const int GrowthSteps = 8;

    [Inject] private Player player = null!;
    [Inject] private UIManager uIManager = null!;
    [Inject] private UpgradeManager upgradeManager = null!;
    [Inject] private CameraController cameraController = null!;

    private int currentFishCount;
    private bool isTaken;

    public event EventHandler<TaskEventArgs>? OnNetIsFull;
    public event EventHandler? NetIsFullTutor;

    /// <summary>The fish placed in it since it last closed.</summary>
    public List<Fish> CollectedFish { get; } = [];

    public required Rope CurrentRope { get; set; }

    /// <summary>Where the "+1" signs appear.</summary>
    public required SceneObject SpriteNtfHolder { get; init; }

    public int currentNetWeight { get; private set; }
    public int capacity { get; private set; } = 100;
    public bool isFull { get; private set; }

    /// <summary>The unlimited-net booster is on.</summary>
    public bool isBoosted { get; private set; }

    /// <summary>Fish to one growth step.</summary>
    public int net_per_count { get; private set; }

    /// <summary>Growth steps so far, plus 1.</summary>
    public int scaleLvl { get; private set; } = 1;

    /// <summary>The object that holds net and rope together.</summary>
    public SceneObject holder { get; private set; } = null!;

    public bool CanCatch => IsRunning && !isTaken && !isFull;
    public bool IsFull => isFull;
    public int ScaleLvl => scaleLvl;
    public SceneObject NetHolder => holder;
    public int Capacity => capacity;

    /// <summary>Weight over capacity; it can exceed 1.</summary>
    public float Capacity01 => currentNetWeight / (float)Math.Max(capacity, 1);

    private bool IsInUse => Exists && !isTaken;

    /// <summary>Takes the capacity of the boat's upgrade level, which may reopen a full net.</summary>
    public void Initialize()
    {
        if (!IsInUse)
            return;

        holder = Owner.Parent!;
        scaleLvl = 1;
        InitializeShape();
        FaceSignsToCamera();

        var upgraded = upgradeManager.GetNetCapacity();
        net_per_count = upgraded / GrowthSteps;
        scale_dif = upgraded * 0.0014f;
        if (!isBoosted)
            capacity = upgraded;
        if (currentNetWeight >= capacity)
            return;

        Reopen();
        SetStatusBarActiveStatus(true);
    }

    public void InitializeRope()
    {
        var boat = player;
        CurrentRope.Initialize(boat.ControlPoint, anchor_1, anchor_2);
        foreach (var link in Owner.FindAllInChildren<Tow>())
            link.StartingTrail = -boat.Owner.Forward;
    }

    /// <param name="targetPos">The fish's place on its ring.</param>
    public void AddFish(Fish fish, out Vector3 targetPos)
    {
        collect_pos = joints[^(rings.level + 1)].Pocket;
        currentNetWeight += fish.weight;
        currentFishCount++;
        UpdateFillAmount(Capacity01);
        uIManager.InstantiatePlusOneTxt(fish.type);

        isFull = currentNetWeight > capacity;
        if (isFull)
            AnnounceFull();
        if (!isBoosted)
        {
            GrowWhenDue();
            rings.Advance();
        }

        targetPos = Stow(fish);
        SetStatusBarActiveStatus(true);
    }

    /// <param name="capacity">0 goes back to the upgrade level's capacity, unless the catch has outgrown that.</param>
    public void BoostCapacity(int capacity, bool boosted)
    {
        if (!IsInUse)
            return;

        if (boosted)
        {
            if (isFull)
                Reopen();
            SetStatusBarActiveStatus(false);
        }

        infiniteNetObj.SetActive(boosted);
        isBoosted = boosted;
        var upgraded = upgradeManager.GetNetCapacity();
        this.capacity = capacity == 0 && currentNetWeight < upgraded ? upgraded : capacity;
    }

    /// <summary>Ends the towing, so that the crane can carry the net as a plain object.</summary>
    public void DestroyJoints()
    {
        isTaken = true;
        foreach (var link in Owner.FindAllInChildren<Tow>())
            link.Enabled = false;
    }

    public int CaughtFishCount() => CollectedFish.Count;

    public Rope GetRope() => CurrentRope;

    protected override void OnCreate() => holder = Owner.Parent!;

    protected override void OnStart()
    {
        Initialize();
        InitializeRope();
        holder.Position = player.ControlPoint.Position;
    }

    private void Reopen()
    {
        isFull = false;
        SetNetOpenStatus(true);
        uIManager.SetMaxSpriteStatus(false);
    }

    private void AnnounceFull()
    {
        OnNetIsFull?.Invoke(this, TaskEventArgs.Completion());
        SetStatusBarActiveStatus(false);
        SetNetOpenStatus(false);
        uIManager.SetMaxSpriteStatus(true);
        uIManager.PointArrowToShop(true);
        NetIsFullTutor?.Invoke(this, EventArgs.Empty);
    }

    private void GrowWhenDue()
    {
        if (currentFishCount < net_per_count)
            return;

        currentFishCount = 0;
        scaleLvl++;
        this.After(0.2f, () =>
        {
            Scale(true);
            SetBlendShape(Capacity01 * 50);
        });
    }
}
