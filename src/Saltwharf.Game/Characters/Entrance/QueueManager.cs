namespace Saltwharf.Game.Characters;

/// <summary>
/// Runs the two entrance gates: fills their queues and sends one customer at a time to the emptiest market.
/// </summary>
public sealed partial class QueueManager : Component, ISaveAble
{
    private const int OpeningCrowd = 10;
    private const float OpeningCrowdRadius = 3;

    [Inject] private ParametersController parametersController = null!;
    [Inject] private ResourcesHolder Resources = null!;
    [Inject] private CustomerSpawner customerSpawner = null!;
    [Inject] private EntranceTrigger entranceTrigger = null!;
    [Inject] private MarketManager _marketManager = null!;
    [Inject] private SaveManager saveManager = null!;

    private readonly List<Queue> queues = [];
    private GateRelease[] gates = [];
    private float startDelay;

    /// <summary>Raised after every release, with whether the gates were accelerated.</summary>
    public event Action<bool>? OnCustomerPassed;

    /// <summary>
    /// Raised when a release fills the last free place while others wait, with whether the fisherman is at the
    /// entrance.
    /// </summary>
    public event Action<bool>? OnAllCustomersPassed;

    /// <summary>Raised for each customer who walks through a gate while it is accelerated.</summary>
    public event EventHandler<TaskEventArgs>? OnCustomerPassedTriggerActive;

    public static QueueManager instance { get; private set; } = null!;

    public required Queue frstQueueHolder { get; init; }
    public required Queue scndQueueHolder { get; init; }
    public required AudioSource _audioSourceFirst { get; init; }
    public required AudioSource _audioSourceSecond { get; init; }

    /// <summary>How fast the countdowns run.</summary>
    public float delayMultiplayer { get; set; } = 1;

    /// <summary>Customers released while accelerated since this was last reported.</summary>
    public int boostedCustomersCount { get; set; }

    public bool queueStarted { get; private set; }
    public bool isAccelerated { get; private set; }
    public string ID => "queue_manager";
    public MarketManager marketManager => _marketManager;
    public IReadOnlyList<Market> UnlckdMarkets => marketManager.UnlockedMarkets;

    /// <summary>Those who wait at the spawner.</summary>
    public List<Customer> Customers => customerSpawner.Customers;

    private bool IsAnyoneWaiting => queues.Exists(static queue => queue.HasCustomer());

    /// <summary>Opens the first gate for good.</summary>
    public void StartQueue()
    {
        if (queueStarted)
            return;

        queueStarted = true;
        customerSpawner.SpawnNewCustomer(OpeningCrowd, OpeningCrowdRadius);
        customerSpawner.OnCustomerSpawned += TryFillQueues;
        Gate(EnterPositions.First).IsRunning = true;
    }

    /// <summary>Sends the level's first customer straight to the first market.</summary>
    public void CheckFirstMarket()
    {
        if (Customers is not [var customer, ..]
            || UnlckdMarkets is not [var market, ..]
            || !market.TryGetNextCustomerPos(out var place))
        {
            return;
        }

        Customers.Remove(customer);
        customer.FishType = market.CurrentType;
        customer.Owner.Position = customerSpawner.tutorSpawnPos.Position;
        customer.MoveToMarket_Tutor(place, market);
    }

    /// <summary>Factors multiply while it is on; switching it off ends them all.</summary>
    public void AccelerateQueue(bool status, float value)
    {
        isAccelerated = status;
        delayMultiplayer = status ? delayMultiplayer * value : startDelay;
    }

    /// <summary>Sets both gates' delay for the countdowns to come.</summary>
    public void UpdateDelayes(float seconds)
    {
        foreach (var gate in gates)
            gate.queueDelay = seconds;
    }

    public void CustomerArrivedAtEntrance(Customer customer, EnterPositions gate)
    {
        Gate(gate).Front = customer;
        if (isAccelerated)
            Gate(gate).Sound.Play();
    }

