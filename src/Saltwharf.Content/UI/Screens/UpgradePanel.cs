namespace Saltwharf.Content;

/// <summary>The shipyard's card at the foot of the screen: the boat, the net now and next, and three ways to pay.</summary>
public sealed record UpgradePanel(UpgradePanelController Controller, UiRect Bar, SceneObject CloseButton)
{
    private const string Card = "Card";
    private const string Picture = "Picture";
    private const float OffScreen = -760;
    private const float ButtonRow = -175;

    private static readonly Vector2 ButtonSize = new(390, 140);

    private static readonly AnimationClip Opening = SlideIn("Open", 0.45f);

    private static readonly AnimationClip FirstOpening = SlideIn("First open", 1.3f)
        .Scale("Buy", (0, 1), (0.6f, 1), (0.75f, 1.14f), (0.9f, 1), (1.05f, 1.14f), (1.3f, 1));

    private static readonly AnimationClip Closing = new AnimationClip("Close", 0.4f)
        .Position(Card, (0, 0, 0, 0), (0.1f, 0, 30, 0), (0.4f, 0, OffScreen, 0));

    private static readonly AnimationClip NextCard = CardChange("Next card");

    private static readonly AnimationClip FirstNextCard = CardChange("First next card")
        .Rotation(Picture, (0, 0, 0, 0), (1.15f, 0, 0, 0), (1.3f, 0, 0, 9), (1.45f, 0, 0, -7), (1.6f, 0, 0, 0));

    public static UpgradePanel Build(SceneObject root)
    {
        var canvas = root.AddScreenCanvas("Upgrade panel", CanvasOrders.UpgradePanel);
        var panel = canvas.AddElement("Panel", Place.At(Anchor.Bottom, 0, 340, 940, 560));
        panel.IsActive = false;
        var card = panel.AddElement(Card, Place.Centred(940, 560)).DressAsCard();
        card.Add(new PointerArea());
        var close = card.AddCloseButton();
        close.Clicked += () => UIManager.instance.ClosePanel();

        var progress = card.AddElement("Progress", Place.At(195, -35, 440, 90));
        var buy = AddPayButton(card, "Buy", -210, Sprites.Money);
        buy.Owner.MakeButton().Clicked += () => UIManager.instance.UpgradeBoat();
        var video = AddFreeButton(card, "Video", Sprites.Video);
        var ticket = AddFreeButton(card, "Ticket", Sprites.Ticket);
        var gain = card.AddElement("Gain", Place.At(195, 70, 460, 110));
        gain.AddIcon(Sprites.Net, -190, 0, 100);
        gain.AddIcon(Sprites.ArrowRight, 42, 0, 60);
        var next = card.AddTitle("", Place.At(352, 70, 165, 100), 72);
        next.Color = Palette.Green;

        var controller = canvas.Add(new UpgradePanelController
        {
            UpgradePanel = panel,
            UpgradeButton = buy.Owner,
            UpgradeButton_rv = video.Owner,
            UseTicketBtn = ticket.Owner,
            Progress = progress,
            arrow_upgrd = gain,
            BoatIcon_Holder = AddPicture(card),
            BoatIcons = [.. Sprites.Boats],
            UpgrdButtonImageHolder = buy,
            RVUpgrdButtonImageHolder = video,
            activeUpgrdSprt = Sprites.GreenButton,
            inactiveSprt = Sprites.GreyButton,
            activeUpgrdRVSprt = Sprites.BlueButton,
            inActiveUpgrdRVSprt = Sprites.GreyButton,
            Upgrd_Price_TXT = AddCaption(buy, ""),
            Upgrd_Description = card.AddText("Bigger net", Place.At(195, 185, 440, 110), 76),
            crnt_capacity_txt = card.AddText("", Place.At(130, 70, 150, 100), 62),
            nxt_capacity_txt = next,
            upgrd_panel_anims = panel.Add(new ClipPlayer()),
            upgrd_panel_Open = Opening,
            upgrd_panel_Open_frst = FirstOpening,
            upgrd_panel_Close = Closing,
            upgrd_panel_NextCard = NextCard,
            upgrd_panel_NextCard_frst = FirstNextCard,
        });
        return new UpgradePanel(controller, AddBar(progress), close.Owner);
    }

    private static Image AddPicture(SceneObject card)
    {
        var frame = card.AddPanel("Frame", Place.At(-250, 80, 370, 330), Palette.Sky).Owner;
        frame.AddRays(Place.Centred(330, 330), Palette.White.WithAlpha(0.6f));
        return frame.AddImage(Picture, Sprites.Boats[0], Place.Centred(330, 330));
    }

    private static UiRect AddBar(SceneObject progress)
    {
        const float width = UpgradeManager.FullBarWidth;
        var track = progress.AddPanel("Track", Place.At(-45, 0, width + 14, 50), Palette.Ink, radius: 25).Owner;
        progress.AddIcon(Sprites.Boat, 175, 6, 105);
        var leftEnd = Place.At(-width / 2, 0, 0, 36) with { Pivot = Anchor.Left };
        return track.AddPanel("Fill", leftEnd, Palette.Gold, radius: 18).Rect;
    }

    private static Image AddPayButton(SceneObject card, string name, float x, Sprite icon)
    {
        var face = card.AddImage(name, Sprites.BlueButton, Place.At(x, ButtonRow, ButtonSize.X, ButtonSize.Y));
        face.Owner.AddIcon(icon, -118, UiKit.FaceRise, 100);
        return face;
    }

    private static Image AddFreeButton(SceneObject card, string name, Sprite icon)
    {
        var face = AddPayButton(card, name, 210, icon);
        AddCaption(face, name == "Video" ? "Watch" : "Use 1");
        face.Owner.MakeButton().Clicked += face.Owner.Add(new UpgradeBoat_RV()).PressRVButton;
        return face;
    }

    private static Label AddCaption(Image button, string text) =>
        button.Owner.AddTitle(text, Place.At(52, UiKit.FaceRise, 230, 100), 68);

    private static AnimationClip SlideIn(string name, float length) => new AnimationClip(name, length)
        .Position(Card, (0, 0, OffScreen, 0), (0.3f, 0, 35, 0), (0.45f, 0, 0, 0))
        .Scale(Card, (0, 1), (0.45f, 1));

    // The card is edge-on at one second, when its content is exchanged.
    private static AnimationClip CardChange(string name) => new AnimationClip(name, 1.6f)
        .Position(Card, (0, 0, 0, 0), (1.6f, 0, 0, 0))
        .Scale(Card, (0, 1), (0.15f, 1.05f), (0.7f, 1), (0.97f, 0, 1, 1), (1.03f, 0, 1, 1), (1.25f, 1.06f, 1, 1), (1.4f, 1));
}
