/*
 * Sells a species for the money collected on the pad and stocks the pond meanwhile.
 * CheckCollectedMoney hands the sum to the game manager, which reports the price and whether the
 * species is now unlocked; fish drop as the sum climbs, and the purchase starts the pond's show,
 * then hides the pad. Entering and leaving close and reopen the pond's pop-up.
 */
namespace Saltwharf.Game.Trade;

/// <summary>The pad that breeds one species. A fish drops into the pond for every tenth of its price.</summary>
public sealed class FishShopTrigger : MoneyCollector
{
    private const int PercentPerFish = 10;

    [Inject] private FishShopManager fishShopManager = null!;
    [Inject] private Character fisherman = null!;
    [Inject] private GameManager gameManager = null!;

    private bool _firstFish;
    private int targetPercent = PercentPerFish;

    /// <summary>From a pad to where the fisherman is put once it has been paid.</summary>
    public static Vector3 StepAside => new(-8.5f, 0, -8.5f);

    public required FishType UnlockAbleType { get; init; }

    /// <summary>Played with the first fish of a visit.</summary>
    public required AudioSource _audioSource { get; init; }

    public override string ID => $"{UnlockAbleType}fish_shop_trigger";

    public static void SetFishermanAside(Character fisherman, Vector3 pad)
    {
        var walker = fisherman.Owner;
        walker.Position = (pad + StepAside) with { Y = walker.Position.Y };
    }

    public override void RefreshCurrentTrigger() => ShowProgress(gameManager.FishType_UnclkPrice[UnlockAbleType]);

    public override void CheckCollectedMoney()
    {
        gameManager.TryBuyNewFish(UnlockAbleType, collectedMoney, out var unlocked, out var price);
        // At a price of 250 the first fish needs 25, the next 50, as DropFish raises the target by
        // 10 percent. One call drops one fish at most. The long arithmetic keeps large sums from
        // overflowing, and the check for zero stops a fish from dropping before anything is paid.
        if (collectedMoney > 0 && collectedMoney * 100L >= (long)targetPercent * price)
            DropFish();

        RefreshCurrentTrigger();
        if (unlocked)
            CompletePurchase();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // A species that is already owned has nothing left to sell, so its pad hides itself again
        // whenever it is enabled.
        if (gameManager.IsTypeUnlocked(UnlockAbleType))
            Owner.Parent!.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (!other.HasTag(Tags.Character))
            return;

        _firstFish = true;
        fishShopManager.ShowNextFishInfo(false);
    }

    protected override void OnTriggerStay(Collider other)
    {
        // The species may just have been paid for with a video.
        if (!gameManager.IsTypeUnlocked(UnlockAbleType))
            base.OnTriggerStay(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        // During a show the manager ignores this; it opens the pop-up itself once the pond has
        // risen.
        if (other.HasTag(Tags.Character))
            fishShopManager.ShowNextFishInfo(true);
    }

    private void DropFish()
    {
        if (_firstFish)
            _audioSource.Play();
        _firstFish = false;
        fishShopManager.AddFish(false);
        targetPercent += PercentPerFish;
    }

    private void CompletePurchase()
    {
        fishShopManager.EnableInfo(false, UnlockAbleType);
        fishShopManager.ShowFish();
        Settle();
        this.After(delay, () => Owner.Parent!.SetActive(false));
        this.After(3, () => SetFishermanAside(fisherman, Position));
    }
}
