/*
 * Creates the four offer cycles and turns their requests into offers with pick-ups. A timed
 * request goes through OnBoosterRequired to GenerateOffer; a ground request first shows a warning
 * card and reaches GenerateOutOfTriggerOffer as that card leaves, which adds a HUD card as well.
 * Both paths hand the offer to RegisterOffer, which follows it from there. ListenToCycles switches
 * between the land and sea cycles, while the money cycle is heard in both.
 */
namespace Saltwharf.Game.Boosters;

/// <summary>Owns the offer cycles and turns their requests into offers.</summary>
public sealed partial class OfferController : Component, ISaveAble
{
    /// <summary>
    /// Passed to GetBooster for every ground request. The container text in UIOffer spells out +100
    /// itself, so the two must change together.
    /// </summary>
    private const int ContainerFish = 100;

    [Inject] private BoosterContainer boosterContainer = null!;
    [Inject] private GameManager gameManager = null!;
    [Inject] private SaveManager saveManager = null!;
    [Inject] private TaskManager taskManager = null!;
    [Inject] private OfferFactory offerFactory = null!;
    [Inject] private OfferGroupUI offerGroupUI = null!;
    [Inject] private BoosterManager boosterManager = null!;

    private MoneyOfferCycle moneyCycle = null!;
    private OfferCycle waterCycle = null!;
    private OfferCycle plyMvmntCycle = null!;

    public static OfferController Instance { get; private set; } = null!;

    public required OfferView offerView { get; init; }
    public required IReadOnlyList<Warning> Warnings { get; init; }

    /// <summary>The colour of a species' name on the container's warning card.</summary>
    public required UDictionary<FishType, Color> FishtypeColor { get; init; }

    /// <summary>
    /// Null until OnStart makes it.
    /// </summary>
    public GroundOfferCycle GroundCycle { get; private set; } = null!;
    public string ID => "offer_controller";

    /// <summary>The kinds that are free until first taken, in the order in which they are saved.</summary>
    public UDictionary<BoosterType, bool> BoosterType_FirstUse { get; } = new()
    {
        [BoosterType.MoneyBoost] = true,
        [BoosterType.UnlimitedNetCapacity] = true,
        [BoosterType.BoatMovementBoost] = true,
        [BoosterType.BaitBoost] = true,
    };

    public bool AllowBoosters() => taskManager.Allow_Ads;

    /// <summary>A timed cycle's request. The cycle counts its next interval from the moment the pick-up goes.</summary>
    public void OnBoosterRequired(OfferCycle cycle, BoosterTriggerEvent request)
    {
        // RegisterOffer subscribed to the pick-up earlier, so the offer is off the lists before
        // the cycle starts again.
        if (RVHandler.CanPlayerPay && GenerateOffer(request.boosterType) is { } pickup)
            pickup.OnDestroyed += (_, _) => cycle.StartCycle();
    }

    /// <summary>
    /// A request that passed the ground gate. A warning card slides in, and the offer comes as it leaves.
    /// </summary>
    public void OnBoosterRequiredOuOfTrigger(OfferCycle cycle, BoosterTriggerEvent request)
    {
        if (AllowBoosters() && RVHandler.CanPlayerPay)
            ShowWarning(request).OnStartedMovingBack += () => GenerateOutOfTriggerOffer(request);
        else
            GroundCycle.GiveUp(request.boosterType);
    }

    /// <summary>Makes a timed offer and returns its pick-up, or null while boosters are not allowed.</summary>
    public OfferInstance? GenerateOffer(BoosterType kind)
    {
        if (!AllowBoosters() || boosterContainer.GetBooster(kind, FishType.Green, 0) is not { } booster)
            return null;

        var offer = offerFactory.GenerateOffer(booster, out var pickup);
        RegisterOffer(offer, pickup);
        if (kind == BoosterType.MoneyBoost)
            offer.OnAccepted += _ => moneyCycle.DelayNextCycle();
        return pickup;
    }

