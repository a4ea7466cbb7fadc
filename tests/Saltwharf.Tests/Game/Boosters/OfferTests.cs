/*
 * Checks when offers are made, refused and made again. Tests either let the cycles run and record
 * the kinds through an event, or send requests to the ground gate and see which pass. Times are
 * part of the rules, so the lengths of the runs are chosen to fall just before or after a limit.
 * The last test checks that pick-ups land on open ground within the camera's view.
 */
namespace Saltwharf.Tests.Game;

public sealed class OfferTests : OfferScene
{
    [Theory]
    [InlineData("expires")]
    [InlineData("is turned down on its card")]
    [InlineData("is closed with the back key")]
    [InlineData("is never made")]
    [InlineData("is lost behind another")]
    public void AVipLeavesAndMayComeAgainWhenHisOffer(string fate)
    {
        var vip = AttractVip();
        // The fate "expires" has no case of its own: nothing is done and the offer is left to time
        // out.
        switch (fate)
        {
            case "is turned down on its card":
                Press(AwaitCard(), "Close");
                break;
            case "is closed with the back key":
                Press(AwaitCard(), "Show");
                Game.Input = new InputFrame(default, IsDown: false, IsBackHeld: true);
                Game.Run(0.5f);
                Assert.False(View.IsViewActive);
                break;
            case "is never made":
                // Leaving land before the card has appeared means that the visitor's offer does
                // not get made.
                PutToSea();
                break;
            case "is lost behind another":
                var card = AwaitCard();
                // Another offer takes the view first, and only then is the visitor's card opened,
                // so his offer has to give way without leaving him stranded.
                Offers.GenerateOffer(BoosterType.MoneyBoost)!.CrntOffer.Show();
                card.ShowOffer();
                break;
        }

        Game.RunUntil(() => !vip.Exists, withinSeconds: 50);
        // Leaving starts a pause: the kind is still barred right after he has gone and must be
        // allowed again within 70 seconds.
        Assert.False(Offers.GroundCycle.IsBoosterAllowed(BoosterType.VIPClient));
        Game.RunUntil(() => Offers.GroundCycle.IsBoosterAllowed(BoosterType.VIPClient), withinSeconds: 70);
        Assert.Null(Offers.CrntUIOffer);
    }

    [Fact]
    public void TheCyclesOfferMoneyEverywhereTheBoardOnLandAndTheSeaKindsInTurn()
    {
        var offered = new List<BoosterType>();
        Offers.OnOfferCreated += offer => offered.Add(offer.Kind);

        Game.Run(60);
        Assert.Contains(BoosterType.MoneyBoost, offered);
        Assert.Contains(BoosterType.PlayerMovement, offered);

        PutToSea();
        offered.Clear();
        Game.RunUntil(() => offered.Contains(BoosterType.BoatMovementBoost), withinSeconds: 200);
        // RemoveAll returns how many it removed, so this line proves that money was offered at sea
        // and also clears it out for the comparison of order below.
        Assert.NotEqual(0, offered.RemoveAll(kind => kind == BoosterType.MoneyBoost));
        // The run stops as soon as the turbo appears, so the list holds one full turn with each
        // sea kind once.
        Assert.Equal([BoosterType.BaitBoost, BoosterType.UnlimitedNetCapacity, BoosterType.BoatMovementBoost], offered);
    }

    [Fact]
    public void TheGroundGateDropsOtherKindsFor40SecondsAfterARequest()
    {
        var passed = new List<BoosterType>();
        var gate = Offers.GroundCycle;
        // The event and the method called below differ by a single letter: the method takes a
        // request in, and the event reports those that passed.
        gate.OnBoosterRequiredOuOfTrigger += (_, request) => passed.Add(request.boosterType);

        gate.OnBoosterRequiredOutOfTrigger(new BoosterTriggerEvent(BoosterType.Container, FishType.Green));
        Game.Run(39);
        // At 39 seconds another kind is still dropped.
        gate.OnBoosterRequiredOutOfTrigger(new BoosterTriggerEvent(BoosterType.EntranceBoost, delay: 0));
        Assert.Equal([BoosterType.Container], passed);

        Game.Run(1.1f);
        // At 40.1 seconds the wait is over, yet the repeated container does not pass. Nor does it
        // start a new wait, since the entrance request right after it goes through.
        gate.OnBoosterRequiredOutOfTrigger(new BoosterTriggerEvent(BoosterType.Container, FishType.Green));
        gate.OnBoosterRequiredOutOfTrigger(new BoosterTriggerEvent(BoosterType.EntranceBoost, delay: 0));
        Assert.Equal([BoosterType.Container, BoosterType.EntranceBoost], passed);
    }

    [Fact]
    public void AMissingSpeciesIsAskedForAfterTheQuietStartAndNotAgainUntil20HaveBeenLanded()
    {
        GameManager.instance.unlckdTypes.Add(FishType.Red);
        // Green is marked as already supplied, which leaves red as the one species that can be
        // asked for.
        Manager.ContainerOutofTriggerAccepted(FishType.Green);
        var asked = new List<FishType>();
        Manager.OnBoosterRequiredOutOfTrigger += request =>
        {
            if (request.boosterType == BoosterType.Container)
                asked.Add(request.fishType);
        };

        Game.Run(36);
        Assert.Empty(asked);
        Game.Run(8);
        // The request may be repeated while it goes unanswered, so duplicates are folded before
        // comparing.
        Assert.Equal([FishType.Red], asked.Distinct());

        Manager.ContainerOutofTriggerAccepted(FishType.Red);
        // The landings add up over both calls: 19 are too few, and one more makes the 20 that
        // allow a new request.
        Assert.False(IsAskedForAfterLanding(19));
        Assert.True(IsAskedForAfterLanding(1));

        // Lands red fish and then takes them out of the queue again, so that the species is
        // missing while its landings stay counted. The recount has to follow the removal, and the
        // list is cleared last so that only the explicit check can fill it.
        bool IsAskedForAfterLanding(int count)
        {
            var recycler = FishRecycler.Instance;
            var landed = FishTemplates.Of(FishType.Red).SpawnCaught(count, recycler.Position);
            recycler.AddFishes(landed, isRestored: false, isLoaded: false);
            Game.Run(1);
            landed.ForEach(_ => recycler.RecycleQueue.Take(FishType.Red));
            recycler.CalculateFishes();
            asked.Clear();
            Manager.CheckContainerOutOfTrigger();
            return asked.Contains(FishType.Red);
        }
    }

    [Fact]
    public void PickUpsOnLandAppearInViewOnOpenGround()
    {
        foreach (var area in OfferFactory.Instance.Ground_Bounds[0].FindAllInChildren<MeshRenderer>())
        {
            // Samples 200 points on each ground area and probes one unit above them, so that the
            // ground itself does not count as an obstacle.
            Assert.All(
                PointsGenerator.GeneratePoints(200, [area]),
                point =>
                    Assert.False(PhysicsWorld.Current.IsBlocked(point + Vector3.UnitY, 0.3f), $"{point} is blocked."));
        }

        var pickup = Offers.GenerateOffer(BoosterType.PlayerMovement)!;
        Assert.InRange(Vector3.Distance(pickup.Root.Position, Character.Instance.Position), 5, 11);
        Assert.True(OfferFactory.Instance.IsVisibleFromCamera(pickup.Root.Position));
    }
}
