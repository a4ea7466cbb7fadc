/*
 * Builds the offer window inside an inactive full-screen panel and hands its parts to an
 * OfferView, which then answers the buttons. Pieces that stand in for one another, such as the
 * title plates or the two take buttons, are all built here in the same spot, and the view receives
 * them to switch between. The booster data must be filled before Build is called, as AddTitles
 * reads it once.
 */
namespace Saltwharf.Content;

/// <summary>The window in which an offer is taken or turned down.</summary>
public static class OfferPopUp
{
    private const float Width = 820;

    public static OfferView Build(SceneObject root, BoosterContainer boosters)
    {
        var canvas = root.AddScreenCanvas("Offer pop-up", CanvasOrders.OfferPopUp);
        var panel = canvas.AddElement("Panel", Place.Fill());
        panel.IsActive = false;
        panel.AddBackdrop();
        var window = panel.AddCard("Window", Place.Centred(Width, 1130), radius: 60);
        window.LocalScale = new Vector3(0.6f);

        var stage =
            window.AddPanel("Stage", Place.At(Anchor.Top, 0, -360, Width - 90, 520), Palette.Sky, radius: 44).Owner;
        // The rays are 900 square while the stage is 730 by 520, so they get a clipped layer of
        // their own; the gift and icons are outside it and are not cut.
        stage.AddElement("Light", Place.Fill(10)).Add(new ClipArea())
            .Owner.AddRays(Place.Centred(900, 900), Palette.White);
        var picture = stage.AddIcon(Sprites.Gift, 0, 20, 380);
        picture.Owner.Add(new TweenPlayer
        {
            Motion = o => o.ScaleTo(1.06f, 0.8f).Ease(Ease.InOutSine).Loops(Tween.Endless, LoopType.Yoyo),
            PlaysAutomatically = true,
        });
        var infinity = stage.AddIcon(Sprites.Infinity, 150, -70, 240);
        var duration = stage.AddCard("Duration", Place.At(Anchor.Bottom, 0, 0, 290, 100), Palette.White, radius: 50);
        duration.AddIcon(Sprites.Clock, -90, 2, 76);

        // The lines reach from 680 to 890 below the window's top and the buttons begin at 915, so
        // there are just 25 units to spare for taller text.
        var lines = window.AddElement("Lines", Place.At(Anchor.Top, 0, -785, Width - 90, 210));
        lines.Add(new StackLayout { Alignment = 0.5f });
        var info = lines.AddTitle("", Place.Centred(Width - 90, 96), 84);
        info.Color = Palette.Gold;

        // Both buttons fill the same place and lead to AcceptOffer, so one of them has to be
        // hidden while the other is in use.
        var accept = window.AddButton("Accept", Place.At(Anchor.Bottom, 0, 135, 520, 160), Palette.Green);
        var ticket = window.AddButton("Use ticket", Place.At(Anchor.Bottom, 0, 135, 520, 160), Palette.Orange);
        AddCaption(ticket, "Use 1", Sprites.Ticket);

        var view = canvas.Add(new OfferView
        {
            offer_panel = panel,
            offer_popup = window,
            offer_sprite_holder = picture,
            Titles = AddTitles(window, boosters),
            description = lines.AddText("", Place.Centred(Width - 90, 90), 50),
            additional_info = info,
            TimerBg = duration,
            timer = duration.AddText("", Place.Fill(95, 0, 20, 0), 56),
            mnyImg = info.Owner.AddIcon(Sprites.Money, -195, 0, 130).Owner,
            InfiniteSymbol = infinity.Owner,
            Ad_Icon = AddCaption(accept, "Take", Sprites.Video),
            useTicketBtn = ticket,
            acceptOfferBtn = accept,
        });
        accept.Clicked += view.AcceptOffer;
        ticket.Clicked += view.AcceptOffer;
        window.AddCloseButton().Clicked += () =>
        {
            // The offer is declined first, while the panel is still up, and the panel is hidden
            // after that.
            view.Decline();
            view.SetPanelStatus(false);
        };
        return view;
    }

    /// <summary>Returns the icon; the text moves to the middle while that is hidden.</summary>
    private static SceneObject AddCaption(Button button, string text, Sprite icon)
    {
        // The bottom inset of twice FaceRise lifts the caption's middle by one FaceRise, onto the
        // raised face of the button.
        var row = button.Owner.AddElement("Caption", Place.Fill(0, 2 * UiKit.FaceRise, 0, 0));
        row.Add(new StackLayout { IsRow = true, Alignment = 0.5f, Spacing = 10 });
        row.AddTitle(text, Place.Centred(210, 110), 72);
        return row.AddIcon(icon, 0, 0, 116).Owner;
    }

    private static UDictionary<BoosterType, SceneObject> AddTitles(SceneObject window, BoosterContainer boosters)
    {
        var titles = new UDictionary<BoosterType, SceneObject>();
        // The plates overlap, having the same parent and width and no place of their own.
        // Owner.Parent is stored so that switching a title also takes along the plate around its
        // text.
        foreach (var (kind, data) in boosters.Boostertype_Data)
            titles.Add(kind, window.AddPlate(data.Boost_title, 580, BoosterTuning.ColorOf(kind)).Owner.Parent!);

        return titles;
    }
}
