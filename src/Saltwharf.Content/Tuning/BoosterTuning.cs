/*
 * Holds the boosters' figures, texts, pictures and colours as data. Container gathers the sea
 * kinds, the land kinds and the money kind into one table keyed by BoosterType. Each entry starts
 * from Kind, which fills in what they share, and a with expression then sets or replaces what is
 * particular to it. Fields that neither sets keep the BoosterSO defaults.
 */
namespace Saltwharf.Content;

/// <summary>What each booster gives, for how long, and how it is presented.</summary>
public static class BoosterTuning
{
    private const float PickupLife = 20;

    /// <summary>
    /// The first two numbers of the rows run on without gap or overlap: 30 then 31, 50 then 51, 75
    /// then 76. They end at 97. Moving one bound means moving its neighbour.
    /// </summary>
    public static IReadOnlyList<MoneyPerInterval> MoneyBands { get; } =
    [
        new(0, 30, 150, 300),
        new(31, 50, 300, 600),
        new(51, 75, 600, 1100),
        new(76, 97, 1000, 1800),
    ];

    /// <summary>
    /// Every call builds new entries, pickups included, so keep the result if the same ones are
    /// needed again.
    /// </summary>
    public static BoosterContainer Container()
    {
        var kinds = new UDictionary<BoosterType, BoosterSO>();
        // The type is the key, so each BoosterType may appear in just one of the three sources.
        foreach (var data in SeaKinds().Concat(LandKinds()).Append(Money()))
            kinds.Add(data.BoosterType, data);
        return new BoosterContainer { Boostertype_Data = kinds };
    }

    /// <summary>
    /// A kind that is not named here, such as MoneyBoost, gets Leaf, so a new kind raises no error
    /// if it is left out.
    /// </summary>
    public static Color ColorOf(BoosterType kind) => kind switch
    {
        BoosterType.UnlimitedNetCapacity => Palette.Teal,
        BoosterType.BoatMovementBoost or BoosterType.PlayerMovement => Palette.Orange,
        BoosterType.BaitBoost => Palette.Red,
        BoosterType.EntranceBoost or BoosterType.VIPClient => Palette.Purple,
        BoosterType.Container => Palette.Blue,
        _ => Palette.Leaf,
    };

    /// <summary>
    /// The net's own Ui_Sprite replaces the icon from Kind, while its timer and notification keep
    /// EndlessNet. The boat's text is not worked out from its multiplier: 1.5 and "+50% speed" must
    /// be changed together.
    /// </summary>
    private static BoosterSO[] SeaKinds() =>
    [
        Kind(BoosterType.UnlimitedNetCapacity, OfferArea.Sea, Sprites.EndlessNet, "Endless Net") with
        {
            Ui_Sprite = Sprites.Net,
            Boost_Duration = 45,
            Boost_description = "Your net never fills up",
        },
        Kind(BoosterType.BoatMovementBoost, OfferArea.Sea, Sprites.FastBoat, "Turbo Boat") with
        {
            Boost_Duration = 60,
            Boost_Multiplayer = 1.5f,
            Boost_description = "Race from school to school",
            Boost_view_info = "+50% speed",
        },
        Kind(BoosterType.BaitBoost, OfferArea.Sea, Sprites.Magnet, "Fish Magnet") with
        {
            Boost_Duration = 45,
            Boost_description = "Nearby fish leap into your net",
        },
    ];

    /// <summary>
    /// The delivery has an amount and no duration, and its "+100 fish" must match that amount by
    /// hand. Its single icon is the green container, but the two sprite collections cover each
    /// FishType, so a new species needs a container sprite.
    /// </summary>
    private static BoosterSO[] LandKinds() =>
    [
        Kind(BoosterType.PlayerMovement, OfferArea.Ground, Sprites.FastWalk, "Hoverboard") with
        {
            Boost_Duration = 90,
            Boost_Multiplayer = 1.5f,
            Boost_description = "Glide around the harbour",
            Boost_view_info = "+50% speed",
        },
        Kind(BoosterType.EntranceBoost, OfferArea.Ground, Sprites.FastEntrance, "Receptionist") with
        {
            Boost_Duration = 90,
            Boost_description = "Customers come in faster",
        },
        Kind(BoosterType.VIPClient, OfferArea.Ground, Sprites.Vip, "VIP Customer") with
        {
            Boost_Duration = 10,
            Boost_description = "He buys all the fish on sale",
        },
        Kind(BoosterType.Container, OfferArea.Ground, Sprites.Container(FishType.Green), "Fish Delivery") with
        {
            Boost_Amount = 100,
            Boost_view_info = "+100 fish",
            Notif_sprites = [.. Enum.GetValues<FishType>().Select(Sprites.Container)],
            Ui_sprites = PerSpecies.Table(Sprites.Container),
        },
    ];

    /// <summary>
    /// EveryWhere is not Sea, so Kind gives this one the land pickup; the floating one is added
    /// here as the water variant.
    /// </summary>
    private static BoosterSO Money() =>
        Kind(BoosterType.MoneyBoost, OfferArea.EveryWhere, Sprites.MoneyPile, "Lucky Find") with
        {
            Boost_Amount = 200,
            OfferInstance_water_var = Pickups.Afloat(BoosterType.MoneyBoost),
        };

    /// <summary>
    /// Only the exact area Sea gets a floating pickup; any other value gets one on land. The one
    /// icon serves for display, timer and notification until an entry overrides it.
    /// </summary>
    private static BoosterSO Kind(BoosterType kind, OfferArea area, Sprite icon, string title) => new()
    {
        BoosterType = kind,
        OfferArea = area,
        OfferInstance = area == OfferArea.Sea ? Pickups.Afloat(kind) : Pickups.OnLand(kind),
        Offer_Lifetime = PickupLife,
        Ui_Sprite = icon,
        Timer_sprite = icon,
        Notif_sprite = icon,
        Boost_title = title,
    };
}
