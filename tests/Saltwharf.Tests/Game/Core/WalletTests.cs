/*
 * Checks the player's money and tickets from a change to its announcement, its record in the save
 * file and its reading back. `Wallet` looks up the stats through TestGame, so a test has to create
 * its game before it touches them. The record's three fields are the balance, the money per
 * instance and the total ever collected.
 */
namespace Saltwharf.Tests.Game;

public sealed class WalletTests
{
    private static PlayerStats Wallet => TestGame.Wallet;

    [Fact]
    public void ChangesAreAnnouncedInOrderAndNoneGoesBelowZero()
    {
        using var game = new TestGame();
        var heard = new List<string>();
        Wallet.OnPlayerStatsChange += (money, tickets) => heard.Add($"{money} and {tickets}");
        Wallet.OnTicketsCountChanged += tickets => heard.Add($"{tickets} tickets");
        Wallet.OnTicketUsed += () => heard.Add("used");

        Array.ForEach([20, -30, -20], Wallet.ChangeMoneyCount);
        Array.ForEach([1, -2, -1], Wallet.ChangeTicketsCount);

        // Of the two withdrawals in each list just one is announced, and it ends at exactly 0.
        Assert.Equal(["20 and 0", "0 and 0", "0 and 1", "1 tickets", "0 and 0", "0 tickets", "used"], heard);
        Assert.Equal(20, Wallet.allCollectedMoney);
    }

    [Fact]
    public void MoneyReachesTheFileOnceAMinuteEvenWhileGameTimeStandsStill()
    {
        using var game = new TestGame();
        // With the slider at 0 game time stands still, so the loop below has to watch real time.
        UIManager.instance.slider!.Value = 0;
        Array.ForEach([500, -380], Wallet.ChangeMoneyCount);

        while (Time.RealNow < 59)
            game.Tick(Time.LongestFrame);
        Assert.Contains("player_stats;0;10;0\n", game.TextOf(SaveManager.FileName));

        // This carries real time from 59 past 60 seconds, when the record changes: 500 - 380
        // leaves 120, while the total keeps the full 500.
        game.Run(2);
        Assert.Contains("player_stats;120;10;500\n", game.TextOf(SaveManager.FileName));
    }

    /// <summary>
    /// Missing or senseless fields fall back one by one: a negative balance to 0, a bill of 0 to
    /// 10, and an unreadable total to 0.
    /// </summary>
    [Theory]
    [InlineData("120;20;500", 120, 20, 500)]
    [InlineData("120", 120, 10, 0)]
    [InlineData("-5;0;lots", 0, 10, 0)]
    public void ARecordIsReadAsFarAsItMakesSenseAndShown(string values, int money, int bill, int earned)
    {
        using var game = TestGame.FromSave($"player_stats;{values}");

        Assert.Equal((money, bill, earned), (Wallet.Money, Wallet.MoneyPerInstance, Wallet.allCollectedMoney));
        Assert.Equal($"{money}", UIManager.instance.MoneyText.Text);
    }
}
