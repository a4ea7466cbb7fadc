/*
 * Builds the canvas with the two edge panels, and supplies builder methods from which offer cards,
 * warnings and booster chips are made. Build hands those methods to the two group components as
 * templates. WarningCard, OfferCard and Chip share one pattern: a root that holds the place, and
 * inside it a card from AddSlidingCard that starts off screen and slides to the root's middle. The
 * component sits on the root and is given the card and its parts.
 */
namespace Saltwharf.Content;

/// <summary>
/// The cards that slide in at the right edge of the HUD, and the chips of running boosters at the left.
/// </summary>
public static class OfferCards
{
    private const float CardWidth = 540;
    /// <summary>
    /// Measured from the card's resting place, 300 left of the screen's right edge. Shifted by 800,
    /// the left side of a 540 wide card lies 230 beyond that edge; a wider card needs a larger
    /// shift.
    /// </summary>
    private const float CardsOffScreen = 800;
    /// <summary>
    /// Negative, so the chips come from the left. A chip rests with its middle 170 from the edge;
    /// at -190 its right side is 50 outside the screen.
    /// </summary>
    private const float ChipsOffScreen = -360;
    private const float BelowBanner = -470;

    private static readonly Gradient TimeLeft = new(Palette.Green, Palette.Yellow, Palette.Red);

    public static (OfferGroupUI Cards, BoosterGroupUI Chips) Build(SceneObject root)
    {
        var canvas = root.AddScreenCanvas("Offer cards", CanvasOrders.OfferCards);
        // Places count to the middle of a panel, so half the size is added to each margin. The
        // cards end 30 from the right edge and the chips begin 30 from the left; both panels have
        // their top at BelowBanner, for example -640 + 340 / 2 = -470.
        var cards = canvas.AddElement(
            "Cards", Place.At(Anchor.TopRight, -CardWidth / 2 - 30, BelowBanner - 170, CardWidth, 340));
        var chips = canvas.AddElement("Chips", Place.At(Anchor.TopLeft, 170, BelowBanner - 350, 280, 700));
        chips.Add(new StackLayout { Spacing = 22 });
        var offerCards = canvas.Add(
            new OfferGroupUI { uiOfferPanel = cards, uiOfferPfb = new(OfferCard), warningOffer = new(WarningCard) });
        return (offerCards, canvas.Add(new BoosterGroupUI { _boostersPanel = chips, _boosterUIPrefab = new(Chip) }));
    }

    private static OfferWarning WarningCard()
    {
        var root = Elements.Create("Warning", Place.At(Anchor.Top, 0, -95, CardWidth, 190));
        var card = AddSlidingCard(root, CardsOffScreen, Palette.Cream);
        var icon = card.AddImage("Icon", null, Place.At(Anchor.Left, 100, 0, 140, 140));
        var alert = card.AddImage("Alert", Sprites.Warning, Place.At(Anchor.TopLeft, 14, -8, 90, 90));
        alert.Owner.Add(new TweenPlayer
        {
            Motion = o => o.ScaleTo(1.2f, 0.3f).Loops(Tween.Endless, LoopType.Yoyo),
            PlaysAutomatically = true,
        });

        // This message is kept in a variable because its two labels are also handed over as
        // description_txt_1 and description_txt_2. They are fetched by child index, which relies
        // on AddMessage adding the first line before the second.
        var shortage = AddMessage(card, "Out of", "fish");
        return root.Add(new OfferWarning
        {
            container = card,
            icon_holder = icon,
            description_txt_1 = shortage.Children[0].Get<Label>(),
            description_txt_2 = shortage.Children[1].Get<Label>(),
            lifeTime = 2.5f,
            Btype_dscHolder = new()
            {
                [BoosterType.Container] = shortage,
                [BoosterType.EntranceBoost] = AddMessage(card, "Too few", "customers!"),
                [BoosterType.VIPClient] = AddMessage(card, "A VIP has", "arrived!"),
            },
        });
    }

