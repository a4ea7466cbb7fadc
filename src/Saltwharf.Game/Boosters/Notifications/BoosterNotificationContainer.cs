namespace Saltwharf.Game.Boosters;

/// <summary>Holds the scenery of the boosters' opening shows and plays the right one.</summary>
public sealed class BoosterNotificationContainer : Component
{
    private const float PaidOfferDelay = 1.5f;

    [Inject] private OfferView offerView = null!;

    [Inject] private GameManager gameManager = null!;
    [Inject] private FishRecycler recycler = null!;
    [Inject] private FishShopManager fishShopManager = null!;
    [Inject] private ResourcesHolder resources = null!;

    public static BoosterNotificationContainer Instance { get; private set; } = null!;

    public required SceneObject entrance_ntf_holder { get; init; }
    public required SceneObject vipNtfHolder { get; init; }
    public required SceneObject containerNtfHolder { get; init; }
    public required Animator NtfAnimator { get; init; }
    public required SpriteRenderer container_fish_sr { get; init; }
    public required UDictionary<FishType, Sprite> FishSprites { get; init; }
    public required IReadOnlyList<SpriteRenderer> boxesSRHolder { get; init; }
    public required UDictionary<FishType, Sprite> Fishtype_BoxSprite { get; init; }

    /// <summary>Plays where a container's fish lands.</summary>
    public required ParticleSystem Water_splash { get; init; }

    /// <summary>Bursts where a bill reaches the player.</summary>
    public required Template<ParticleSystem> money_collect { get; init; }

    /// <summary>
    /// Plays at once after a free offer and a little later after a paid one. Four kinds have no show.
    /// </summary>
    public void ShowNotification(BoosterType type, FishType ftype) =>
        this.After(offerView.IsOfferFree ? 0 : PaidOfferDelay, () => Build(type, ftype)?.ShowNotification());

    protected override void OnCreate() => Instance = this;

    private IBoosterNotifiaction? Build(BoosterType type, FishType fishType) => type switch
    {
        BoosterType.EntranceBoost => new EntranceBoosterNTF(entrance_ntf_holder, NtfAnimator),
        BoosterType.VIPClient =>
            new VipClientBoosterNTF(NtfAnimator, vipNtfHolder, Fishtype_BoxSprite.Values, boxesSRHolder, gameManager),
        BoosterType.Container => new ContainerBoosterNTF(
            containerNtfHolder, NtfAnimator, container_fish_sr, FishSprites[fishType], fishType, recycler,
            fishShopManager.PropFishes, Water_splash),
        BoosterType.MoneyBoost =>
            new MoneyBoosterNTF(this, money_collect, gameManager.T_activePlayer, resources.MoneyObj),
        _ => null,
    };
}
