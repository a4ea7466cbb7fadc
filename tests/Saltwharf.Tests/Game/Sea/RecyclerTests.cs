/*
 * Follows fish through the recycler: from the queue on to the wheel, then by line or by hand to
 * the stock, where they become boxes. StockYard.Open sets up a game with a chosen number of pooled
 * fish, with or without a line, and its static members give short access to the recycler and the
 * green stock. Many tests rest on one balance: a fish moves between these places but is neither
 * lost nor doubled. Room in the stock is reserved for fish on their way, so tests read it before
 * anything moves.
 */
using static Saltwharf.Tests.Support.StockYard;

namespace Saltwharf.Tests.Game;

public sealed class RecyclerTests
{
    [Fact]
    public void ANewGameHasThirtyGreenFishThatStayPutWithoutAStock()
    {
        using var game = new TestGame();
        game.Run(3);

        Assert.Equal(30, Recycler.RecycleQueue.CountOf(FishType.Green));
        Assert.Equal(Quaternion.Identity, Recycler.drop_part.LocalRotation);
    }

    /// <summary>
    /// A very short and the longest frame must give the same result, so a long frame may not push
    /// extra fish past the free room.
    /// </summary>
    [Theory]
    [InlineData(1f / 144)]
    [InlineData(Time.LongestFrame)]
    public void TheLineFillsTheStockExactlyAndThenTheWheelStops(float frameTime)
    {
        using var game = Open(pooled: 200, hasLine: true);
        var room = Green.MaxCapacity;
        game.Run(45, frameTime);
        // An unchanged angle one second later shows that the wheel has stopped.
        var angle = Recycler.drop_part.LocalRotation;
        game.Run(1);

        Assert.Equal(Green.BoxCapacity, Green.GetBoxCount());
        Assert.Equal(200 - room, Recycler.RecycleQueue.Count);
        Assert.Equal(200 - room, Recycler.AllFishHolder.Count);
        Assert.Equal(angle, Recycler.drop_part.LocalRotation);
    }

    [Fact]
    public void WithoutALineHeCarriesTheFishAndTakesTheLeftOversAsHeLeaves()
    {
        using var game = Open(pooled: 200);
        var room = Green.MaxCapacity;
        game.StandAt(SitePlan.Recycler.PickUpZone);
        // Both conditions are needed: he already carries a load, and something is left on the
        // recycler for him to take as he goes.
        game.RunUntil(() => Recycler.RecycledFish.Count > 0 && TestGame.Fisherman.fishCount > 15);
        game.StepAside();
        game.Run(0.5f);

        var carried = TestGame.Fisherman.Stacked_Fishes.ToList();
        Assert.Empty(Recycler.RecycledFish);
        Assert.All(carried, fish => Assert.True(fish.Renderer.Enabled));
        // The fish in his arms already hold their places in the stock, although none has been
        // delivered yet.
        Assert.Equal(room - carried.Count, Green.FishCapacity);

        game.Visit(GreenPlan.IntakeZone, 6);
        // Integer division: only full boxes count, and the remainder stays as loose fish within
        // the 200.
        Assert.Equal(carried.Count / Green.box_creator.FishPerBox, Green.GetBoxCount());
        Assert.Equal(200, FishAshore);
    }

    [Theory]
    [InlineData(SitePlan.MainWayX - 3)]
    [InlineData(SitePlan.MainWayX + 3)]
    [InlineData(26)]
    public void TheCountPanelIsWholeOnANarrowScreenAsHeWalksPastTheRecycler(float x)
    {
        using var game = Open(pooled: 50);
        game.Visit(new Vector3(x, 0, SitePlan.Recycler.PickUpZone.Z), 3);

        var panel = Recycler.IndicatorGmObj.Owner;
        var canvas = panel.Get<WorldCanvas>();
        // Half the panel's width in world units: canvas size times unit size times scale, halved.
        // Both edges are then projected to the screen.
        var halfWidth = new Vector3(canvas.Size.X * canvas.UnitSize * panel.WorldScale.X / 2, 0, 0);
        var camera = Camera.Main!;
        Assert.True(panel.IsActiveInHierarchy);
        Assert.InRange(camera.WorldToScreen(panel.Position - halfWidth).X, 0, Screen.Width);
        Assert.InRange(camera.WorldToScreen(panel.Position + halfWidth).X, 0, Screen.Width);
    }

