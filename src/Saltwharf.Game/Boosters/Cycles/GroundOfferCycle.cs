namespace Saltwharf.Game.Boosters;

/// <summary>
/// The gate between the booster manager's checks and the offers. A request that passes shuts it to all kinds for a
/// while, and to its own kind until that offer has run its course. Its interval asks for nothing.
/// </summary>
public sealed class GroundOfferCycle : OfferCycle
{
    private const float time_btwn_types = 40;
    private const float time_btwn_sameType = 70;
    private const float time_btwn_boosters = 120;

    private readonly Dictionary<BoosterType, bool> boosterAllowed = new()
    {
        [BoosterType.Container] = true,
        [BoosterType.VIPClient] = true,
        [BoosterType.EntranceBoost] = true,
    };

    private readonly BoosterManager boosterManager;

    public GroundOfferCycle(Component owner, BoosterManager boosterManager)
        : base(owner)
    {
        this.boosterManager = boosterManager;
        boosterManager.OnBoosterRequiredOutOfTrigger += OnBoosterRequiredOutOfTrigger;
    }

    public event Action<OfferCycle, BoosterTriggerEvent>? OnBoosterRequiredOuOfTrigger;

    public bool Allow_booster_btwn_types { get; private set; } = true;

    public bool IsBoosterAllowed(BoosterType type) => boosterAllowed[type];

    public void OnBoosterRequiredOutOfTrigger(BoosterTriggerEvent args)
    {
        if (!Allow_booster_btwn_types || !boosterAllowed[args.boosterType])
            return;

        Allow_booster_btwn_types = boosterAllowed[args.boosterType] = false;
        Countdown.Start(Owner, time_btwn_types + args.delay, () => Allow_booster_btwn_types = true);
        if (args.delay > 0)
            Countdown.Start(Owner, args.delay, () => PassOn(args));
        else
            PassOn(args);
    }

    public void CrntBoosterTypeDeclined(BoosterType type) => AllowAfter(time_btwn_sameType, type);

    public void CrntBoosterTypeDeactivated(BoosterType type) => AllowAfter(time_btwn_boosters, type);

    /// <summary>Treats a request that passed the gate but will get no offer as declined.</summary>
    public void GiveUp(BoosterType type)
    {
        CrntBoosterTypeDeclined(type);
        if (type == BoosterType.VIPClient)
            boosterManager.DismissVipCustomer();
    }

    private void PassOn(BoosterTriggerEvent args)
    {
        if (OnBoosterRequiredOuOfTrigger is null)
            GiveUp(args.boosterType);
        else
            OnBoosterRequiredOuOfTrigger(this, new BoosterTriggerEvent(args.boosterType, args.fishType));
    }

    private void AllowAfter(float seconds, BoosterType type) =>
        boosterManager.After(seconds, () => boosterAllowed[type] = true).InGameTime();
}