    public void GenerateOutOfTriggerOffer(BoosterTriggerEvent request)
    {
        var kind = request.boosterType;
        // Checked again, as permission may have changed while the warning card was up; GiveUp
        // tells the cycle that no offer follows.
        if (!AllowBoosters() || boosterContainer.GetBooster(kind, request.fishType, ContainerFish) is not { } booster)
        {
            GroundCycle.GiveUp(kind);
            return;
        }

        var offer = offerFactory.GenerateOffer(booster, out var pickup, out var card);
        CrntUIOffer = card;
        card.OnDestroyed += UiOfferInst_OnDestroyed;
        RegisterOffer(offer, pickup);
        // The cycle hears of each outcome: the booster taken and ended, the offer declined, or its
        // life over. The last needs its own handler because a completed timer does not raise
        // OnDeclined.
        booster.OnBoosterEnded += GroundCycle.CrntBoosterTypeDeactivated;
        offer.OnDeclined += _ => GroundCycle.CrntBoosterTypeDeclined(kind);
        offer.LifeTimer.OnCompleted += _ => GroundCycle.CrntBoosterTypeDeclined(kind);
    }

    public void OnGroundGamePlayStarted()
    {
        // Listening comes first so that a request raised while a cycle starts is not missed.
        ListenToCycles(isOnGround: true);
        GroundCycle.StartCycle();
        plyMvmntCycle.StartCycle();
    }

    /// <summary>
    /// The ground cycles are not stopped here; their requests go unheard until ground play starts
    /// again.
    /// </summary>
    public void OnSeaGamePlayStarted()
    {
        waterCycle.StartCycle();
        ListenToCycles(isOnGround: false);
    }

    public void SaveVariables() =>
        saveManager.AddToSavedData(new SaveData(ID, [.. BoosterType_FirstUse.Values.Cast<object>()]));

    public void LoadVariables(SaveData saved_data)
    {
        // Flags are saved without their kinds and matched by position: false, true, true, true
        // ends the free use of MoneyBoost alone. Reordering the entries of BoosterType_FirstUse
        // would give saved flags to the wrong kinds.
        for (var i = 0; i < BoosterType_FirstUse.Count; i++)
            BoosterType_FirstUse[BoosterType_FirstUse.Keys[i]] = saved_data.Bool(i);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        gameManager.OnGroundGamePlayEnabled += OnGroundGamePlayStarted;
        gameManager.OnSeaGamePlayEnabled += OnSeaGamePlayStarted;
        offerView.OnPanelClosed += OnPanelClosed;

        GroundCycle = new GroundOfferCycle(this, boosterManager);
        waterCycle = new WaterOfferCycle(this, this, boosterManager, gameManager);
        moneyCycle = new MoneyOfferCycle(this);
        plyMvmntCycle = new PlayerMovementOfferCycle(this, boosterManager);
        moneyCycle.OnBoosterRequired += OnBoosterRequired;
        ListenToCycles(isOnGround: true);
        saveManager.RestoreOrSave(this);
    }

    private void ListenToCycles(bool isOnGround)
    {
        // Removing all three first keeps each handler subscribed at most once. OnStart and then
        // OnGroundGamePlayStarted both ask for the ground cycles; with += alone, one request would
        // be handled twice.
        GroundCycle.OnBoosterRequiredOuOfTrigger -= OnBoosterRequiredOuOfTrigger;
        plyMvmntCycle.OnBoosterRequired -= OnBoosterRequired;
        waterCycle.OnBoosterRequired -= OnBoosterRequired;

        (isOnGround ? plyMvmntCycle : waterCycle).OnBoosterRequired += OnBoosterRequired;
        if (isOnGround)
            GroundCycle.OnBoosterRequiredOuOfTrigger += OnBoosterRequiredOuOfTrigger;
    }

    private OfferWarning ShowWarning(BoosterTriggerEvent request)
    {
        var (kind, species) = (request.boosterType, request.fishType);
        var warning = Warnings.FirstOrDefault(candidate => candidate.BoosterType == kind);
        // Only the container's card names a species, with that species' sprite and colour. Other
        // kinds pass empty texts, which leave the card's own in place, and a kind without a
        // Warning gets a null sprite.
        if (kind != BoosterType.Container)
            return offerGroupUI.CreateOfferWarning(warning?.Sprite, kind, "", "");

        var missing = $"<color={FishtypeColor[species].ToHexStr()}> {species} </color> fish";
        return offerGroupUI.CreateOfferWarning(warning?.Fishtype_Sprites[species], kind, "Out of", missing);
    }
}
