namespace Saltwharf.Content;

/// <summary>
/// The shipyard's card at the foot of the screen: the boat, the net now and next, and three ways to pay.
/// </summary>
public sealed record UpgradePanel(UpgradePanelController Controller, UiRect Bar, SceneObject CloseButton)
{
    private const string Card = "Card";
    private const string Picture = "Picture";
    private const string MoneySlot = "Money slot";
    private const string FreeSlot = "Free slot";
    private const float OffScreen = -800;
    private const float ButtonRow = -185;
    private const float SlotX = 222;
    private const float FiguresX = 175;

    private static readonly Vector2 CardSize = new(960, 580);

    private static readonly AnimationClip Opening = SlideIn("Open", 0.45f)
        .Position(MoneySlot, (0, -SlotX, ButtonRow, 0))
        .Scale(MoneySlot, (0, 1))
        .Scale(FreeSlot, (0, 1));

    // The first step costs nothing, so nobody is tempted to give a ticket or a video for it.
    private static readonly AnimationClip FirstOpening = SlideIn("First open", 1.3f)
        .Position(MoneySlot, (0, 0, ButtonRow, 0))
        .Scale(MoneySlot, (0, 1), (0.6f, 1), (0.75f, 1.14f), (0.9f, 1), (1.05f, 1.14f), (1.3f, 1))
        .Scale(FreeSlot, (0, 0));

    private static readonly AnimationClip Closing = new AnimationClip("Close", 0.4f)
        .Position(Card, (0, 0, 0, 0), (0.1f, 0, 30, 0), (0.4f, 0, OffScreen, 0));

    private static readonly AnimationClip NextCard = CardChange("Next card")
        .Scale(FreeSlot, (0, 1), (0.12f, 0), (1, 0), (1.03f, 1));

    private static readonly AnimationClip FirstNextCard = CardChange("First next card")
        .Position(MoneySlot, (0, 0, ButtonRow, 0), (0.5f, 0, ButtonRow, 0), (0.9f, -SlotX, ButtonRow, 0))
        .Scale(FreeSlot, (0, 0), (1, 0), (1.03f, 1));

