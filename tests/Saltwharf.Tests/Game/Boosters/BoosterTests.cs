/*
 * Checks each booster from taking it to its end, using the helpers inherited from OfferScene to
 * take, accept and run out offers. Most tests follow one path: note the usual value, take the
 * booster, see the effect, let it run out and compare with the noted value. The value must
 * therefore be read before the booster is taken. The later tests start from a request or a visitor
 * and go through the card and the pop-up to the payment.
 */
namespace Saltwharf.Tests.Game;

public sealed class BoosterTests : OfferScene
{
    [Fact]
    public void TheHoverboardCarriesTheFishermanFasterAndLeavesHimAsHeWas()
    {
        var legs = CharacterController.instance;
        var speed = legs.moveSpeed;

        var booster = Take(BoosterType.PlayerMovement);
        Game.Run(1.5f);
        Assert.True(legs.moveSpeed > 1.2f * speed);
        // There must be exactly one board, and it must hang under the fisherman so that it moves
        // with him.
        Assert.Same(legs.Owner, Assert.Single(Scene.FindAll<HoverBoardController>()).Owner.Parent);
        Assert.Equal(0, Wallet.TicketsAmount);

        RunOut(booster);
        Assert.Equal(speed, legs.moveSpeed, 0.001f);
        Assert.True(legs.isControllable);
        // A model left raised or shifted by the ride would show as a local position other than
        // zero.
        Assert.Equal(Vector3.Zero, legs.fishermanModel.LocalPosition);
        Assert.Empty(Scene.FindAll<HoverBoardController>());
    }

    [Fact]
    public void AHoverboardThatRunsOutAtSeaLeavesTheFishermanFreeToWalkOnLanding()
    {
        var booster = Take(BoosterType.PlayerMovement);
        Game.Run(1.5f);
        // Going to sea before the time is up makes the booster end while the fisherman is out of
        // play, so its clean-up cannot rely on him walking about.
        PutToSea();
        RunOut(booster);

        GameManager.instance.EnableGroundGamePlay();
        Game.Run(2);

        var legs = CharacterController.instance;
        Assert.True(legs.isControllable);
        Assert.Equal(Vector3.Zero, legs.fishermanModel.LocalPosition);
        Assert.Equal(nameof(HumanoidAnimation.Idle), legs.animator.CurrentState);
        // Hidden objects are searched too, since a board left behind inactive would escape the
        // plain search.
        Assert.Empty(Scene.FindAllIncludingHidden<HoverBoardController>());
    }

    [Fact]
    public void TheTurboSpeedsTheBoatUpForAWhileAndEndsTheFreeUseOfAllSeaBoosters()
    {
        PutToSea();
        var boat = Player.instance.Owner.GetInChildren<BoatController>();
        var speed = boat.speed;

        var booster = Take(BoosterType.BoatMovementBoost);
        Assert.True(View.IsOfferFree);
        Assert.True(boat.speed > 1.2f * speed);
        Assert.True(Player.instance.crntTurbo.IsRunning);
        Offers.SaveVariables();
        Game.Tick();
        // Only the turbo was taken, yet three of the four saved flags read False: one free use
        // ends it for all three sea kinds.
        Assert.Contains("offer_controller;True;False;False;False", Game.TextOf(SaveManager.FileName));

        RunOut(booster);
        Assert.Equal(speed, boat.speed, 0.001f);
        Assert.False(Player.instance.crntTurbo.IsRunning);
    }

    [Fact]
    public void TheEndlessNetOutlastsANewNetAndThenGivesItsCapacityBack()
    {
        PutToSea();
        var capacity = GameManager.instance.crntNet.Capacity;

        var booster = Take(BoosterType.UnlimitedNetCapacity);
        var first = GameManager.instance.crntNet;
        Assert.Equal(int.MaxValue, first.Capacity);
        // Forcing a new net replaces the one the booster was applied to, so the endless capacity
        // has to be carried over to its successor.
        GameManager.instance.CreateNewNet(0, force: true);
        Game.Run(3);
        Assert.NotSame(first, GameManager.instance.crntNet);
        Assert.Equal(int.MaxValue, GameManager.instance.crntNet.Capacity);

        RunOut(booster);
        Assert.Equal(capacity, GameManager.instance.crntNet.Capacity);
    }

    [Fact]
    public void TheMagnetCatchesASchoolWhileTheBoatLiesStill()
    {
        PutToSea();
        var booster = Take(BoosterType.BaitBoost);
        var net = GameManager.instance.crntNet;
        var before = net.currentNetWeight;

        Game.RunUntil(
            () =>
            {
                // The condition also moves the boat: it is put onto the lead fish at each check,
                // so the catch does not depend on sailing.
                Game.PutBoatAt(Scene.FindAll<LeadFish>()[0].Position);
                return net.currentNetWeight > before + 10;
            },
            withinSeconds: 15);

        RunOut(booster);
        Assert.Empty(Scene.FindAll<BaitTrigger>());
    }

