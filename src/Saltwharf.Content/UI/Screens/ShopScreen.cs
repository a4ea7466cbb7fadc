/*
 * Builds the hidden shop dialog with two free gifts in a scrolling list, wallet counters and the
 * parts for icons that fly to them. AddList makes the clipped window and its content, and AddGift
 * adds a card to that content and returns its component. The ShopUI on the canvas collects the
 * lot, while the ShopListener sits on the parent, outside the canvas that starts inactive.
 */
namespace Saltwharf.Content;

internal static class ShopScreen
{
    private const float CardHeight = 400;
    private const float Gap = 44;

    public static ShopUI Build(SceneObject parent)
    {
        var canvas = parent.AddScreenCanvas("Shop screen", CanvasOrders.Shop);
        canvas.SetActive(false);
        canvas.AddSunburstBackdrop();
        var dialog = canvas.AddDialog("Shop", 980, 1060, Palette.Orange);
        var list = AddList(dialog);
        var counters = WalletCounters.AddTo(canvas);
        return canvas.Add(new ShopUI
        {
            Listener = parent.Add(new ShopListener()),
            _canvasGroup = canvas.Add(new CanvasGroup { Alpha = 0 }),
            _closeButton = dialog.AddCloseButton(),
            _scrollRect = list,
            _elements =
            [
                AddGift(list, "Pocket money", ProductData.FreeMoney, ShopListener.TimerFreeMoneyId, Sprites.MoneyPile,
                    Palette.Teal),
                AddGift(list, "Daily ticket", ProductData.FreeTicket, ShopListener.TimerFreeTicketId, Sprites.Ticket,
                    Palette.Purple),
            ],
            _currencyUI = canvas.Add(new ShopCurrencyUI
            {
                _money = counters.MoneyHolder.Get<UiRect>(),
                _ticket = counters.TicketHolder.Get<UiRect>(),
                _moneyText = counters.Money,
                _ticketText = counters.Tickets,
                _moneyTemplate = FlyingIcon(Sprites.Money),
                _ticketTemplate = FlyingIcon(Sprites.Ticket),
                _parent = canvas.AddChild("Flying icons"),
            }),
        });
    }

    private static ScrollView AddList(SceneObject dialog)
    {
        var window = dialog.AddElement("List", Place.Fill(8, 18, 8, 110));
        window.Add(new ClipArea());
        // Room for two cards, the gap between them and one at either end: 2 * 400 + 3 * 44 = 932,
        // which is also the window's height of 1060 - 18 - 110. The 2 must follow the number of
        // gifts, or a third card would not fit the content. The top pivot makes extra height
        // extend downwards.
        var content = window.AddElement(
            "Content", Place.At(Anchor.Top, 0, 0, 900, 2 * CardHeight + 3 * Gap) with { Pivot = Anchor.Top });
        content.Add(new StackLayout { Spacing = Gap, Alignment = 0.5f });
        return window.Add(new ScrollView { Content = content.Get<UiRect>() });
    }

    /// <summary>
    /// Each gift needs a timer id of its own; two cards given the same id would refer to one timer.
    /// </summary>
    private static ShopConsumableElementUI AddGift(
        ScrollView list, string title, ProductData gift, string timerId, Sprite icon, Color color)
    {
        var card = list.Content.Owner.AddCard(title, Place.Centred(850, CardHeight), color);
        card.AddRays(Place.At(-225, 0, 380, 380), Palette.White.WithAlpha(0.6f));
        card.AddIcon(icon, -225, 25, 260);
        card.AddTitle(title, Place.At(180, 105, 420, 90), 64);

        // Ready and Waiting share this slot. Waiting starts inactive, and the component gets both
        // as its default and timer states.
        var slot = Place.At(180, -60, 400, 150);
        var offer = card.AddPanel("Ready", slot, Palette.Ink, radius: 40).Owner;
        offer.AddImage("Face", Sprites.Button, Place.Fill(UiKit.Rim), Palette.Green);
        offer.AddTitle("FREE", Place.Fill(0, UiKit.FaceRise * 2, 0, 0), 76);

        var wait = card.AddPanel("Waiting", slot, Palette.Ink.WithAlpha(0.6f)).Owner;
        wait.AddIcon(Sprites.Clock, -135, 0, 84);
        wait.SetActive(false);

        // The button is on the card itself, so the whole card can be pressed and not just the
        // green face. PressedScale 1 keeps the card at its size.
        var button = card.Add(new Button { PressedScale = 1 });
        card.Add(new ButtonFeedback());
        return card.Add(new ShopConsumableElementUI
        {
            ProductData = gift,
            Button = button,
            CanvasGroup = card.Add(new CanvasGroup()),
            _valueText = card.AddTitle("", Place.At(-225, -122, 300, 110), 96),
            _timerId = timerId,
            _defaultState = offer,
            _timerState = wait,
            _timerText = wait.AddTitle("", Place.Fill(124, 0, 14, 0), 60, TextAlignment.Left),
        });
    }

    /// <summary>
    /// The sprite is fixed inside the builder function, which is why money and tickets need
    /// separate templates.
    /// </summary>
    private static Template<Image> FlyingIcon(Sprite sprite) =>
        new(() => Elements.Create("Icon", Place.Centred(0, 0)).Add(new Image { Sprite = sprite }));
}
