/*
 * Keeps the list of running kinds and carries out those booster effects that need objects in the
 * scene or a change to the net. A booster registers itself as it is activated, calls the method
 * for its effect if it has one here, and unregisters when its timer completes. OnCreate hands the
 * shared parts to the container, which must happen before any booster is built. OnStart then hooks
 * the creation of nets and starts the checks on land.
 */
namespace Saltwharf.Game.Boosters;

/// <summary>Knows which boosters are running and owns what they put into the world. Nothing of it is saved.</summary>
public sealed partial class BoosterManager : Component
{
    private const float BoardHeight = 0.7f;

    [Inject] private ResourcesHolder resources = null!;
    [Inject] private FishRecycler recycler = null!;
    [Inject] private GameManager gameManager = null!;
    [Inject] private QueueManager queueManager = null!;
    [Inject] private Character character = null!;
    [Inject] private Player player = null!;
    [Inject] private TaskManager taskManager = null!;
    [Inject] private MarketManager marketManager = null!;
    [Inject] private CharacterController characterController = null!;
    [Inject] private OfferController offerController = null!;
    [Inject] private BoosterContainer boosterContainer = null!;
    [Inject] private EntranceTrigger entranceTrigger = null!;
    [Inject] private ParametersController parametersController = null!;
    [Inject] private PlayerStats playerStats = null!;
    [Inject] private BoosterNotificationContainer boosterNotifications = null!;

    private readonly List<BoosterType> ActiveBosterTypes = [];
    private HoverBoardController? crntBoard;
    private SceneObject? crntReceptionist;
    private SceneObject? crntbaitBooster;
    /// <summary>
    /// Remembered apart from the net, so that a net made while the booster runs can be given the
    /// same capacity.
    /// </summary>
    private bool isNetUnlimited;

    public event Action<Booster>? BoosterActivated;

    public static BoosterManager instance { get; private set; } = null!;

    public required Template<VIPCustomer> vipCustomer { get; init; }
    public required Template<HoverBoardController> hoverBoard { get; init; }
    public required Template<SceneObject> ReceptionsitPfb { get; init; }
    public required Template<BaitTrigger> baitBooster { get; init; }
    public required IReadOnlyList<MoneyPerInterval> Money_PerTask { get; init; }

    /// <summary>The last one made, who may have left since.</summary>
    public VIPCustomer? CrntVIPCustomer { get; private set; }

    /// <summary>Whether a VIP customer is in the harbour.</summary>
    public bool isClientActive { get; private set; }

    public void RegisterBooster(Booster booster)
    {
        // Added before the event is raised, so listeners already find the kind active. The booster
        // starts its timer only after this method returns.
        ActiveBosterTypes.Add(booster.Kind);
        BoosterActivated?.Invoke(booster);
    }

    /// <summary>
    /// Removes one entry only. If two boosters of a kind overlap, the list holds the kind twice,
    /// and it stays active until the second one ends.
    /// </summary>
    public void UnRegisterBooster(BoosterType type) => ActiveBosterTypes.Remove(type);

    public bool IsBoosterActive(BoosterType type) => ActiveBosterTypes.Contains(type);

    public void ActivateUnlimitedNet(bool status)
    {
        isNetUnlimited = status;
        if (gameManager.GetCurrentNet() is { Exists: true } net)
            net.BoostCapacity(status ? int.MaxValue : 0, status);
    }

    public void ActivateMagnet(bool status)
    {
        // The old magnet goes first in both cases, so activating twice still leaves a single one.
        crntbaitBooster?.Destroy();
        crntbaitBooster = status ? baitBooster.SpawnUnder(player.Owner).Owner : null;
    }

    public void InitializeHoverBoard()
    {
        if (crntBoard is not null)
            return;

        crntBoard = hoverBoard.Spawn(character.Position with { Y = BoardHeight }, Quaternion.Identity);
        var board = crntBoard.Owner;
        // The full size must be read before the board is shrunk to 0.01, as the animation grows it
        // back to this value.
        var scale = board.LocalScale;
        board.LocalScale = new Vector3(0.01f);
        board.ScaleTo(scale, 0.4f).Delay(0.3f).Ease(Ease.OutBack, 2);
        characterController.EnableHoverBoard(crntBoard);
    }

    public void DestroyHoverBoard()
    {
        if (crntBoard?.Owner is not { } board)
            return;

        // Cleared at once rather than after the animation, so a new board can be spawned while the
        // old one is still shrinking. The callback destroys the captured board, not whatever the
        // field holds by then.
        crntBoard = null;
        characterController.DisableHoverBoard();
        board.ScaleTo(0, 0.4f).Delay(0.3f).Ease(Ease.InBack, 2).OnComplete(() => board.Destroy());
    }

    /// <summary>
    /// Repeated calls keep the receptionist already there; DestroyReceptionist sets the field to
    /// null so that a later call can spawn another.
    /// </summary>
    public void InitializeReceptionist() => crntReceptionist ??= ReceptionsitPfb.Spawn();

    public void DestroyReceptionist()
    {
        crntReceptionist?.Destroy();
        crntReceptionist = null;
    }

    public void InitializeVipCustomer()
    {
        isClientActive = true;
        CrntVIPCustomer = vipCustomer.Spawn();
        CrntVIPCustomer.MoveOnGivenPath(CrntVIPCustomer.path_to_center, MoveDir.TowardsMarket);
        // The flag drops when the customer reports that he has left, not when his booster ends, so
        // no other is brought in while he is still walking out.
        CrntVIPCustomer.OnClinetLeft += () => isClientActive = false;
    }

    /// <summary>Sends the VIP customer out, if there is one.</summary>
    public void DismissVipCustomer()
    {
        if (CrntVIPCustomer is { Exists: true } customer)
            customer.Leave();
    }

    /// <summary>A multiple of 10 from the band of the current task, or 0 when no band holds it.</summary>
    public int GetBoostMoneyAmnt()
    {
        var task = taskManager.CurrentTaskIndex;
        // The first matching band wins. Without a match this is a band of zeros, not null.
        var band = Money_PerTask.FirstOrDefault(entry => entry.interval_min <= task && task <= entry.interval_max);
        // Whole-number division drops the last digit: a draw of 137 becomes 13 and then 130.
        return Chance.Rules.Whole(band.money_Amnt_min, band.money_Amnt_max - 1) / 10 * 10;
    }

    protected override void OnCreate()
    {
        instance = this;
        boosterContainer.Parts = new(
            this, gameManager, player, characterController, recycler, entranceTrigger, queueManager,
            parametersController, playerStats, boosterNotifications);
    }

    protected override void OnStart()
    {
        // ActivateUnlimitedNet reaches only the current net, so a net made during the booster
        // needs the call again.
        gameManager.OnNewNetCreated += () =>
        {
            if (isNetUnlimited)
                ActivateUnlimitedNet(true);
        };
        StartGroundChecks();
    }
}