    [Fact]
    public void TheCountFollowsAFishTakenFromThePoolByHand()
    {
        using var game = Open(pooled: 1);

        // Taking a fish directly, with `force`, must update the shown count as the wheel's own
        // work does.
        Assert.True(Recycler.TryGetRecycledFish(out _, force: true));

        Assert.Equal(0, Recycler.FishType_Amount[FishType.Green]);
        Assert.Empty(Scene.Find<PoolManager>()!.PoolFishes);
    }

    [Fact]
    public void FishOnTheOldWheelReturnToThePoolAndGiveTheirRoomBack()
    {
        using var game = Open(pooled: 200, hasLine: true);
        var room = Green.MaxCapacity;
        game.RunUntil(() => Recycler.RecycledFish.Count == 3);

        Assert.True(Recycler.TryUpgrade(int.MaxValue, out _, isLoaded: false));

        Assert.Empty(Recycler.RecycledFish);
        // The fish from the old wheel are back in the queue, and the places reserved for them are
        // free again.
        Assert.Equal((200, room), (Recycler.RecycleQueue.Count, Green.FishCapacity));
        game.RunUntil(() => Green.GetBoxCount() == Green.BoxCapacity);
    }

    [Fact]
    public void ThePadSellsOneWheelAVisitForMoreThanItsPriceAndThenGoesForGood()
    {
        using var game = Open(money: 100_000);
        var prices = ParametersController.instance.Recycler_Upgrade_Price;
        for (var level = 1; level <= 2; level++)
        {
            // Eight seconds on the pad still buy one level; he has to step aside before the next
            // can be sold.
            game.Visit(SitePlan.Recycler.UpgradePad, 8);
            Assert.Equal(level, Recycler.upgrdLvl);
            game.StepAside();
        }

        // Each level costs its listed price and 10 more.
        Assert.Equal(100_000 - prices.Sum(price => price + 10), TestGame.Wallet.Money);
        using var next = game.Restart();
        Assert.Equal(2, Recycler.upgrdLvl);
        Assert.False(Recycler.upgrdTrigger.Owner.IsActive);
        // At the last level even unlimited money buys nothing.
        Assert.False(Recycler.TryUpgrade(int.MaxValue, out _, isLoaded: false));
    }

    [Fact]
    public void TheSplashFollowsEachNetAlone()
    {
        using var game = Open();
        Recycler.MoveDoors(netScaleLevel: 9);
        var first = Recycler.splash_vfx.Owner.WorldScale;
        // The same net level twice must give the same size; scaling the previous splash again
        // would let it grow.
        Recycler.MoveDoors(netScaleLevel: 9);

        Assert.Equal(first, Recycler.splash_vfx.Owner.WorldScale);
    }

    [Fact]
    public void PooledFishTakeNoPartInAFrame()
    {
        using var game = Open(pooled: 5000, hasLine: true);

        // Queued fish, their renderers and their colliders stay out of the frame's work, so a pool
        // of 5000 does not slow it.
        Assert.DoesNotContain(
            Recycler.RecycleQueue, fish => fish.IsRunning || fish.Renderer.IsRunning || fish._collider.IsRunning);
        Assert.Equal(4, Scene.Find<PoolManager>()!.PoolFishes.Count);
    }

    [Fact]
    public void NoFishIsLostOrDoubledByClosingAtAnyMoment()
    {
        // The variable is replaced at each restart, which a `using` declaration forbids, so the
        // last game is disposed by hand.
        var game = Open(pooled: 80, hasLine: true);
        // Uneven times close the game with fish in different places, and the short stay at the
        // pick-up zone puts some in his arms.
        foreach (var seconds in new[] { 0.7f, 3, 7.3f, 13, 9.1f })
        {
            game.Run(seconds);
            game.StandAt(SitePlan.Recycler.PickUpZone);
            game.Run(seconds / 10);
            game = game.Restart();
            Assert.Equal(80, FishAshore);
        }

        // Guards against a run in which nothing moved and the count of 80 would hold trivially.
        Assert.NotEqual(0, Green.GetBoxCount());
        game.Dispose();
    }
}
