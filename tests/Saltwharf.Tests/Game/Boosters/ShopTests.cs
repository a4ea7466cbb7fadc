/*
 * Checks the free gifts in the shop and the timers that lock them after a claim. The calendar
 * belongs to the test and outlives each game, so a test can close the game, move the clock on and
 * start another on the same disk. The constructor leaves the shop open with both gifts unclaimed.
 * After a restart or a level change OpenShop has to be called again, and the static properties
 * then find the new scene's objects.
 */
namespace Saltwharf.Tests.Game;

public sealed class ShopTests : IDisposable
{
    private readonly Calendar calendar = new();
    private TestGame game;

    public ShopTests()
    {
        game = new TestGame(clock: calendar);
        game.Run(0.5f);
        // The button must be absent until the starter pack offer has been created, which is why
        // the shop can only be opened after that call.
        Assert.Null(Scene.Find<ShopButtonUI>());
        Scene.Find<ShopStarterPackInitializer>()!.CreateOffer(0);
        OpenShop();
    }

    private static ShopButtonUI ShopButton => Scene.Find<ShopButtonUI>()!;
    private static ShopUI Shop => ShopButton._shopUI;
    private static ShopConsumableElementUI MoneyCard => (ShopConsumableElementUI)Shop._elements[0];
    private static ShopConsumableElementUI TicketCard => (ShopConsumableElementUI)Shop._elements[1];

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachGiftIsClaimedOnceAndTheDotGoesWithTheLast()
    {
        game.Click(MoneyCard.Button);
        // A claim also blocks the other gift for a moment; the run of five seconds below lets it
        // become free again.
        Assert.False(TicketCard.Button.CanBeHit);
        game.Run(0.5f);
        // Half a second into an eight-hour timer the display has dropped to one second below the
        // full time.
        Assert.Equal("07:59:59", MoneyCard._timerText.Text);
        game.Run(5);
        // A second press on the claimed card; the final sum of 500 shows that it paid nothing.
        game.Swipe(MoneyCard.Button.ScreenPosition);
        // The dot stays because the ticket is still waiting.
        Assert.True(ShopButton._notification.IsActive);

        game.Click(TicketCard.Button);
        game.Run(5);

        Assert.Equal((500, 1), (TestGame.Wallet.Money, TestGame.Wallet.TicketsAmount));
        Assert.Equal(("500", "1"), (Shop._currencyUI._moneyText.Text, Shop._currencyUI._ticketText.Text));
        Assert.False(ShopButton._notification.IsActive);
        Assert.Empty(Shop._currencyUI._parent.Children);
    }

    [Fact]
    public void AClaimOutlastsACrashAndItsTimerCatchesUpWithTheCalendar()
    {
        game.Click(MoneyCard.Button);
        // Disposing without Quit stands for a crash, so the claim must already have been stored
        // when it was made.
        game.Dispose();
        calendar.Now += TimeSpan.FromHours(3);

        game = new TestGame(game.Disk, clock: calendar);
        OpenShop();
        Assert.Equal(500, TestGame.Wallet.Money);
        // Eight hours less three leave five, minus the few seconds played since.
        Assert.StartsWith("04:59:5", MoneyCard._timerText.Text);

        // Here the game stays alive in the background: six hours exceed the five left, so
        // regaining focus must finish the timer and remove its saved entry.
        game.App.SetFocus(false);
        calendar.Now += TimeSpan.FromHours(6);
        game.App.SetFocus(true);
        game.Tick();
        Assert.True(MoneyCard.Button.CanBeHit);
        Assert.False(Timer.HasPlayerPrefs(ShopListener.TimerFreeMoneyId));
    }

    [Fact]
    public void ATimerOutlastsTheLevelChangeAndRunsOutWhileTheGameIsClosed()
    {
        game.Click(MoneyCard.Button);
        game.Run(2);
        game.Click(TicketCard.Button);
        game.Run(2);
        game.Click(Shop._closeButton);
        var harbour = game.App.Scenes.Active;

        Scene.FindAllIncludingHidden<EndDoors>()[0].EndLevel();
        // The next level uses the same scene index, so only comparing the scene objects tells the
        // reloaded one from the old.
        game.RunUntil(() => game.App.Scenes.Active is { Index: GameScenes.Main } next && next != harbour);
        game.Run(3);
        OpenShop();
        Assert.Equal((false, false), (MoneyCard.Button.CanBeHit, TicketCard.Button.CanBeHit));

        game.App.Quit();
        game.Dispose();
        calendar.Now += TimeSpan.FromHours(9);
        game = new TestGame(game.Disk, clock: calendar);
        game.Run(3);
        OpenShop();

        Assert.True(MoneyCard.Button.CanBeHit);
        // A day less the nine hours leaves 15. The seconds played may put the display on either
        // side of the full hour, so both forms match.
        Assert.Matches("^14:59:|^15:00:", TicketCard._timerText.Text);
    }

    private void OpenShop()
    {
        game.Run(0.3f);
        game.Click(ShopButton._button);
        game.Run(0.6f);
    }
}
