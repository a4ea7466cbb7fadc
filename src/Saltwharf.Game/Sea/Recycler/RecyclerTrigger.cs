/*
 * Entering speeds the wheel up and sets isTriggered, which makes the recycler keep fish on the
 * wheel instead of dropping them onto the lines. While he stays, each call advances a timer and
 * then stacks fish from the wheel or, when the timer has run out, from the pool. Leaving puts the
 * speed, the flag and the ramp back, so the next visit starts slowly again.
 */
namespace Saltwharf.Game.Sea;

/// <summary>Where the fisherman, unless he carries boxes, takes fish by hand: ever faster while he stays.</summary>
public sealed class RecyclerTrigger : Component
{
    private const float FirstRiseSeconds = 0.5f;
    private const float RiseSeconds = 0.1f;
    private const float RampStep = 0.2f;

    [Inject] private CharacterNotifliaction characterNotifliaction = null!;
    [Inject] private Character character = null!;
    [Inject] private StockManager stockManager = null!;
    private float _tmp;
    private int fishPerFrm = 1;
    private float timer = FirstRiseSeconds;

    public required FishRecycler Recycler { get; init; }

    /// <summary>
    /// What entering adds to the wheel's speed multiplier, and the bound of the steps added after that.
    /// </summary>
    public required float acceleartion { get; init; }

    private Character charcter => character;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsFishermanWithoutBoxes(other))
            return;

        stockManager.CalculateMaxFishAmnt();
        Recycler.isTriggered = true;
        Recycler.rot_speed_multiplayer += acceleartion;
        Recycler.SetStrokeActive(false);
        foreach (var stock in Recycler.FishStocks.Where(stock => stock.FishCapacity == 0))
            characterNotifliaction.ShowNotiflication(
                new Notiflication(NotiflicationType.Stock, stock.holdingType, "Full"));
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!IsFishermanWithoutBoxes(other))
            return;

        AdvanceRate();
        for (var i = 0; i < fishPerFrm; i++)
        {
            // Only the call in which the timer runs out takes from the pool; the next one rewinds
            // it and returns to the wheel. A full stack or no fish to take ends the round early.
            if (!charcter.CanStoreFish() || !Recycler.TryGetRecycledFish(out var fish, force: timer <= 0))
                break;
            charcter.StackFish(fish);
        }

        // The steps themselves grow: with acceleartion at 0.5 they are 0.2, 0.4 and 0.6, so the
        // multiplier gains 1.2 beyond what entering added.
        if (_tmp < acceleartion)
        {
            _tmp += RampStep;
            Recycler.rot_speed_multiplayer += _tmp;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsFishermanWithoutBoxes(other))
            return;

        stockManager.CalculateMaxFishAmnt();
        fishPerFrm = 1;
        timer = FirstRiseSeconds;
        _tmp = 0;
        Recycler.isTriggered = false;
        Recycler.rot_speed_multiplayer = 1;
        Recycler.CheckStroke();
        characterNotifliaction.DisableAllNotiflicationByType(NotiflicationType.Stock);
        // The wheel may hold fish whose line is not bought, which DropFish would leave there.
        Recycler.CheckLeftOverFishes();
    }

    private bool IsFishermanWithoutBoxes(Collider other) =>
        other.HasTag(Tags.Character) && !charcter.IsCarryingBox;

    /// <summary>
    /// The first pool round, after 0.5 seconds, takes one fish at most, the next up to two, then
    /// three.
    /// </summary>
    private void AdvanceRate()
    {
        if (timer > 0)
        {
            timer -= Time.PhysicsStep;
            return;
        }

        fishPerFrm++;
        timer = RiseSeconds;
    }
}
