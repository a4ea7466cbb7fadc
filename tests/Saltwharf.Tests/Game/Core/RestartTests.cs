/*
 * Checks what is left of boxes, markets, payments, tickets and task progress after the game ends
 * and starts again. Each test plays a first game up to a certain state and ends it with Restart,
 * which keeps that state, or with Crash, which falls back to the last save. The assertions then
 * read the second game, whose singletons have replaced those of the first. The risk they guard
 * against is a half-kept trade, with goods and payment both present or both gone.
 */
using static Saltwharf.Tests.Support.MarketYard;

namespace Saltwharf.Tests.Game;

/// <summary>A crash goes back to the last save as a whole, whatever has been written since.</summary>
public sealed class RestartTests
{
    /// <summary>
    /// The records are linked by ID: the market names its slot, the slot names box 71, and box 71
    /// holds 2 green fish.
    /// </summary>
    private static readonly string[] OneSmallBox =
        ["Greenmarket;0;True;Sellslot_1", "Sellslot_1;1;Green;71", "71;2;Green"];

    private static IEnumerable<string> BoxRecords =>
        SaveManager.Instance.AllSavedData.Select(record => record.ID).Where(FishBox.IsBoxId);

    /// <summary>
    /// The two fish become two bills. After a crash both are fish again with no bills, and after a
    /// restart both are bills with no fish.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 0)]
    [InlineData(true, 0, 2)]
    public void ABoxSoldEmptyComesBackAsFishOrAsMoney(bool isSaved, int fish, int bills)
    {
        var first = Open(records: OneSmallBox);
        first.RunUntil(() => Green.moneyPile.moneyCount == 2, withinSeconds: 55);

        using var second = isSaved ? first.Restart() : first.Crash();

        Assert.Equal((fish, bills), (Green.FishPerSlot().Sum(), Green.moneyPile.moneyCount));
        // The record of the box has to go together with its fish, so it remains only where the
        // sale was undone.
        Assert.Equal(isSaved ? [] : ["71"], BoxRecords);
    }

    [Fact]
    public void ABoxThatWasBeingCarriedLeavesNoRecordBehind()
    {
        var first = Open();
        StockYard.Green.Pack();
        // The packed box is now in the fisherman's hands and not in the stock, so after the
        // restart only the stock's own box may have a record.
        TestGame.Fisherman.StackBox(StockYard.Green.GetBox());

        using var second = first.Restart();
        SaveManager.Instance.Save_All_Data();

        Assert.Equal([Assert.Single(StockYard.Green.FishBoxes).ID], BoxRecords);
    }

    [Fact]
    public void AMarketBoughtAgainAfterACrashSharesNoSlotWithAnother()
    {
        var first = Open();
        // The crash undoes this purchase. Yellow is then bought and saved before Red is bought
        // again, so Red's slots must not get IDs that Yellow has taken meanwhile.
        MarketManager.Instance.UnlockMarket(FishType.Red, isLoaded: false);
        first.Tick();

        using var second = first.Crash();
        MarketManager.Instance.UnlockMarket(FishType.Yellow, isLoaded: false);
        SaveManager.Instance.Save_All_Data();
        MarketManager.Instance.UnlockMarket(FishType.Red, isLoaded: false);

        Assert.Distinct(Scene.FindAll<SellSlot>().Select(slot => slot.ID));
    }

    [Fact]
    public void APadHiddenWithAPartPaymentKeepsIt()
    {
        var first = Open(money: 30);
        var pad = Green.upgradeTrigger;
        first.StandAt(pad.Position);
        first.RunUntil(() => pad.collectedMoney == 30);
        // The pad is inactive when the game is saved, yet the 30 already taken from the wallet
        // must still be stored with it.
        pad.Owner.SetActive(false);

        using var second = first.Restart();

        Assert.Equal((0, 30), (TestGame.Wallet.Money, Green.upgradeTrigger.collectedMoney));
    }

    [Fact]
    public void ACrashAfterTheLastWheelIsBoughtGivesBackWhatWasPaidTowardIt()
    {
        // The recycler starts at level 1 with 40 already paid. The crash must bring back that 40
        // as well as the full wallet, not just one of them.
        var first = StockYard.Open(money: 100_000, records: ["fish_recycler;1;1;True", "recycler_upgrade;1;40"]);
        first.StandAt(StockYard.Recycler.upgrdTrigger.Position);
        first.RunUntil(() => !StockYard.Recycler.CanBeUpgraded());

        using var second = first.Crash();

        Assert.Equal(
            (1, 40, 100_000),
            (StockYard.Recycler.upgrdLvl, StockYard.Recycler.upgrdTrigger.collectedMoney, TestGame.Wallet.Money));
    }

    [Fact]
    public void ACrashAfterASpeciesIsBoughtNeitherLosesNorDoublesItsPrice()
    {
        var first = StockYard.Open(money: 100_000, records: ["task_manager;17", "Redfish_shop_trigger;40;True"]);
        first.StandAt(SitePlan.Pond.Pad(FishType.Red));
        first.RunUntil(() => GameManager.instance.IsTypeUnlocked(FishType.Red));

        using var second = first.Crash();
        // Running on for 3 s would reveal a purchase or a refund made only after loading.
        second.Run(3);

        Assert.False(GameManager.instance.IsTypeUnlocked(FishType.Red));
        Assert.Equal(40, FishShopManager.instance.FishShop_Triggers[0].collectedMoney);
        Assert.Equal(100_000, TestGame.Wallet.Money);
    }

    /// <summary>
    /// Two tickets are gained and one is spent. A crash leaves 2, so the gain is kept without a
    /// save but the spending is not, and a restart leaves 1.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void ATicketIsGoneOnlyOnceWhatItBoughtIsSaved(bool isSaved, int ticketsLeft)
    {
        var first = Open();
        TestGame.Wallet.ChangeTicketsCount(2);
        TestGame.Wallet.ChangeTicketsCount(-1);
        first.Tick();

        using var second = isSaved ? first.Restart() : first.Crash();

        Assert.Equal(ticketsLeft, TestGame.Wallet.TicketsAmount);
    }

    [Fact]
    public void ProgressOfATaskBeyondTheSavedOneIsForgotten()
    {
        // The save stands at task 26, so its progress of 7 is kept, while the 3 stored for task 27
        // must be gone by the time that task starts.
        using var game = Level.OpenAt(26, "Task-26;7", "Task-27;3");
        Assert.Equal(7, Level.Row(26).Progress_Goal.Progress);

        Level.Row(26).End(force: false, isSkipped: false);
        game.RunUntilStarted(27);

        Assert.Equal(0, Level.Row(27).Progress_Goal.Progress);
    }
}
