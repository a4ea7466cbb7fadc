namespace Saltwharf.Game.Boosters;

/// <summary>The data of one kind of booster, shared by every booster of that kind.</summary>
public sealed record BoosterSO
{
    public required BoosterType BoosterType { get; init; }
    public required OfferArea OfferArea { get; init; }
    public required Template<OfferInstance> OfferInstance { get; init; }

    /// <summary>The pick-up that a money offer uses at sea.</summary>
    public Template<OfferInstance>? OfferInstance_water_var { get; init; }

    /// <summary>Seconds of game time; 0 for a kind that acts once.</summary>
    public float Boost_Duration { get; init; }

    /// <summary>Seconds for which a pick-up waits.</summary>
    public required float Offer_Lifetime { get; init; }

    /// <summary>The picture in the pop-up.</summary>
    public required Sprite Ui_Sprite { get; init; }

    /// <summary>The icon on the chip of the running booster.</summary>
    public required Sprite Timer_sprite { get; init; }

    /// <summary>The icon on the offer card.</summary>
    public required Sprite Notif_sprite { get; init; }

    /// <summary>A container's card icons, indexed by species.</summary>
    public IReadOnlyList<Sprite> Notif_sprites { get; init; } = [];

    /// <summary>A container's pop-up pictures.</summary>
    public UDictionary<FishType, Sprite> Ui_sprites { get; init; } = new();

    /// <summary>The speed factor of the two movement kinds.</summary>
    public float Boost_Multiplayer { get; init; } = 1;

    /// <summary>Money, or fish for each species. A value of 0 or less is ignored.</summary>
    public int Boost_Amount
    {
        get;
        set => field = value > 0 ? value : field;
    }

    public string Boost_description { get; set; } = "";
    public string Boost_title { get; init; } = "";

    /// <summary>An extra line for the pop-up, or empty.</summary>
    public string Boost_view_info { get; init; } = "";
}
