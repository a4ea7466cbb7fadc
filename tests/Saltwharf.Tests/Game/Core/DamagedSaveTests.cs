/*
 * Starts games from saves that are garbled, incomplete or at odds with themselves, and checks what
 * is restored and what is logged. A save is a list of lines, each an id followed by values after
 * semicolons. FromSave takes such lines as they are, while OpenAt starts at a given task number
 * with further records beside it.
 */
using static Saltwharf.Tests.Support.Level;

namespace Saltwharf.Tests.Game;

public sealed class DamagedSaveTests
{
    [Fact]
    public void GarbledLinesAndOddValuesAreLoggedAndTheRestIsKept()
    {
        // One good line, one unreadable and one with a word where a number belongs. The task
        // number is the stored index plus one, hence 16, and the 120 before the bad value is kept.
        const string Text = "task_manager;15\n\u0001\u0002;7\nplayer_stats;120;ten;500";
        using var game = TestGame.FromSave(Text);

        Assert.Equal((16, 120), (CurrentNumber, TestGame.Wallet.Money));
        Assert.Equal(Text, game.TextOf(SaveManager.FileName + DataFolder.SetAsideSuffix));
        // Demands exactly two warnings, in the order of the lines.
        Assert.Collection(
            game.Logged.Where(entry => entry.Level == LogLevel.Warning),
            entry => Assert.Contains("garbled", entry.Message),
            entry => Assert.Contains("player_stats", entry.Message));
    }

    [Fact]
    public void ALineWithoutASemicolonIsARecordWithoutValues()
    {
        using var game = TestGame.FromSave("task_manager;15", "bare");

        Assert.True(SaveManager.Instance.TryGetSavedDataByID("bare", out var bare));
        Assert.Equal(0, bare.Length);
        Assert.DoesNotContain(game.Logged, entry => entry.Level >= LogLevel.Warning);
    }

    [Theory]
    [InlineData(Preferences.FileName, PlayerStats.TicketsKey)]
    [InlineData(AnalyticsParameters.FileName, "all_time")]
    public void AJsonValueOfTheWrongKindIsLogged(string file, string key)
    {
        using var game = new TestGame(TestGame.DiskWith(file, $$"""{"{{key}}": "many"}"""));

        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(key));
    }

    [Theory]
    [InlineData("")]
    [InlineData("task_manager;-4")]
    [InlineData("task_manager;2147483647")]
    public void ALostTaskIndexIsFoundFromTheTasksRecords(string record)
    {
        using var game = TestGame.FromSave(record, "Task-16;79", "Task-22;3");

        Assert.Equal(22, CurrentNumber);
    }

    [Fact]
    public void WhatFinishedTasksBoughtComesBackOrIsOnSaleAgain()
    {
        // The red market is recorded as locked, yet at task 29 both must be open. The second stock
        // is not given back but offered for sale again.
        using var game = OpenAt(29, "Greenmarket;1;True", "Redmarket;0;False", "GreenStock;5;True;1");

        Assert.True(UpgradeManager.instance.IsUnlocked);
        Assert.Equal(2, MarketManager.Instance.UnlockedMarkets.Count);
        Assert.Equal(FishType.Green, Assert.Single(StockManager.instance.UnlockedStocks).holdingType);
        Assert.True(Resources.GetStockBuyTrigger(1)!.IsActiveInHierarchy);
        Assert.True(FishShopManager.instance.GetFishShopTrigger(0)!.IsActiveInHierarchy);
    }

    [Fact]
    public void AnAbsurdCountMakesNothing()
    {
        using var game = OpenAt(16, "fish_recycler;1;0;False;999999;7;0;0;True");

        // The count of 999999 is dropped without spoiling the rest of the record, whose 7 fish
        // return.
        Assert.Equal(7, FishRecycler.Instance.AllFishHolder.Count);
    }

    [Fact]
    public void ASaveWithoutBuildingsOrMoneyCanStillEarn()
    {
        // With no further records the green stock and market must still be there, or the player
        // would have no way to earn.
        using var game = OpenAt(45);

        Assert.True(StockManager.instance.IsStockUnlocked(FishType.Green));
        Assert.True(MarketManager.Instance.IsMarketUnlocked(FishType.Green));
    }

    [Fact]
    public void AMarketThatComesBackCanBeUpgraded()
    {
        using var game = OpenAt(44, "player_stats;5000;10;5000", "Yellowmarket;0;True");
        var market = Resources.GetMarketByType(FishType.Yellow)!;
        game.Run(3);
        game.Visit(market.GetUpgrdTrigger_T(), seconds: 8);

        Assert.Equal(1, market.GetUpgrdLvl());
    }

    [Fact]
    public void NoFishNeedBeTakenByHandOnceTheLineRuns()
    {
        using var game = OpenAt(9, "stock_manager;1;0;False;GreenStockHolder_sh");

        // Opened at task 9, the game has already moved on to 10, because the record shows the line
        // running and the task could no longer be done by hand.
        Assert.Equal(10, CurrentNumber);
    }

    [Fact]
    public void ATasksStoredProgressIsHeldToItsGoal()
    {
        // The largest int would also overflow if any progress were added to it.
        using var game = OpenAt(16, $"Task-16;{int.MaxValue}");

        Assert.Equal(Row(16).Progress_Goal.Goal, Row(16).Progress_Goal.Progress);
    }
}
