/*
 * Trades with whoever stands in one zone of a stock, with triggerType choosing the direction.
 * Entering shows the fisherman notices, staying moves fish in or boxes out through repeated calls,
 * and his leaving clears the notices and resets the intake pace. TakeInFish and PauseIntake share
 * allowRec and coolDown to space out the fish; handing out boxes has no timer here.
 */
namespace Saltwharf.Game.Trade;

/// <summary>One of a stock's two zones: the intake of loose fish, or the place where carriers get boxes.</summary>
public sealed class StockTrigger : Component
{
    private const float FirstPause = 0.3f;
    private const float PauseStep = 0.03f;

    [Inject] private CharacterNotifliaction characterNotifliaction = null!;
    [Inject] private ResourcesHolder Resources = null!;
    [Inject] private Character character = null!;
    /// <summary>
    /// False from one fish's intake until PauseIntake has waited, so the stay calls in between take
    /// nothing.
    /// </summary>
    private bool allowRec = true;
    private float coolDown = FirstPause;

    public required TriggerType triggerType { get; init; }

    private Stock stock => field ??= Owner.FindInParents<Stock>()!;

    /// <summary>
    /// The number behind holdingType serves as the market's index. The market is looked up on first
    /// use and then kept.
    /// </summary>
    private Market market => field ??= Resources.GetMarketByIndex((int)stock.holdingType)!;

    private Character Character => character;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Character))
            return;

        if (triggerType == TriggerType.Seller)
            Greet();
        stock.SetStrokeActive(false);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (triggerType == TriggerType.Recycler)
        {
            if (other.HasTag(Tags.Character))
                TakeInFish();
        }
        else if (other.HasTag(Tags.Character))
        {
            ServeFisherman();
        }
        else if (other.HasTag(Tags.Worker) && other.Owner.FindInParents<Worker>() is { } worker)
        {
            Serve(worker);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.HasTag(Tags.Character))
            return;

        stock.Scale_Sell_Effect(false);
        // The next visit starts slowly again, however fast this one became.
        coolDown = FirstPause;
        characterNotifliaction.DisableAllNotiflicationByType(NotiflicationType.Recycler);
        characterNotifliaction.DisableAllNotiflicationByType(NotiflicationType.Market);
        stock.SetStrokeActive(Character.GetStockStrokeStatus(stock.holdingType));
    }

    private void Greet()
    {
        if (stock.GetBoxCount() == 0)
        {
            stock.PunchScale_Sell_Effect();
            characterNotifliaction.ShowNotiflication(new(NotiflicationType.Recycler, FishType.Green, "Check"));
            return;
        }

        stock.Scale_Sell_Effect(true);
        if (market.GetCapacity() == 0)
            characterNotifliaction.ShowNotiflication(new(NotiflicationType.Market, stock.holdingType, "Full"));
    }

    private void TakeInFish()
    {
        if (!allowRec || !stock.CanSotreBox() || Character.TryGetFishByType(stock.holdingType) is not { } fish)
            return;

        // Each fish shortens the wait before the next: 0.27 seconds after the first, 0.24 after
        // the second, and about zero after the tenth.
        if (coolDown > 0)
            coolDown -= PauseStep;
        fish.Owner.KillTweens();
        fish.Owner.RotateLocalTo(new Vector3(Chance.Rules.Whole(-10, 9), 90, Chance.Rules.Whole(-50, 49)), 0.1f);
        stock.AddFishToFinalPath(fish);
        StartRoutine(PauseIntake());
    }

    private IEnumerable<Wait> PauseIntake()
    {
        allowRec = false;
        yield return Wait.Seconds(coolDown);
        allowRec = true;
    }

    private void ServeFisherman()
    {
        // GetBox stands last so that no box is requested while the market is full or he is
        // carrying fish.
        if (market.GetCapacity() > 0 && !Character.IsCarryingFish && stock.GetBox() is { } box)
            Character.StackBox(box);
    }

    /// <summary>A worker that is handed nothing goes on its way.</summary>
    private void Serve(Worker worker)
    {
        // A worker who came for another species is passed over. For a matching one, null is a real
        // answer: StackBox then ends his wait and sends him off.
        if (worker.desiredType == stock.holdingType)
            worker.StackBox(market.GetCapacity() > 0 && worker.CanStoreBox() ? stock.GetBox() : null);
    }
}