    public static UpgradePanel Build(SceneObject root)
    {
        var canvas = root.AddScreenCanvas("Upgrade panel", CanvasOrders.UpgradePanel);
        var panel = canvas.AddElement("Panel", Place.At(Anchor.Bottom, 0, 330, CardSize.X, CardSize.Y));
        panel.IsActive = false;
        var card = panel.AddCard(Card, Place.Centred(CardSize.X, CardSize.Y), radius: 60);
        card.Add(new PointerArea());
        var hud = card.Add(new HudLink());
        var picture = AddPicture(card);
        var title = card.AddPlate("Bigger net", 520, Palette.Blue);
        var close = card.AddCloseButton();
        close.Clicked += hud.Close;

        var gain = card.AddPanel("Gain", Place.At(FiguresX, 130, 530, 130), Palette.White).Owner;
        gain.AddIcon(Sprites.Net, -205, 0, 105);
        gain.AddIcon(Sprites.ArrowRight, 38, 0, 58);
        var now = gain.AddText("", Place.At(-70, 0, 150, 100), 60);
        now.Wraps = false;
        var next = gain.AddTitle("", Place.At(163, 0, 175, 100), 70);
        next.Color = Palette.Green;
        var progress = card.AddElement("Progress", Place.At(FiguresX, -15, 530, 130));

        var buy = AddPayButton(AddSlot(card, MoneySlot, -SlotX), "Buy", Sprites.Money);
        buy.Owner.MakeButton().Clicked += hud.Buy;
        var freeSlot = AddSlot(card, FreeSlot, SlotX);
        var video = AddFreeButton(freeSlot, "Watch", Sprites.Video);
        var ticket = AddFreeButton(freeSlot, "Use 1", Sprites.Ticket);

        var controller = canvas.Add(new UpgradePanelController
        {
            UpgradePanel = panel,
            UpgradeButton = buy.Owner,
            UpgradeButton_rv = video.Owner,
            UseTicketBtn = ticket.Owner,
            Progress = progress,
            arrow_upgrd = gain,
            Trophy = AddTrophy(card),
            BoatIcon_Holder = picture,
            BoatIcons = [.. Sprites.Boats],
            UpgrdButtonImageHolder = buy,
            RVUpgrdButtonImageHolder = video,
            activeUpgrdSprt = Sprites.GreenButton,
            inactiveSprt = Sprites.GreyButton,
            activeUpgrdRVSprt = Sprites.BlueButton,
            inActiveUpgrdRVSprt = Sprites.GreyButton,
            Upgrd_Price_TXT = AddCaption(buy, ""),
            Upgrd_Description = title,
            crnt_capacity_txt = now,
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
        var frame = card.AddPanel("Frame", Place.At(-277, 50, 326, 290), Palette.Sky).Owner;
        frame.AddRays(Place.Centred(290, 290), Palette.White.WithAlpha(0.6f));
        return frame.AddImage(Picture, Sprites.Boats[0], Place.Centred(280, 280));
    }

    private static UiRect AddBar(SceneObject progress)
    {
        const float width = UpgradeManager.FullBarWidth;
        progress.AddText("Next boat", Place.At(-65, 32, width, 60), 46);
        progress.AddIcon(Sprites.Boat, 190, 0, 130);
        var track = progress.AddPanel("Track", Place.At(-65, -30, width + 14, 50), Palette.Ink, radius: 25).Owner;
        var leftEnd = Place.At(-width / 2, 0, 0, 36) with { Pivot = Anchor.Left };
        return track.AddPanel("Fill", leftEnd, Palette.Gold, radius: 18).Rect;
    }

    private static SceneObject AddTrophy(SceneObject card)
    {
        var trophy = card.AddElement("Trophy", Place.Fill());
        trophy.IsActive = false;
        trophy.AddRays(Place.At(FiguresX, 45, 330, 330), Palette.Gold);
        trophy.AddIcon(Sprites.Star, FiguresX - 175, 25, 150);
        trophy.AddIcon(Sprites.Star, FiguresX + 175, 25, 150);
        trophy.AddIcon(Sprites.Star, FiguresX, 55, 220);
        trophy.AddCard("Ribbon", Place.At(0, ButtonRow, 880, 130), Palette.Gold)
            .AddText("The finest boat on the coast!", Place.Fill(20, 10, 20, 10), 58);
        return trophy;
    }

    private static SceneObject AddSlot(SceneObject card, string name, float x) =>
        card.AddElement(name, Place.At(x, ButtonRow, 420, 145));

    private static Image AddPayButton(SceneObject slot, string name, Sprite icon)
    {
        var face = slot.AddImage(name, Sprites.BlueButton, Place.Fill());
        face.Owner.AddIcon(icon, -125, UiKit.FaceRise, 100);
        return face;
    }

    private static Image AddFreeButton(SceneObject slot, string caption, Sprite icon)
    {
        var face = AddPayButton(slot, caption, icon);
        AddCaption(face, caption);
        face.Owner.MakeButton().Clicked += face.Owner.Add(new UpgradeBoat_RV()).PressRVButton;
        return face;
    }

    private static Label AddCaption(Image button, string text) =>
        button.Owner.AddTitle(text, Place.At(52, UiKit.FaceRise, 230, 100), 68);

    private static AnimationClip SlideIn(string name, float length) => new AnimationClip(name, length)
        .Position(Card, (0, 0, OffScreen, 0), (0.3f, 0, 35, 0), (0.45f, 0, 0, 0))
        .Scale(Card, (0, 1))
        .Rotation(Picture, (0, 0, 0, 0));

    // The card is edge-on at one second, when its content is exchanged. Until then its price is out of date, so its
    // buttons are away.
    private static AnimationClip CardChange(string name) => new AnimationClip(name, 1.6f)
        .Position(Card, (0, 0, 0, 0))
        .Scale(Card,
            (0, 1), (0.15f, 1.05f), (0.7f, 1), (0.97f, 0, 1, 1), (1.03f, 0, 1, 1), (1.25f, 1.06f, 1, 1), (1.4f, 1))
        .Scale(MoneySlot, (0, 1), (0.12f, 0), (1, 0), (1.03f, 1))
        .Rotation(Picture, (0, 0, 0, 0), (1.15f, 0, 0, 0), (1.3f, 0, 0, 9), (1.45f, 0, 0, -7), (1.6f, 0, 0, 0));

    /// <summary>Hands the card's buttons to the HUD's manager, which the scene binds.</summary>
    private sealed class HudLink : Component
    {
        [Inject] private UIManager manager = null!;

        public void Close() => manager.ClosePanel();

        public void Buy() => manager.UpgradeBoat();
    }
}
