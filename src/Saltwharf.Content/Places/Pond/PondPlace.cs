/*
 * Builds the pond's scenery and wires it into one FishShopManager, which is returned to the
 * caller. The pen, the pop-up and the species show are made first, because the manager's
 * initializer takes references from them. The same initializer creates the pads, fry holders and
 * jumpers as it fills its lists, so building those lists also adds objects to the scene.
 */
namespace Saltwharf.Content;

/// <summary>The breeding pond in the inlet: a floating pen, the three pads before it, and its signs.</summary>
public static class PondPlace
{
    private const float SwimmingHeight = SitePlan.WaterLevel - 0.9f;

    private static readonly Vector2 PopUpSize = new(560, 540);
    /// <summary>
    /// The pads, fry holders, jumpers and both sprite lists are built from this array, so index 0
    /// is Red in each of them. The list propFishes differs: it follows the FishType values, and an
    /// index from here need not fit it.
    /// </summary>
    private static readonly FishType[] ForSale = [FishType.Red, FishType.Yellow, FishType.Blue];

    public static FishShopManager Build(SceneObject root)
    {
        var place = root.AddChild("Pond");
        var pen = place.AddChild("Pen", SitePlan.Pond.Centre);
        pen.AddMesh("Floats", PondModel.Pen, new(0, SitePlan.WaterLevel, 0));
        place.AddMesh("Hatchery", PondModel.Hatchery, SitePlan.Pond.Centre).Owner
            .Add(new BoxCollider { Center = new(-7.6f, 1, 1.5f), Size = new(1.4f, 2, 10) });

        var popUp = place.AddWindow("Next species", SitePlan.Pond.Centre + new Vector3(0, 0.5f, -6), PopUpSize);
        var (background, icon) = FillPopUp(popUp.ExpandingBackground!.Owner);
        // One show serves the whole pond: its veil, card and labels go to the manager, and its
        // AddJumper adds one leaping fish for each species on sale.
        var show = new SpeciesShow(place);
        return place.Add(new FishShopManager
        {
            Market = pen,
            FishShop_Triggers = [.. ForSale.Select(species => AddPads(place, species))],
            SpawnFishGroupHolder = [.. ForSale.Select(species => pen.AddChild($"{species} fry"))],
            propFishes = [.. Enum.GetValues<FishType>().Select(Fry)],
            PropFishesAnimHolders = [.. ForSale.Select(show.AddJumper)],
            blur_sp = show.Veil,
            fishInfoCanvas = show.Card,
            priceTtxt = show.Price,
            weightTxt = show.Weight,
            waterSpalsh = Effects.Splash.AddTo(place, SitePlan.Pond.Centre with { Y = SitePlan.WaterLevel }, scale: 2),
            SplashTemplate = Effects.Splash.OneShot,
            notif_holder = popUp.Owner,
            notif_trigger = place.AddZone("Viewing area", SitePlan.Pond.Centre + new Vector3(0, 0, -14), new(22, 16)),
            fish_BG_holder = background,
            fish_icon_holder = icon,
            FishType_Sprite_BG = [.. ForSale.Select(species => KeyValuePair.Create(species, Sprites.Medal(species)))],
            FishType_Sprite = [.. ForSale.Select(species => KeyValuePair.Create(species, Sprites.Fish(species)))],
        });
    }

    /// <summary>
    /// Both images start without a sprite and are returned so that the manager can hold them
    /// together with its sprites by species. The fish, 330 wide, shares its centre with the 390
    /// medal, which leaves a rim of 30 around it.
    /// </summary>
    private static (Image Background, Image Icon) FillPopUp(SceneObject card)
    {
        card.AddRays(Place.At(0, -25, 480, 480), Palette.Gold.WithAlpha(0.7f));
        card.AddPlate("Next fish", 470, Palette.Orange).FontSize = 88;
        var background = card.AddImage("Medal", null, Place.At(0, -30, 390, 390));
        return (background, card.AddImage("Fish", null, Place.At(0, -30, 330, 330)));
    }

    /// <summary>
    /// The tile hangs on the pond itself and stays in sight, while both pads and the sound sit
    /// under a holder that starts hidden. Showing that holder therefore brings up the pair at once.
    /// The returned trigger belongs to the ordinary pad, not to the video pad.
    /// </summary>
    private static FishShopTrigger AddPads(SceneObject place, FishType species)
    {
        place.AddMesh($"{species} tile", PondModel.Tile(species), SitePlan.Pond.Pad(species)).CastsShadow = false;
        var holder = place.AddChild($"{species} species").Hidden();
        holder.AddVideoPad(
            $"{species} species video pad",
            new FishBuy_RV { fishType = species },
            SitePlan.Pond.VideoPad(species),
            Sprites.Fish(species));
        var pad = new FishShopTrigger
        {
            UnlockAbleType = species,
            _audioSource = holder.Add(new AudioSource { Clip = Sounds.FirstPondFish }),
        };
        return holder.AddPad($"{species} species pad", SitePlan.Pond.Pad(species), pad, Sprites.Fish(species));
    }

    /// <summary>
    /// The body starts without the swimming material, which goes to ShopFish as movingMat instead.
    /// Its height is fixed at 0.9 below the water level.
    /// </summary>
    private static Template<ShopFish> Fry(FishType species) => new(() =>
    {
        var fish = new SceneObject($"{species} fry") { LocalScale = new Vector3(1.15f) };
        fish.AddMesh("Body", FishModel.Of(species)).CastsShadow = false;
        Effects.Sparkles.AddTo(fish, playing: true);
        return fish.Add(new ShopFish
        {
            radius = 4.8f,
            moveSpeed = 0.7f,
            fish_y = SwimmingHeight,
            movingMat = FishTemplates.Swimming,
        });
    });
}
