/*
 * Tests the fish markets: buying and upgrading them, stocking their slots, serving buyers, and
 * keeping all of it through a restart. Open starts a yard from money and save records, and Green
 * gives the green market of the game now running, so values from before a restart are copied
 * first. Fish enter as boxes carried from the stock, leave as sales, and turn into money on the
 * pile, so several tests add up fish and money to show that nothing is lost.
 */
using static Saltwharf.Tests.Support.MarketYard;

namespace Saltwharf.Tests.Game;

public sealed class MarketTests
{
    private static readonly SitePlan.Market Plan = new(FishType.Green);

    /// <summary>
    /// Records for a market with two slots: the first lists boxes 71 and 72, the second box 73. The
    /// boxes hold 15, 2 and 15 fish, so the slots start with 17 and 15.
    /// </summary>
    private static readonly string[] ThreeBoxes =
    [
        "Greenmarket;0;True;Sellslot_1;Sellslot_2",
        "Sellslot_1;2;Green;71;72",
        "Sellslot_2;1;Green;73",
        "71;15;Green",
        "72;2;Green",
        "73;15;Green",
    ];

    [Fact]
    public void APurchaseSurvivesACloseJustAfterItsLastBillAndTheRedMarketSlowsTheGates()
    {
        using var game = Open(money: 100_000);
        var pad = ResourcesHolder.instance.GetMarketBuyTrigger(1)!.Get<MarketBuyTrigger>();
        var price = pad.price;
        game.StandAt(pad.Position);
        // Collecting stops with the last bill, but the market is not unlocked yet. Closing in that
        // gap must neither lose the purchase nor charge for it twice.
        game.RunUntil(() => !pad.isCollectingAllowed);
        Assert.False(MarketManager.Instance.IsMarketUnlocked(FishType.Red));

        using var reopened = game.Restart();
        reopened.Run(1);

        Assert.True(MarketManager.Instance.IsMarketUnlocked(FishType.Red));
        Assert.Equal(100_000 - price, TestGame.Wallet.Money);
        Assert.False(ResourcesHolder.instance.GetMarketBuyTrigger(1)!.IsActiveInHierarchy);
        Assert.Equal(10, ParametersController.instance.entrance_wait_time);
    }

    [Fact]
    public void ThoseWhoHearOfAPurchaseStillFindItsPad()
    {
        using var game = Open(money: 100_000);
        var pad = ResourcesHolder.instance.GetMarketBuyTrigger(1)!;
        bool? wasShown = null;
        // Reads the pad while the event is being raised. Listeners must still find it active, and
        // it is hidden only before UnlockMarket returns.
        MarketManager.Instance.OnMarketUnlocked += (_, _) => wasShown = pad.IsActiveInHierarchy;

        MarketManager.Instance.UnlockMarket(FishType.Red, isLoaded: false);

        Assert.Equal((true, false), (wasShown, pad.IsActiveInHierarchy));
    }

    /// <summary>
    /// The total room is 4 plus the number of upgrades: 5, 9 and 13 in these rows.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 2, 2, 1 })]
    [InlineData(5, new[] { 3, 2, 2, 2 })]
    [InlineData(9, new[] { 4, 3, 3, 3 })]
    public void UpgradesAddSectionsThenHeightAndALoadBuildsTheSame(int upgrades, int[] capacities)
    {
        using var game = Open();
        var events = 0;
        Green.OnUpgraded += (_, _) => events++;
        for (var i = 0; i < upgrades; i++)
        {
            // One coin too few must be refused, yet the call still reports the price, which then
            // pays for the upgrade exactly.
            Assert.False(Green.TryUpgrade(Green.UpgradePrice - 1, out var price));
            Assert.True(Green.TryUpgrade(price, out _));
            game.Run(1);
        }

        // ConvertAll makes the list now, while Green is still the market that was upgraded. After
        // the restart the same name means the loaded one. Rounding keeps tiny differences in
        // placing from counting.
        var places = Green.SellSlots.ConvertAll(slot => MathF.Round(slot.Position.X, 2));
        Assert.Equal(upgrades, events);
        Assert.Equal(capacities, Green.Capacities());
        Assert.All(Green.SellSlots, slot => Assert.Same(Green, slot.Market));

        using var reopened = game.Restart();
        Assert.Equal(capacities, Green.Capacities());
        Assert.Equal(places, Green.SellSlots.Select(slot => MathF.Round(slot.Position.X, 2)));
    }

    [Fact]
    public void ThePadSellsOneUpgradeAVisitAndNoneBeyondTheLast()
    {
        using var game = Open(money: 100_000, records: "Greenmarket;8;True");
        game.Run(1);
        // Prices are indexed from zero, so after eight upgrades the next costs entry 8 and the
        // last entry 9.
        var (ninth, tenth) = (Green.UpgradePrices[8], Green.UpgradePrices[9]);

        // Expected spending after each visit: the ninth price, then both, then still both as
        // nothing is left to sell. Each visit lasts 8 s, and he must step aside before the pad
        // sells again.
        foreach (var paid in (int[])[ninth, ninth + tenth, ninth + tenth])
        {
            game.Visit(Plan.UpgradePad, 8);
            Assert.Equal(100_000 - paid, TestGame.Wallet.Money);
            game.StepAside();
        }

        Assert.False(Green.IsUpgrdUIActive);
        Assert.False(Green.TryUpgrade(int.MaxValue, out _));
    }

