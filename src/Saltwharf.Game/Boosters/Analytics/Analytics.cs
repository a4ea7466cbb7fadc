/*
 * Runs the recording: OnSubscribe ties Init to the consent flow, and Init starts the services and
 * connects the game's events to the reporting methods. From then on each frame adds its time to
 * the total and to the water or ground counter, as isAtSea decides, and may trigger a periodic
 * snapshot. For a snapshot, each ICounterEventHandler in the scene is asked to send its counters,
 * which come back through ThrowCounterEvent. The times themselves are kept in AnalyticsParameters,
 * which saves them.
 */
using System.Globalization;

namespace Saltwharf.Game.Boosters;

/// <summary>Measures play time and sends events and milestones. It is inert until the player has consented.</summary>
public sealed partial class Analytics : Component, IConsentListener
{
    public const string FileName = "logs.json";

    /// <summary>Seconds of play after which no further periodic snapshot starts.</summary>
    private const float maxTimeCheckLimit = 14400;

    private const float EarlyPlaySeconds = 1800;
    private const float LateSnapshotInterval = 600;

    [Inject] private IProductAnalytics product = null!;
    [Inject] private IAttributionService attribution = null!;
    [Inject] private IConsentService consent = null!;
    [Inject] private IAdService adService = null!;
    [Inject] private ServiceSettings settings = null!;
    [Inject] private AnalyticsParameters AnalyticsParameters = null!;
    [Inject] private GameManager gameManager = null!;
    [Inject] private QueueManager queueManager = null!;
    [Inject] private StockManager stockManager = null!;
    [Inject] private UpgradeManager upgradeManager = null!;
    [Inject] private TaskManager taskManager = null!;
    [Inject] private ResourcesHolder resources = null!;
    [Inject] private ParametersController parametersController = null!;

    private bool isAtSea;

    public static Analytics instance { get; private set; } = null!;

    /// <summary>Whether anything is being recorded.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>To two decimals, with halves going to the even neighbour.</summary>
    public static float ToMinutes(double seconds) => (float)Math.Round(seconds / 60, 2, MidpointRounding.ToEven);

    public void OnSubscribe()
    {
        attribution.Configure(settings.AttributionApiKey, "android", consent);
        ConsentFlowHandler.Initialized += Init;
    }

    public void Init()
    {
        // A second run would subscribe the handlers again and double their events. Exists turns
        // away a component that is already gone.
        if (!Exists || IsStarted)
            return;

        // Must be set before AnalyticsParameters.Init, whose first snapshot would otherwise be
        // dropped and still be marked as taken.
        IsStarted = true;
        product.Initialize();
        product.FollowAdImpressions();
        AnalyticsParameters.Init();
        ConnectAttribution();
        StartGroundGameplayTimer();
        FollowTheBusiness();
    }

    public void StartGroundGameplayTimer() => isAtSea = false;

    public void StartWaterGameplayTimer() => isAtSea = true;

    /// <summary>Takes a snapshot of every counter in the scene, those of hidden objects included.</summary>
    public void FireAllCounterEvents(string time)
    {
        if (!IsStarted)
            return;

        foreach (var reporter in Scene.FindAllIncludingHidden<ICounterEventHandler>())
            reporter.ThrowCounterAnalyticEvents(time);
    }

    public void SentLastEvents() => FireAllCounterEvents("complete");

    protected override void OnCreate()
    {
        instance = this;
        if (!App.Current.DataFolder.Exists(FileName))
            App.Current.DataFolder.WriteNowOrSoon(FileName, "{}");
    }

    protected override void OnUpdate()
    {
        if (!IsStarted)
            return;

        AnalyticsParameters.all_time += Time.Delta;
        if (isAtSea)
            AnalyticsParameters.time_on_water += Time.Delta;
        else
            AnalyticsParameters.time_on_ground += Time.Delta;
        TakeSnapshotIfDue(AnalyticsParameters);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        // Each return of focus connects again, but not before Init has made the first connection.
        if (hasFocus && IsStarted)
            ConnectAttribution();
    }

    /// <summary>
    /// The event is static and outlives the scene, so a handler left on it would keep this
    /// component in memory and go on being called.
    /// </summary>
    protected override void OnDestroy() => ConsentFlowHandler.Initialized -= Init;

    private void TakeSnapshotIfDue(AnalyticsParameters counters)
    {
        // The limit is tested against the last snapshot, not the play time. After one at 14000
        // seconds with an interval of 600, another is still taken at 14600, and then no more.
        if (counters.last_check_time > maxTimeCheckLimit
            || counters.all_time - counters.last_check_time < counters.delayBtwnChecks)
            return;

        // Whole minutes, cut and not rounded: 359 seconds gives "5".
        FireAllCounterEvents(((int)(counters.all_time / 60)).ToString(CultureInfo.InvariantCulture));
        // Set to the present time and not moved on by one interval, so a late snapshot is not
        // followed by a burst of others to catch up.
        counters.last_check_time = counters.all_time;
        // Snapshots start 300 seconds apart; the first one at 1800 or later widens the gap, so the
        // next after 1800 comes at 2400.
        if (counters.all_time >= EarlyPlaySeconds)
            counters.delayBtwnChecks = LateSnapshotInterval;
    }

    private void ConnectAttribution()
    {
        attribution.Connect();
        attribution.FollowAdImpressions();
    }

    /// <summary>
    /// Init's guard keeps this to one run. Stocks are taken from the list as it stands then, so one
    /// added later would not be reported.
    /// </summary>
    private void FollowTheBusiness()
    {
        gameManager.OnGroundGamePlayEnabled += StartGroundGameplayTimer;
        gameManager.OnSeaGamePlayEnabled += StartWaterGameplayTimer;
        queueManager.OnCustomerPassed += AnalyticsParameters.CountEnteringCustomer;
        stockManager.OnStockUnlocked += (_, bought) =>
            ThrowMilestone("Buy the red fishstock", bought.GoalFishType == FishType.Red);
        upgradeManager.OnShipUpgradeZoneUnlocked += (_, _) => ThrowMilestone("Buy the shipyard");
        upgradeManager.OnBoatUpgraded += (_, upgrade) => ReportBoatUpgrade(upgrade.Info);
        taskManager.OnCrntTaskEnded += ThrowTaskEvent;
        foreach (var stock in resources.Stocks)
            stock.OnUpgradedAnalytics += ReportStockUpgrade;
    }
}
