/*
 * Decides when play on land deserves an offer and raises OnBoosterRequiredOutOfTrigger for it.
 * StartGroundChecks, called from OnStart, ties the checks to events of the recycler, the queues
 * and the markets, and also repeats the container check on a timer. The checks depend on
 * MayAskFor, which needs the ground game to be active, the opening quiet time to be over and the
 * kind's task to have ended. The container check also keeps state per species, so that a species
 * just supplied is left alone until enough of it has been landed.
 */
namespace Saltwharf.Game.Boosters;

// Watches the business on land and asks for an offer when it stalls.
public sealed partial class BoosterManager
{
    private const float QuietSecondsAtStart = 40;
    private const float ContainerCheckSeconds = 5;
    private const float FewCustomersShare = 0.4f;
    private const float FullCountersShare = 0.6f;
    private const int FishToRearm = 20;

    /// <summary>
    /// True while a container of the species may be asked for.
    /// </summary>
    private readonly Dictionary<FishType, bool> FishtypeBoosterStatus = EverySpecies.At(true);

    /// <summary>
    /// Fish landed since the species last reached FishToRearm. It counts whether or not the species
    /// is blocked, so fish landed before a container is accepted shorten the block.
    /// </summary>
    private readonly Dictionary<FishType, int> FishtypeDelta = EverySpecies.At(0);

    private bool allowBoosterCheck;

    public event Action<BoosterTriggerEvent>? OnBoosterRequiredOutOfTrigger;

    /// <summary>No container of the species is asked for again until more of it has been landed.</summary>
    public void ContainerOutofTriggerAccepted(FishType type) => FishtypeBoosterStatus[type] = false;

    public bool IsGroundBoosterAllowed(BoosterType type) => allowBoosterCheck && type switch
    {
        BoosterType.VIPClient => taskManager.HasEnded(TaskNumbers.BreedRedFish),
        BoosterType.EntranceBoost => taskManager.HasEnded(TaskNumbers.BuyRedStock),
        BoosterType.Container => taskManager.HasEnded(TaskNumbers.SpeedUpFirstCustomers),
        _ => false,
    };

    /// <summary>Asks for the entrance booster when few of the places at the markets are taken.</summary>
    public void CheckEntranceOutOfTrigger()
    {
        // Without any room the share is null, and comparing null gives false, so nothing is asked
        // for. With 3 of 10 places taken the share is 0.3, and the offer is requested.
        if (MayAskFor(BoosterType.EntranceBoost)
            && ShareOverMarkets(market => market.CrntCustomers_AllCustomer()) < FewCustomersShare)
            OnBoosterRequiredOutOfTrigger?.Invoke(new BoosterTriggerEvent(BoosterType.EntranceBoost, delay: 0));
    }

    /// <summary>Asks for a container of the first species that the recycler has run out of.</summary>
    public void CheckContainerOutOfTrigger()
    {
        if (!MayAskFor(BoosterType.Container))
            return;

        foreach (var type in gameManager.UnlckdTypes)
        {
            // A species missing from the recycler's amounts counts as 0, and so as run out.
            if (recycler.FishTypeAmount.GetValueOrDefault(type) != 0 || !FishtypeBoosterStatus[type])
                continue;

            OnBoosterRequiredOutOfTrigger?.Invoke(new BoosterTriggerEvent(BoosterType.Container, type));
            return;
        }
    }

    /// <summary>Brings in a VIP customer when the counters are well stocked.</summary>
    public void CheckVIPClientOutOfTrigger()
    {
        var gate = offerController.GroundCycle;
        var isWanted = taskManager.Allow_Ads && MayAskFor(BoosterType.VIPClient) && !isClientActive
            && gate.IsBoosterAllowed(BoosterType.VIPClient) && gate.Allow_booster_btwn_types
            && ShareOverMarkets(market => market.CrntBoxes_AllBoxesSlots()) > FullCountersShare;
        if (!isWanted)
            return;

        // The customer must be spawned before the event is built, because his time_to_center is
        // its delay. Spawning also sets isClientActive, which stops the next box from bringing in
        // another one.
        InitializeVipCustomer();
        OnBoosterRequiredOutOfTrigger?.Invoke(
            new BoosterTriggerEvent(BoosterType.VIPClient, CrntVIPCustomer!.time_to_center));
    }

    /// <summary>Null when the bought markets have no room at all.</summary>
    private float? ShareOverMarkets(Func<Market, (int Used, int Room)> count)
    {
        var counts = marketManager.GetUnlockedMarkets().ConvertAll(market => count(market));
        var room = counts.Sum(entry => entry.Room);
        // Sums before dividing, so large markets weigh more: 2 of 4 and 6 of 16 give 8 / 20 = 0.4.
        // The cast keeps the division from being cut to a whole number.
        return room == 0 ? null : (float)counts.Sum(entry => entry.Used) / room;
    }

    private bool MayAskFor(BoosterType type) => gameManager.isGroundGmplyActive && IsGroundBoosterAllowed(type);

    private void StartGroundChecks()
    {
        recycler.OnFishAdded += RearmContainers;
        recycler.OnFishTaken += CheckContainerOutOfTrigger;
        queueManager.OnCustomerPassed += _ => CheckEntranceOutOfTrigger();
        for (var i = 0; i < gameManager.FishTypeEnumLength; i++)
            resources.GetMarketByIndex(i)?.OnBoxAdded += OnBoxAdded;

        // The repeating check below already runs during the quiet time, but IsGroundBoosterAllowed
        // refuses every kind until this flag is set.
        this.After(QuietSecondsAtStart, () => allowBoosterCheck = true);
        this.Every(ContainerCheckSeconds, CheckContainerOutOfTrigger).InGameTime();
    }

    private void OnBoxAdded(object? sender, TaskEventArgs args)
    {
        if (RVHandler.CanPlayerPay)
            CheckVIPClientOutOfTrigger();
    }

    private void RearmContainers(object? sender, TaskEventArgs landed)
    {
        foreach (var type in Enum.GetValues<FishType>())
        {
            FishtypeDelta[type] += landed.FishTypeAmnt?.GetValueOrDefault(type) ?? 0;
            // The count restarts at 0 and drops any excess: 15 and then 12 landed make 27, which
            // rearms the species and leaves 0, not 7.
            if (FishtypeDelta[type] >= FishToRearm)
                (FishtypeDelta[type], FishtypeBoosterStatus[type]) = (0, true);
        }
    }
}
