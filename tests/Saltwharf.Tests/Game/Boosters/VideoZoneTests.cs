/*
 * Checks the zones and buttons that give a reward for a ticket or, without one, for a watched
 * video. Offer prepares the green stock and market, reveals a zone by its placement and opens it;
 * the test then stands the fisherman in it and lets time pass. RewardsFrom turns the different
 * kinds of reward into one count, so the same checks serve all zones. Each payment is seen from
 * both sides, in the wallet and in the counter of watched videos.
 */
using Saltwharf.Services;

namespace Saltwharf.Tests.Game;

public sealed class VideoZoneTests : IDisposable
{
    /// <summary>
    /// Not read-only, because some tests replace the game by a new or restarted one; Dispose then
    /// ends whichever is current.
    /// </summary>
    private TestGame game = TestGame.FromSave("task_manager;40");

    public VideoZoneTests() => game.RunUntil(() => ADManager.instance.IsRVReady);

    private static Stock GreenStock => ResourcesHolder.instance.GetStockByType(FishType.Green)!;
    private static Market GreenMarket => ResourcesHolder.instance.GetMarketByType(FishType.Green)!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Second_Entrance_RV")]
    [InlineData("Fish_Shop_RV")]
    [InlineData("Reycler_Uprade_RV")]
    [InlineData("Red_Market_Unlock_RV")]
    [InlineData("Red_Stock_Unlock_RV")]
    [InlineData("Green_ATM_Line_RV")]
    [InlineData("Worker_Unlock_RV")]
    [InlineData("Green_Market_Upgrade_RV")]
    [InlineData("Green_Stock_Upgrade_RV")]
    public void EveryKindOfZoneGivesItsRewardOnceForATicketOrAVideo(string placement)
    {
        // With three tickets one is spent and no video is watched; with none the wallet stays at 0
        // and one video pays. The new game for each pass resets the reward count to 0.
        foreach (var tickets in new[] { 3, 0 })
        {
            game.Dispose();
            game = TestGame.FromSave("task_manager;40");
            var zone = Offer(placement);
            TestGame.Wallet.ChangeTicketsCount(tickets);
            Assert.Equal(0, RewardsFrom(zone));

            // Twenty seconds are far more than one payment takes, so a zone that charged or
            // rewarded twice would be caught.
            game.Visit(zone.Position, 20);

            Assert.Equal(1, RewardsFrom(zone));
            Assert.Equal(Math.Max(tickets - 1, 0), TestGame.Wallet.TicketsAmount);
            Assert.Equal(tickets == 0 ? 1 : 0, AnalyticsParameters.Instance.watched_rv_amnt);
        }
    }

    [Fact]
    public void AWorkerCanBeRentedAgainOnceHisTimeIsUp()
    {
        var zone = Offer("Worker_Unlock_RV");
        TestGame.Wallet.ChangeTicketsCount(3);
        game.StandAt(zone.Position);

        // The fisherman stays in the zone throughout. The first ticket goes at the start, none
        // more by 175 seconds, and the second between 175 and 190, when the worker's time is up.
        game.Run(175);
        Assert.Equal(2, TestGame.Wallet.TicketsAmount);
        game.Run(15);
        Assert.Equal((1, true), (TestGame.Wallet.TicketsAmount, zone.IsSoldOut));
    }

    [Fact]
    public void SteppingOutResetsTheFill()
    {
        var zone = Offer("Second_Entrance_RV");
        TestGame.Wallet.ChangeTicketsCount(1);

        // Stands inside for 1.5 seconds, outside for 1.5 and inside for 1.5 again. That is three
        // seconds in total, but the fill starts over at the second entry, so nothing is paid yet.
        foreach (var offset in new[] { 0, 6, 0 })
        {
            game.Visit(zone.Position + new Vector3(0, 0, offset), 1.5f);
        }

        Assert.Equal(1, TestGame.Wallet.TicketsAmount);
        // Now 2.2 unbroken seconds have passed inside, which is enough to pay.
        game.Run(0.7f);
        Assert.Equal(0, TestGame.Wallet.TicketsAmount);
    }

    [Fact]
    public void AZoneWhoseVideoWasClosedWaitsForAStepAndCanThenBeUsedAgain()
    {
        var zone = Offer("Green_Stock_Upgrade_RV");
        game.StandAt(zone.Position);
        game.RunUntil(() => game.App.IsSuspended);
        game.Click(Scene.Find<VideoScreen>()!.CloseButton);
        // He is still standing in the zone, and without a step it must not start another video.
        game.Run(5);
        Assert.Equal((0, false), (RewardsFrom(zone), game.App.IsSuspended));

        // A short drag makes the fisherman step, after which the zone may try again.
        game.Swipe(new Vector2(270, 300), new Vector2(280, 300), new Vector2(290, 300), new Vector2(290, 300));
        game.RunUntil(() => RewardsFrom(zone) == 1, withinSeconds: 10);
    }

