/*
 * Prepares the screen parts and the animated fish for presenting a species. The constructor makes
 * one veil and one information card, and AddJumper then makes a hidden fish for each species asked
 * for, with an event handler that points to that shared card. Showing a jumper starts the Leap
 * clip, whose events call the handler to fetch, show and hide the information.
 */
namespace Saltwharf.Content;

/// <summary>
/// How a new species is presented: it leaps from the pond, hangs in a burst of light, and dives back.
/// </summary>
internal sealed class SpeciesShow
{
    private const string Leaper = "Leaper";
    private const string Halo = "Halo";
    private const float Depth = -9;

    /// <summary>
    /// Keys begin with their time in seconds, and tracks find their object by name, so Leaper and
    /// Halo must match the children made in AddJumper. The fish is down again at 2.05 and shrunk to
    /// nothing at 2.3, yet the card stays from 0.4 to 3.05. The clip must outlast 3.05, or
    /// DisableInfo would not be reached.
    /// </summary>
    private static readonly AnimationClip Leap = new AnimationClip("Leap", 3.3f)
        .Position(Leaper,
            (0, 0, Depth, 0), (0.45f, 0, 1.2f, 0), (0.7f, 0, 0.6f, 0), (1.55f, 0, 1, 0), (1.7f, 0, 1.4f, 0),
            (2.05f, 0, Depth, 0))
        .Rotation(Leaper,
            (0, -80, 90, 0), (0.5f, -10, 100, 0), (1.05f, 0, 125, 8), (1.55f, 5, 105, 8), (1.9f, 80, 90, 0))
        .Scale(Leaper, (0, 1.5f), (0.5f, 4.6f), (1.6f, 4.6f), (2.05f, 2), (2.3f, 0))
        .Scale(Halo, (0, 0), (0.3f, 0), (0.55f, 1), (1.6f, 1), (1.85f, 0))
        .Event<FishJumpEventHandler>(0, static handler => handler.GetInfo())
        .Event<FishJumpEventHandler>(0.4f, static handler => handler.EnableInfo())
        .Event<FishJumpEventHandler>(3.05f, static handler => handler.DisableInfo());

    private readonly SceneObject place;

    public SpeciesShow(SceneObject place)
    {
        this.place = place;
        var canvas = place.AddScreenCanvas("Species show", CanvasOrders.UpgradePanel);
        Veil = canvas.AddImage("Veil", Sprites.Vignette, Place.Fill(), Palette.Ink).Owner;
        Veil.IsActive = false;

        var card = canvas.AddCard("Card", Place.At(Anchor.Bottom, 0, 270, 820, 340));
        // Hidden by its alpha rather than by switching the object off, so it must let the pointer
        // through while it can't be seen.
        Card = card.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false });
        card.AddPlate("New fish!", 560, Palette.Orange);
        Price = AddFigure(card, -195, "Sells for", Sprites.Money);
        Weight = AddFigure(card, 195, "Weighs", Sprites.Weight);
    }

    public SceneObject Veil { get; }
    public CanvasGroup Card { get; }
    public Label Price { get; }
    public Label Weight { get; }

    public SceneObject AddJumper(FishType species)
    {
        var jumper = place.AddChild($"{species} show", CameraRig.FishShowPoint).Hidden();
        jumper.AddMesh(Leaper, FishModel.CloseUpOf(species), default, FishTemplates.Swimming);
        var halo = jumper.AddChild(Halo, new(0, -1.5f, 3)).AddSignCanvas("Rays", default);
        halo.AddRays(Place.Centred(1700, 1700), Palette.Cream);
        jumper.Add(
            new FishJumpEventHandler { type = species, fishInfoCanvas = Card, priceTtxt = Price, weightTxt = Weight });
        return jumper.Add(new ClipPlayer { Clip = Leap, PlaysWhenShown = true }).Owner;
    }

    /// <summary>
    /// Plates are 340 wide, so at -195 and 195 they leave a gap of 50 between them and 45 to either
    /// edge of the 820 card. The returned label starts empty.
    /// </summary>
    private static Label AddFigure(SceneObject card, float x, string caption, Sprite icon)
    {
        card.AddText(caption, Place.At(x, 45, 330, 70), 54);
        var plate = card.AddPanel("Figure", Place.At(x, -65, 340, 140), Palette.Sky).Owner;
        plate.AddIcon(icon, -90, 0, 120);
        return plate.AddText("", Place.At(60, 0, 170, 110), 90);
    }
}
