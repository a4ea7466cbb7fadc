/*
 * Runs stocks, their boxes, fish and purchase pads in a real game opened by StockYard.Open from
 * saved records, and compares counts, positions and offers. Several tests stop at the very moment
 * a payment completes and restart, to show that the purchase is already kept. Others follow fish
 * from the pool to the sale, or load records with absurd values. Green is read again after each
 * restart, so values needed for a comparison are stored beforehand.
 */
using static Saltwharf.Tests.Support.StockYard;

namespace Saltwharf.Tests.Game;

public sealed class StockTests
{
    [Fact]
    public void ARecordRestoresBoxesInTheirCellsAndHiddenWaitingFish()
    {
        using var game =
            Open(records: ["box_creatorGreen;7;10;7;4;Green", "GreenStock;8;False;4;1;2", "1;10;Green", "3;10;Green"]);
        var cells = Green.FishBoxes.Select(box => box.Position - Green.FishBoxes[0].Position).ToList();

        Assert.Equal(6, Green.FishCapacity);
        // Positions are taken relative to box 0. Box 3 is back at X 0 but further along negative
        // Z, so a row holds three; box 6 lies straight above box 0, so a layer holds six.
        Assert.True(cells[2].X > cells[1].X && cells[3] is { X: 0, Z: < 0 } && cells[6] is { X: 0, Y: > 0, Z: 0 });
        Assert.Equal(
            4, Green.box_creator.tempFishes.Count(fish => fish is { isCatched: true, Renderer.Enabled: false }));
        Assert.False(SaveManager.Instance.TryGetSavedDataByID("1", out _));
        // Except also drops duplicates, so a count of 7 means seven different IDs, none of them
        // blank or "3".
        Assert.Equal(7, Green.FishBoxes.Select(box => box.ID).Except(["3", ""]).Count());
    }

    [Fact]
    public void ABoxHidesItsDecorationInPairsAsItEmpties()
    {
        using var game = Open(records: "box_creatorGreen;1;10;1;0");
        var box = Green.FishBoxes[0];
        var hidden = new List<int>();
        while (box.TryGetFish(out _) is not null)
            hidden.Add(box.PropFishes.Count(prop => !prop.Enabled));

        // Each count is taken after a fish has left. Ten fish share five props: two vanish at the
        // fourth fish, two more at the seventh, and the last with the tenth.
        Assert.Equal([0, 0, 0, 2, 2, 2, 4, 4, 4, 5], hidden);
    }

    [Fact]
    public void BoardingWithBoxesLeavesAWorkersBoxInTransit()
    {
        using var game = Open(records: "box_creatorGreen;4;10;4;0");
        // This box is taken but never stacked on the fisherman, so it stands for one that a worker
        // carries. Of four boxes the fisherman gives back his two, which leaves three in stock and
        // one in transit.
        Green.GetBox();
        TestGame.Fisherman.StackBox(Green.GetBox());
        TestGame.Fisherman.StackBox(Green.GetBox());

        TestGame.Fisherman.ResetStackedObjects();
        game.Run(1);

        Assert.Equal((3, 1), (Green.GetBoxCount(), Green.takenBoxesCount));
        // Three distinct positions show that no returned box was put into a cell already in use.
        Assert.Equal(3, Green.FishBoxes.Select(box => box.Position).Distinct().Count());
    }

    [Fact]
    public void AStockBoughtJustBeforeClosingIsThereAndItsPadIsNot()
    {
        using var game = Open(money: 1000, records: "stock_manager;0;0;False;GreenStockOffer_bo");
        var pad = Scene.Find<StockBuyTrigger>()!;
        game.StandAt(pad.Position);
        game.RunUntil(() => !pad.isCollectingAllowed);
        var price = pad.price;

        using var next = game.Restart();
        next.Run(0.1f);

        Assert.True(Green is { IsUnlocked: true, FishCapacity: > 0 });
        Assert.Equal(1000 - price, TestGame.Wallet.Money);
        Assert.Null(Scene.Find<StockBuyTrigger>());
    }

    [Fact]
    public void TheBillThatEmptiesTheWalletBuysTheUpgradeWhichOutlastsAnInstantClose()
    {
        using var game = Open();
        var (boxes, room) = (Green.BoxCapacity, Green.FishCapacity);
        // An amount equal to the price is refused, but the call still hands out the price. The
        // wallet therefore gets 10 more than that.
        Assert.False(Green.TryUpgradeStock(Green.UpgradePrice, out var price));
        TestGame.Wallet.ChangeMoneyCount(price + 10);
        game.StandAt(GreenPlan.UpgradePad);
        game.RunUntil(() => TestGame.Wallet.Money == 0);

        using var next = game.Restart();

        Assert.Equal((1, boxes + 1), (Green.upgrdLvl, Green.BoxCapacity));
        Assert.Equal(room + Green.box_creator.FishPerBox, Green.FishCapacity);
    }