    [Fact]
    public void AZoneThatFoundNoVideoIsNotPaidBySomeoneElses()
    {
        var zone = Offer("Second_Entrance_RV");
        var videos = game.App.Services.Get<LocalVideoService>();
        (videos.FailsToLoad, videos.ShowErrorCode) = (true, 509);
        // The video already loaded has to be used up first; as further loads fail, the visit then
        // finds none.
        ADManager.instance.ShowRewardedAD("uses up the video");
        game.Visit(zone.Position, 3);

        (videos.FailsToLoad, videos.ShowErrorCode) = (false, null);
        game.RunUntil(() => ADManager.instance.ShowRewardedAD("someone else"));
        // Someone else's video now plays to its end. A zone still waiting from its failed try
        // would wrongly take this as its own payment.
        game.Run(VideoScreen.ClipLength + 1);

        Assert.Equal(0, RewardsFrom(zone));
        Assert.True(zone.IsOpen);
    }

    [Fact]
    public void NothingIsTakenForWhatIsAtItsLastLevelAlsoAfterALoad()
    {
        Offer("Green_Stock_Upgrade_RV");
        // Upgrades until the stock refuses, with a sum so large that money is not what ends the
        // loop.
        while (GreenStock.TryUpgradeStock(int.MaxValue, out _))
            game.Run(1);
        while (UpgradeManager.instance.CanBeUpgraded())
            UpgradeManager.instance.UpgradeBoat();
        TestGame.Wallet.ChangeTicketsCount(2);

        game = game.Restart();
        // Uses Reveal and not Offer, since Offer would open the zone by force and hide whether the
        // loaded game keeps it shut.
        game.StandAt(Reveal("Green_Stock_Upgrade_RV").Position);
        // The button is pressed even if hidden, so the refusal has to come from its own check of
        // the boat's level.
        Scene.FindAllIncludingHidden<UpgradeBoat_RV>()[0].PressRVButton();
        game.Run(4);

        Assert.Equal(2, TestGame.Wallet.TicketsAmount);
    }

    [Fact]
    public void TheSkipButtonEndsTheCurrentTaskForATicket()
    {
        var skip = UIManager.instance.SkipTaskButton.Owner.Get<Button>();
        TestGame.Wallet.ChangeTicketsCount(2);
        game.RunUntil(() => skip.CanBeHit);
        game.Run(1);
        // Read before the click, because skipping moves on to the next task. The log counts tasks
        // from one, hence the added 1.
        var number = TaskManager.instance.CurrentTaskIndex + 1;

        game.Click(skip);

        Assert.False(skip.CanBeHit);
        Assert.Equal(1, TestGame.Wallet.TicketsAmount);
        Assert.Contains($"Tasks:Lvl_1:Task_{number}:Skipped", game.TextOf(ProductAnalyticsLog.FileName));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void TheUpgradePanelSellsAStepForATicketOrAVideo(int tickets)
    {
        // One step is bought in advance, so the sale below must bring the level from 1 to 2.
        UpgradeManager.instance.UpgradeBoat();
        TestGame.Wallet.ChangeTicketsCount(tickets);
        UIManager.instance.SetUpgradeMenuActive(true);
        game.Run(3);

        game.Click(Scene.Find<UpgradeBoat_RV>()!.Owner.Get<Button>());
        // Waits the length of a clip in both cases, though only the one without a ticket needs it.
        game.Run(VideoScreen.ClipLength + 1);

        Assert.Equal((2, 0), (UpgradeManager.instance.upgrdLvl, TestGame.Wallet.TicketsAmount));
        Assert.Equal(1 - tickets, AnalyticsParameters.Instance.watched_rv_amnt);
    }

    /// <summary>
    /// Zones that upgrade something are measured by its level, which starts at 0. The others are
    /// sold once, so being sold out counts as one reward. A new kind of zone with levels needs its
    /// own arm here.
    /// </summary>
    private static int RewardsFrom(RVTrigger zone) => zone switch
    {
        Reycler_Uprade_RV => FishRecycler.Instance.upgrdLvl,
        MarketUpgrade_RV => GreenMarket.GetUpgrdLvl(),
        StockUpgrade_RV => GreenStock.upgrdLvl,
        _ => zone.IsSoldOut ? 1 : 0,
    };

    private static RVTrigger Reveal(string placement)
    {
        var zone = Scene.FindAllIncludingHidden<RVTrigger>().First(candidate => candidate.ad_placement_id == placement);
        // Walks up to the root, since an inactive ancestor would keep the zone out of the scene
        // even when it is active itself.
        for (var holder = zone.Owner; holder is not null; holder = holder.Parent)
            holder.SetActive(true);
        return zone;
    }

    /// <summary>
    /// Order matters: stock and market are unlocked first so that the zone has something to act on,
    /// and the zone is given a second in the scene before its handler is enabled and it is shown.
    /// </summary>
    private RVTrigger Offer(string placement)
    {
        StockManager.instance.UnlockStock(FishType.Green, false);
        MarketManager.Instance.UnlockMarket(FishType.Green, false);
        game.Run(2);
        var zone = Reveal(placement);
        game.Run(1);
        zone.EnableRVHandler();
        zone.Show();
        return zone;
    }
}