    private static UIOffer OfferCard()
    {
        var root = Elements.Create("Offer", Place.Fill());
        var card = AddSlidingCard(root, CardsOffScreen, Palette.Cream);
        card.Add(new PointerArea());
        // Title and Description start empty, and the icon without a sprite. The colour table is
        // written out by booster type, so a new type needs an entry here and a message in
        // WarningCard.
        var offer = root.Add(new UIOffer
        {
            container = card,
            Icon = card.AddImage("Icon", null, Place.At(Anchor.TopLeft, 95, -110, 140, 140)),
            Title = card.AddText("", Place.At(Anchor.TopLeft, 325, -58, 290, 60), 44, TextAlignment.Left),
            Description = card.AddText("", Place.At(Anchor.TopLeft, 348, -138, 336, 96), 34, TextAlignment.Left),
            ProgressBar = AddTimeBar(card, Place.At(Anchor.BottomLeft, 150, 82, 240, 44)),
            progressLineGradient = TimeLeft,
            BootserType_TitleColor = new()
            {
                [BoosterType.Container] = BoosterTuning.ColorOf(BoosterType.Container),
                [BoosterType.EntranceBoost] = BoosterTuning.ColorOf(BoosterType.EntranceBoost),
                [BoosterType.VIPClient] = BoosterTuning.ColorOf(BoosterType.VIPClient),
            },
        });
        // The buttons are wired after the offer is made, since their handlers are methods of that
        // very instance.
        card.AddButton("Show", Place.At(Anchor.BottomRight, -138, 80, 220, 112), Palette.Green, "Show").Clicked +=
            offer.ShowOffer;
        card.AddCloseButton(Place.At(Anchor.TopRight, -28, -12, 88, 92)).Clicked += offer.DeclineOffer;
        return offer;
    }

    private static BoosterUI Chip()
    {
        var root = Elements.Create("Chip", Place.Centred(280, 124));
        var card = AddSlidingCard(root, ChipsOffScreen, Palette.White);
        return root.Add(new BoosterUI
        {
            _container = card,
            _icon = card.AddImage("Icon", null, Place.At(Anchor.Left, 66, 0, 96, 96)),
            _timerText = card.AddText("", Place.At(Anchor.Right, -90, 17, 140, 56), 46),
            _progressLine = AddTimeBar(card, Place.At(Anchor.Right, -90, -27, 136, 28)),
            progressLineGradient = TimeLeft,
            _animationStartThreshold = 5,
        });
    }

    /// <summary>
    /// The slide moves the inner card and leaves the parent alone, so a StackLayout can place the
    /// parent without fighting the tween. The tween ends at local x 0, which is why startX is a
    /// distance from the resting place and its sign picks the side.
    /// </summary>
    private static SceneObject AddSlidingCard(SceneObject parent, float startX, Color color)
    {
        var card = parent.AddCard("Card", Place.Fill() with { Position = new(startX, 0) }, color, radius: 40);
        card.Add(new TweenPlayer
        {
            Motion = o => o.MoveLocalXTo(0, 0.45f).Ease(Ease.OutBack, 1),
            PlaysAutomatically = true,
        });
        return card;
    }

    /// <summary>
    /// Messages of one card fill the same area and start inactive, so no more than one should be
    /// switched on at a time. The left inset of 180 keeps the text clear of the icon, which ends at
    /// 170.
    /// </summary>
    private static SceneObject AddMessage(SceneObject card, string firstLine, string secondLine)
    {
        var message = card.AddElement("Message", Place.Fill(180, 0, 24, 0));
        message.IsActive = false;
        message.AddText(firstLine, Place.At(0, 32, 330, 66), 54).Wraps = false;
        message.AddText(secondLine, Place.At(0, -32, 330, 66), 54).Wraps = false;
        return message;
    }

    private static ProgressBarUI AddTimeBar(SceneObject card, Place place)
    {
        var bar = card.AddBar("Time left", place, Palette.Green);
        // Pivoting on the left end keeps that end still when the bar is made shorter, so it runs
        // out from the right.
        bar.Rect.Pivot = Anchor.Left;
        return bar.Owner.Add(new ProgressBarUI { _bar = bar.Rect });
    }
}