    public void OnCustomerPassedGates(EnterPositions gate)
    {
        if (isAccelerated)
            OnCustomerPassedTriggerActive?.Invoke(this, TaskEventArgs.Count());

        Gate(gate).has_customer_passed = true;
        if (isAccelerated)
            return;

        Gate(gate).Queue.CloseDoors();
        Gate(gate).Restart();
    }

    /// <summary>Gives each open gate's queue one more of the waiting customers, if it has room.</summary>
    public void TryFillQueues()
    {
        foreach (var queue in queues)
        {
            if (!queue.CanBeAddedToQueue() || Customers.GetRandomElement() is not { } customer)
                continue;

            queue.AddToQueue(customer, isFirstInQueue: queue.CustomersCount == 0);
            Customers.Remove(customer);
        }
    }

    public void SaveVariables()
    {
        List<object> values = [UnlckdMarkets.Count, Customers.Count, isScndPostUnlocked, queueStarted];
        if (buy_trigger.Exists)
            values.Add(buy_trigger.IsActive);
        saveManager.AddToSavedData(new SaveData(ID, values));
    }

    public void LoadVariables(SaveData saved_data)
    {
        if (saved_data.Bool(2))
        {
            UnlockAddittionalDoors(isLoaded: true);
            buy_trigger.Destroy();
        }
        else if (saved_data.TryBool(4, out var isOffered))
        {
            buy_trigger.IsActive = isOffered;
        }

        if (saved_data.Bool(3))
            StartQueue();
    }

    protected override void OnCreate()
    {
        instance = this;
        queues.Add(frstQueueHolder);
        var delay = parametersController.entrance_wait_time;
        gates = [new(frstQueueHolder, _audioSourceFirst, delay), new(scndQueueHolder, _audioSourceSecond, delay)];
        startDelay = delayMultiplayer;
    }

    protected override void OnStart() => saveManager.RestoreOrSave(this);

    protected override void OnUpdate()
    {
        foreach (var gate in gates)
        {
            if (gate.SkipsAFrame)
                gate.SkipsAFrame = false;
            else if (gate.IsRunning && (gate.has_customer_passed || isAccelerated))
                Run(gate);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (IsAnyoneWaiting)
            entranceTrigger.SetParticleActiveStatus(HasFreePlace());
    }

    private GateRelease Gate(EnterPositions position) => gates[(int)position];

    private bool HasFreePlace()
    {
        foreach (var market in Resources.Markets)
        {
            if (marketManager.IsMarketUnlocked(market.CurrentType) && market.HasFreeCustomerPos())
                return true;
        }

        return false;
    }

    private void Run(GateRelease gate)
    {
        if (!HasFreePlace())
            gate.Hold();
        else if (gate.Queue.HasCustomer() && gate.CountDown(Time.Delta * delayMultiplayer))
            Release(gate);
    }

    private void Release(GateRelease gate)
    {
        foreach (var market in UnlckdMarkets.OrderBy(static market => market.GetCustomersCount()))
        {
            if (!market.TryGetNextCustomerPos(out var place))
                continue;

            SetCustomer(place, market, gate);
            break;
        }

        if (isAccelerated)
            gate.Restart();
        gate.SkipsAFrame = gate == Gate(EnterPositions.First);
    }

    private void SetCustomer(Vector3 place, Market market, GateRelease gate)
    {
        var isFishermanThere = entranceTrigger.IsTriggered;
        if (isAccelerated && isFishermanThere)
            Haptic.Light();

        if (gate.LetThrough() is { } customer)
        {
            customer.FishType = market.CurrentType;
            customer.MoveToMarket(place, market, gate.Queue.enterPosition);
        }

        if (isAccelerated)
            boostedCustomersCount++;
        else
            gate.has_customer_passed = false;

        OnCustomerPassed?.Invoke(isAccelerated);

        // Those behind the released customer are all moving up at this moment, so any who queue count as waiting.
        if (queues.Exists(static queue => queue.CustomersCount > 0) && !HasFreePlace())
            OnAllCustomersPassed?.Invoke(isFishermanThere);
    }
}