    [Fact]
    public void TheBillThatEmptiesTheWalletBuysTheLineAndTheNextIsOffered()
    {
        using var game = Open(records: "stock_manager;0;1;False;GreenStockHolder_sh;RedStockHolder_sh");
        var red = StockManager.instance.Stocks[1];
        TestGame.Wallet.ChangeMoneyCount(Green.LinePrice);
        Green.Unlock_LineUI();
        game.Run(3);
        // Red's line must not be on offer while Green's is unsold; otherwise the last check would
        // pass without the purchase.
        Assert.False(red.buyLineTrigger.IsRunning);

        game.StandAt(GreenPlan.LinePad);
        game.RunUntil(() => Green.isLineUnlocked);

        Assert.Equal(0, TestGame.Wallet.Money);
        Assert.True(red.buyLineTrigger.IsRunning);
    }

    [Fact]
    public void ABoughtStocksPadsShowTheirPricesBeforeTheyAreOffered()
    {
        using var game = Open();
        var red = StockManager.instance.Stocks[1];

        // Unlocks Red directly while its line pad is not running, so the texts checked below must
        // have been set without an offer.
        StockManager.instance.UnlockStock(FishType.Red, _loaded: false);
        game.Run(1);

        Assert.False(red.buyLineTrigger.IsRunning);
        Assert.Equal(
            ($"{red.LinePrice}", $"{red.UpgradePrice}"),
            (red.buyLineTrigger.price_txt?.Text, red.upgradeTrigger.price_txt?.Text));
    }

    [Fact]
    public void NothingIsOfferedThatIsOwnedOrAtItsLastLevel()
    {
        using var game = Open(records:
            ["stock_manager;2;1;True;GreenStockHolder_sh;RedStockHolder_sh;RedStockOffer_bo", "GreenStock;13;True;99"]);
        game.Run(4);

        Assert.Equal([FishType.Green, FishType.Red], StockManager.instance.UnlockedLines);
        Assert.Empty(Scene.FindAll<StockBuyTrigger>());
        Assert.Empty(Scene.FindAll<StockLineBuyTrigger>());
        // Red's is the only upgrade pad, so Green, saved at level 13, has none left to offer.
        Assert.Equal(FishType.Red, Assert.Single(Scene.FindAll<StockUpgradeTrigger>()).Stock.holdingType);
    }

    [Fact]
    public void FishAddUpFromThePoolToTheSaleAndAcrossRestarts()
    {
        var game = Open(pooled: 150, hasLine: true);
        MarketManager.Instance.UnlockMarket(FishType.Green, isLoaded: false);
        var sold = 0;
        for (var run = 0; run < 6; run++)
        {
            var market = MarketManager.Instance.markets[0];
            // Each restart brings a new market object, so the handler is attached again every
            // round, while sold keeps counting over all six.
            market.OnFishSold += (_, _) => sold++;
            game.Run(31.3f);

            var onCounter = market.SellSlots.Sum(slot => slot.GetFishCount());
            // No fish may be lost or doubled: after 12 sales, say, 138 must remain, both by the
            // stock and counter totals and by the caught fish found in the scene.
            Assert.Equal(150 - sold, FishAshore + onCounter);
            Assert.Equal(150 - sold, Scene.FindAll<Fish>().Count(fish => fish.isCatched));
            game = game.Restart();
        }

        game.Dispose();
        // Without a sale the sums above would hold trivially.
        Assert.NotEqual(0, sold);
    }

    [Fact]
    public void TheBarShowsTheFullBoxForAFrameBeforeItEmpties()
    {
        using var game = Open(pooled: 100, hasLine: true);
        var fills = new List<float>();

        // The predicate also records the bar's scale each time it is tested. It stops at the first
        // value below 1 once a box exists, so the value before that one is the last seen before
        // the bar fell.
        game.RunUntil(() =>
        {
            fills.Add(Green.box_creator.fillLevel.LocalScale.X);
            return Green.box_creator.Boxes.Count > 0 && fills[^1] < 1;
        });

        Assert.Equal(1, fills[^2]);
    }

    [Fact]
    public void AbsurdRecordsLeaveAStockThatWorks()
    {
        using var game =
            Open(pooled: 100, hasLine: true, records: ["box_creatorGreen;-3;0;x;2000000000;Eel", "GreenStock;-1;;NaN"]);

        game.RunUntil(() => Green.GetBoxCount() == Green.BoxCapacity);
        // With a capacity of 0 the wait above would end at once on 0 == 0, so this check gives it
        // meaning.
        Assert.NotEqual(0, Green.BoxCapacity);
    }
}