    [Fact]
    public void MoneyPaysWhatItsPopUpShowedOnceAndItsBillsAreClearedAway()
    {
        Touch(Offers.GenerateOffer(BoosterType.MoneyBoost)!);
        // The promised sum is taken from the text the player sees, because that is what must be
        // paid.
        var shown = int.Parse(View.additional_info.Text);
        var bill = ResourcesHolder.instance.MoneyObj.Sample.GetInChildren<MeshRenderer>().Mesh;
        // Bills are recognised by the mesh they share with the sample, and hidden ones count, so
        // pooled bills do not distort the difference.
        int Bills() => Scene.FindAllIncludingHidden<MeshRenderer>().Count(renderer => renderer.Mesh == bill);
        var (money, bills) = (Wallet.Money, Bills());
        // Changed after the pop-up was filled: the payment must still equal the amount shown and
        // not follow this new value.
        View.CurrentOffer!.CurrentBooster.boosterData.Boost_Amount = 99990;

        Accept();
        // A second press on the same button must not pay again.
        Game.Click(View.acceptOfferBtn);
        Game.Run(0.5f);

        Assert.Equal(money + shown, Wallet.Money);
        Assert.InRange(Bills() - bills, 80, 99);
        Game.Run(4);
        Assert.Equal(bills, Bills());
    }

    [Fact]
    public void AContainerTakenFromItsCardFillsTheRecycler()
    {
        var before = FishRecycler.Instance.RecycleQueue.Count;
        Offers.GroundCycle.OnBoosterRequiredOutOfTrigger(new BoosterTriggerEvent(BoosterType.Container, FishType.Red));

        Press(AwaitCard(), "Show");
        Accept();
        Game.Run(6);

        // The fish must appear in the count by type as well as in the queue, which both grow by
        // the same 100.
        Assert.Equal(100, FishRecycler.Instance.FishTypeAmount[FishType.Red]);
        Assert.Equal(before + 100, FishRecycler.Instance.RecycleQueue.Count);
        Assert.Empty(Scene.FindAll<OfferInstance>());
        Assert.Empty(Scene.FindAll<OfferWarning>());
    }

    [Fact]
    public void TheReceptionistPaidWithAVideoTakesOverFromTheFishermanAndHandsBack()
    {
        var gates = QueueManager.instance;
        var usual = gates.delayMultiplayer;
        Offers.GroundCycle.OnBoosterRequiredOutOfTrigger(new BoosterTriggerEvent(BoosterType.EntranceBoost, delay: 0));
        Press(AwaitCard(), "Show");
        // The fisherman has to be working the entrance first, so that the hand-over to the
        // receptionist can be seen.
        Character.Instance.Owner.Position = SitePlan.Gates.EntranceZone;
        Game.RunUntil(() => EntranceTrigger.Instance.IsTriggered, withinSeconds: 1);

        Game.Click(View.acceptOfferBtn);
        // The button has only started a video, so the booster must not be active before that has
        // played and the view has closed.
        Assert.False(Manager.IsBoosterActive(BoosterType.EntranceBoost));
        Game.RunUntil(() => !View.IsViewActive, withinSeconds: 10);
        Character.Instance.Owner.Position = SitePlan.Gates.Centre;
        Game.Run(1);
        Assert.Equal(usual * ParametersController.instance.Queue_speed_coefficient, gates.delayMultiplayer);
        Assert.False(EntranceTrigger.Instance.IsTriggered);

        // When her time ends, the usual delay returns and the entrance trigger runs again for the
        // fisherman.
        RunOut(View.CurrentOffer!.CurrentBooster);
        Assert.Equal(usual, gates.delayMultiplayer);
        Assert.True(EntranceTrigger.Instance.IsRunning);
    }

    [Fact]
    public void TheVipBuysEveryFishAndLeaves()
    {
        var vip = AttractVip();
        var market = ResourcesHolder.instance.GetMarketByIndex(0)!;
        // Only waited for, not pressed: the offer is taken by touching the visitor himself.
        AwaitCard();

        Touch(vip.Owner.GetInChildren<VipOfferInstance>());
        // Read just before accepting, since the market could change while waiting. A market
        // without fish would let the checks below pass for nothing, hence the test for zero.
        var (fish, takings) = (market.FishPerSlot().Sum(), market.moneyPile.Total);
        Assert.NotEqual(0, fish);
        Accept();
        Game.Run(2);

        Assert.Equal(0, market.FishPerSlot().Sum());
        Assert.Equal(takings + fish * ParametersController.instance.value_GreenFish, market.moneyPile.Total);
        // The visitor must be gone and the client flag cleared, or no other could follow.
        Game.RunUntil(() => !vip.Exists, withinSeconds: 30);
        Assert.False(Manager.isClientActive);
    }
}
