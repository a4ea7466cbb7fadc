/*
 * Gives offer tests a running harbour and the steps a player takes with an offer: walk to it,
 * accept it, use it up. The constructor prepares the game, and Dispose ends it after each test.
 * Touch opens a pick-up's pop-up, Accept pays for what the pop-up shows, and Take joins the two
 * for a chosen booster. Ground offers come as cards instead, through AwaitCard and then Press.
 * Most steps assert their own result, so a test fails where the play went wrong.
 */
namespace Saltwharf.Tests.Support;

/// <summary>The real harbour at a task late enough for offers, with the Green stock and market bought.</summary>
public abstract class OfferScene : IDisposable
{
    protected OfferScene()
    {
        Game = TestGame.FromSave("task_manager;25");
        StockManager.instance.UnlockStock(FishType.Green, true);
        MarketManager.Instance.UnlockMarket(FishType.Green, true);
        Character.Instance.Owner.Position = SitePlan.Gates.Centre + new Vector3(0, 0.15f, 12);
        Game.Run(2);
    }

    protected TestGame Game { get; }

    protected static OfferController Offers => OfferController.Instance;
    protected static OfferView View => OfferView.Instance;
    protected static BoosterManager Manager => BoosterManager.instance;
    protected static PlayerStats Wallet => PlayerStats.instance;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void PutToSea()
    {
        GameManager.instance.EnableSeaGamePlay();
        Game.PutBoatAt(SitePlan.Sea.FishingGrounds.Center);
        Game.Run(2);
    }

    /// <summary>Holds the stick toward the pick-up until its pop-up has opened.</summary>
    protected void Touch(OfferInstance pickup)
    {
        var pressed = Screen.Size * new Vector2(0.5f, 0.3f);
        Game.Input = new InputFrame(pressed, IsDown: true);
        Game.Tick();
        // The way is worked out anew each time the predicate is tested, because the player moves.
        // World X and Z become screen x and y, and the finger is held a sixth of the screen's
        // width from where it was pressed.
        Game.RunUntil(
            () =>
            {
                var way = (pickup.Position - GameManager.instance.T_activePlayer.Position).Flat().Normalized();
                Game.Input = new InputFrame(pressed + new Vector2(way.X, way.Z) * Screen.Width / 6, IsDown: true);
                return View.IsViewActive;
            },
            withinSeconds: 9);
        // Lifts the finger, so that the player stops and the next click starts from a released
        // state.
        Game.Input = default;
        Game.Run(0.5f);
        Assert.Same(pickup.CrntOffer, View.CurrentOffer);
    }

    /// <summary>Takes the offer in the pop-up, for a ticket unless it is free.</summary>
    protected Booster Accept()
    {
        if (!View.IsOfferFree)
            Wallet.ChangeTicketsCount(1);
        Game.Click(View.IsOfferFree ? View.acceptOfferBtn : View.useTicketBtn);
        var booster = View.CurrentOffer!.CurrentBooster;
        // A booster that works at once may already have a completed timer and never show as
        // active, so either state counts as accepted.
        Assert.True(Manager.IsBoosterActive(booster.Kind) || booster.Boost_timer.IsCompleted);
        return booster;
    }

    protected Booster Take(BoosterType kind)
    {
        Touch(Offers.GenerateOffer(kind)!);
        return Accept();
    }

    protected void RunOut(Booster booster)
    {
        // The limit is the booster's own duration plus a second, and the run after it gives the
        // booster's display time to go.
        Game.RunUntil(() => booster.Boost_timer.IsCompleted, booster.Boost_timer.Duration + 1);
        Game.Run(1.5f);
        Assert.False(Manager.IsBoosterActive(booster.Kind));
        Assert.Empty(Scene.FindAll<BoosterUI>());
    }

    /// <summary>Waits for a ground offer's card to slide in.</summary>
    protected UIOffer AwaitCard()
    {
        Game.RunUntil(() => Offers.CrntUIOffer is not null, withinSeconds: 20);
        Game.Run(0.6f);
        return (UIOffer)Offers.CrntUIOffer!;
    }

    protected void Press(UIOffer card, string button)
    {
        Game.Click(card.Owner.Child(button).Get<Button>());
        Game.Run(0.5f);
    }

    /// <summary>Has the fisherman deliver boxes until the stocked counter draws a VIP customer.</summary>
    protected VIPCustomer AttractVip()
    {
        Game.Run(40);
        var stock = StockManager.instance.GetStock(FishType.Green)!;
        var market = ResourcesHolder.instance.GetMarketByIndex(0)!;
        for (var boxes = 0; !Manager.isClientActive; boxes++)
        {
            // Bounds the loop: if the VIP has not come by the time more boxes than the counter's
            // capacity were delivered, the test fails instead of running on.
            Assert.InRange(boxes, 0, market.CrntBoxes_AllBoxesSlots().Capacity);
            // The box is spawned and filled with 40 caught fish directly, so the stock's own boxes
            // and fish are not used up.
            var box = stock.box_creator.box.Spawn();
            box.AddFishes(ResourcesHolder.instance.FishTypes[0].SpawnCaught(40, box.Position));
            Character.Instance.StackBox(box);
            Game.Run(0.5f);
            market.FillSlots(Character.Instance);
            Game.Run(0.5f);
        }

        return Manager.CrntVIPCustomer!;
    }
}
