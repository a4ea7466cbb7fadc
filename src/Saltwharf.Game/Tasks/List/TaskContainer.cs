namespace Saltwharf.Game.Tasks;

/// <summary>
/// The level's fixed list of tasks, with the hooks that show, mark and hide what each one needs. What a finished task
/// leaves behind is put back after a restart, whatever the save file says of it.
/// </summary>
public sealed partial class TaskContainer : Component
{
    private readonly List<Task> taskList = [];
    private readonly List<(Task Task, Action Restore)> legacies = [];

    [Inject] private ResourcesHolder resources = null!;
    [Inject] private GameManager gameManager = null!;
    [Inject] private UpgradeManager upgradeManager = null!;
    [Inject] private UIManager uiManager = null!;
    [Inject] private QueueManager queuManager = null!;
    [Inject] private FishRecycler fishRecycler = null!;
    [Inject] private FishShopManager fShopManger = null!;
    [Inject] private Player player = null!;
    [Inject] private WorkersManager workersManager = null!;
    [Inject] private SaveManager saveManager = null!;
    [Inject] private ParametersController parametersController = null!;
    [Inject] private AppRating _appRating = null!;
    [Inject] private MarketManager marketManager = null!;
    [Inject] private StockManager stockManager = null!;
    [Inject] private TaskManager taskManager = null!;
    [Inject] private PlayerStats playerStats = null!;
    [Inject] private StoryResourcesController storyResourcesController = null!;
    [Inject] private CameraController cameraController = null!;
    [Inject] private Character character = null!;
    [Inject] private UIAudioManager uiSounds = null!;

    private int task_id_keeper = 1;

    public required Color green_fishtype_color { get; init; }
    public required Color red_fishtype_color { get; init; }
    public required Color yllw_fishtype_color { get; init; }
    public required Color blue_fishtype_color { get; init; }
    public required Color boat_task_color { get; init; }
    public required Color rec_t_color { get; init; }
    public required Color entrance_color { get; init; }
    public required Color customers_color { get; init; }
    public required Color generic_color { get; init; }
    public required Color atm_line_color { get; init; }
    public required Color worker_color { get; init; }

    public IReadOnlyList<Task> TaskList => taskList;

    private TaskParts Parts => field ??= new(
        gameManager, resources, marketManager, upgradeManager, queuManager, stockManager, uiManager,
        storyResourcesController, cameraController, saveManager, fishRecycler, fShopManger, character, player,
        taskManager, uiSounds);

    private Stock FirstStock => resources.GetStockByIndex(0)!;
    private Market FirstMarket => resources.GetMarketByIndex(0)!;
    private bool IsAshore => gameManager.isGroundGmplyActive;

    /// <summary>Brings back what the first so many tasks showed or unlocked. The harbour must have loaded.</summary>
    public void RestoreFinished(int count)
    {
        // Buildings come first: a pad that pops in under one that is still hidden would keep its size of nothing.
        foreach (var (task, restore) in legacies.OrderBy(legacy => legacy.Task is not UnlockTask))
        {
            if (taskList.IndexOf(task) < count)
                Log.Guard(restore, this);
        }
    }

    public void DockExitTriggerDisable()
    {
        resources.DockExit.SetActive(false);
        Log.Debug("////DockExitTriggerFalse");
    }

    public void DockExitTriggerEnable()
    {
        resources.DockExit.SetActive(true);
        Log.Debug("////DockExitTriggerEnable");
    }

    protected override void OnCreate() => BuildList();

    private Stock StockOf(FishType species) => resources.GetStockByType(species)!;

    private Market MarketOf(FishType species) => resources.GetMarketByType(species)!;

    /// <summary>Runs when the task ends, and again at every start of the game after that.</summary>
    private void Leaves(Task task, Action legacy)
    {
        task.OnTaskEnded += _ => legacy();
        AfterRestart(task, legacy);
    }

    /// <summary>Runs at every start of the game that finds the task finished.</summary>
    private void AfterRestart(Task task, Action restore) => legacies.Add((task, restore));

    /// <summary>Runs the start hook, unless what the task waits for is done or can no longer happen.</summary>
    private static void StartUnless(Task task, Func<bool> isSettled, Action start) => task.OnTaskStarted += () =>
    {
        if (isSettled())
            task.End(force: true, isSkipped: false);
        else
            start();
    };

    private static void MarkWhileRunning(Task task, SceneObject? pad)
    {
        TaskPads.Mark(pad, true);
        task.OnTaskEnded += _ => TaskPads.Mark(pad, false);
    }

    private void PointAt(Task task, SceneObject target, ArrowType arrow, bool once = false)
    {
        task.Target = target;
        uiManager.PointArrow(target, arrow, once);
    }
}