    [Fact]
    public void ThePadShowsTheNextPriceAfterAnUpgradeThatWasNotPaidOnIt()
    {
        using var game = Open();
        Green.TryUpgrade(int.MaxValue, out _);
        game.Run(1.5f);

        Assert.Equal($"{Green.UpgradePrices[1]}", Green.upgradeTrigger.price_txt!.Text);
    }

    [Fact]
    public void AnUpgradeTaskThatStartsWithTheGameSeesTheRestoredLevel()
    {
        // With 80 tasks finished, the next one is at index 80 of the list. It must see the Red
        // market's saved level when it starts, or its progress would not be 5 of 6.
        using var game = Open("Green;Red", records: ["task_manager;80", "Redmarket;9;False"]);
        game.Run(1);

        Assert.Equal((5, 6), Scene.Find<TaskContainer>()!.TaskList[80].Progress_Goal);
    }

    [Fact]
    public void TheFishermanBringsNoMoreBoxesThanFitAndTheSlotsTakeTurns()
    {
        using var game = Open(records: ThreeBoxes);
        StockYard.Green.Pack();
        StockYard.Green.Pack();
        Assert.Equal([17, 15], Green.FishPerSlot());

        game.Visit(StockYard.GreenPlan.SellerZone, 0.5f);
        // Two boxes were packed but the market has room for one, so one stays in the stock. The
        // capacity is already 0 while he carries the other, so a box on its way takes up its
        // place.
        Assert.Equal((1, 0), (StockYard.Green.GetBoxCount(), Green.GetCapacity()));
        game.Visit(Plan.DeliveryZone, 1);

        // The box of 15 goes to the second slot, which has one box, and not to the first, which
        // has two: 15 + 15 makes 30.
        Assert.Equal([17, 30], Green.FishPerSlot());
        Assert.Equal(0, StockYard.Green.takenBoxesCount);
        Assert.Equal(0.68f, Green.SellSlots[1].FishBoxes[1].Position.Y - Green.SellSlots[1].Position.Y, 0.001f);
    }

    [Fact]
    public void WhatHangsOverTheStallFadesOnlyWhileHeIsBehindIt()
    {
        using var game = Open();
        game.App.IsDrawn = true;
        // There are several awnings, so the one whose sign is nearest to the green market is
        // taken.
        var sign = Scene.FindAll<SeeThroughAwning>().MinBy(awning => Vector3.Distance(awning.Sign.Position, Green.Position))!.Sign;
        var fade = sign.Get<IFadeable>();

        (Vector3 Place, float Alpha)[] walk =
            [(sign.Position + new Vector3(0, 0, 3), 0.3f), (SitePlan.Ground.FishermanStart, 1)];
        foreach (var (place, alpha) in walk)
        {
            game.StandAt(place);
            game.Run(0.3f);
            Assert.Equal(alpha, fade.Alpha, 0.01f);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABuyerIsCountedAsServedOnlyFromTheCashDesk(bool isAtDesk)
    {
        using var game = Open(records: ThreeBoxes);
        var (served, left) = (0, new List<bool>());
        Green.OnCustomerServed += (_, _) => served++;
        Green.OnCustomerLeft += left.Add;
        game.StandAt(isAtDesk ? Plan.CashDeskZone : SitePlan.Ground.FishermanStart);

        // Waits for the first buyer to leave. The flag passed on leaving must agree with the
        // served count, and both depend on whether he stands at the desk.
        game.RunUntil(() => left.Count > 0, withinSeconds: 90);

        Assert.Equal([isAtDesk], left);
        Assert.Equal(isAtDesk ? 1 : 0, served);
    }

    [Fact]
    public void ACloseInTheMiddleOfASaleLosesNeitherFishNorMoney()
    {
        using var game = Open(records: ThreeBoxes);
        var sold = 0;
        Green.OnFishSold += (_, _) => sold++;
        game.RunUntil(() => sold == 2, withinSeconds: 90);

        using var reopened = game.Restart();

        // The slots held 17 and 15. Two sales bring the first to 15, and the two fish missing from
        // it are matched by the two coins on the pile.
        Assert.Equal([15, 15], Green.FishPerSlot());
        Assert.Equal(2, Green.moneyPile.moneyCount);
    }

    [Fact]
    public void ListedBoxesWithoutARecordAreDroppedAndThoseWithoutRoomGoBackToTheStock()
    {
        // The later records for the market and its first slot replace those in ThreeBoxes. Box 404
        // has no record and is dropped, 71 and 72 fill the slot with 17 fish, and 73 finds no room
        // and goes to the stock. The listed market_manager is no slot, so a new empty one takes
        // its place.
        using var game = Open(records:
        [
            .. ThreeBoxes,
            "Greenmarket;0;True;Sellslot_1;market_manager",
            "Sellslot_1;4;Green;404;71;72;73",
        ]);

        Assert.Equal([17, 0], Green.FishPerSlot());
        Assert.Equal(1, StockYard.Green.GetBoxCount());
        Assert.Equal(["Sellslot_1", "Sellslot_3"], Green.SellSlots.Select(slot => slot.ID));
    }
}
