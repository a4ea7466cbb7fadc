/*
 * Follows money from piles to the wallet and from the wallet into pads, and checks that no amount
 * is lost or counted twice. Pads and piles are placed at Clearing, while Elsewhere lies ten units
 * off, so visiting one or the other means stepping on or off them. AddPad and AddPile use fixed
 * ids, so one added after a restart takes up what its predecessor had saved. PricedPad supplies
 * the price rule that the tests of pads need.
 */
namespace Saltwharf.Tests.Game;

public sealed class MoneyTests : IDisposable
{
    private static readonly Vector3 Clearing = new(20, 0, -205);
    private static readonly Vector3 Elsewhere = new(20, 0, -195);

    private TestGame game = TestGame.FromSave("task_manager;5");

    private static CharacterNotifliaction Bubble => TestGame.Fisherman.Owner.GetInChildren<CharacterNotifliaction>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void PadTakesExactlyThePriceAndOnlyFromOneWhoStandsStill()
    {
        var pad = AddPad(price: 730);
        TestGame.Wallet.ChangeMoneyCount(1000);
        // Keeps him on the pad while the stick is pushed, so the only thing that can hold back the
        // payment is the steering.
        TestGame.Fisherman.EnableMovement(false);
        game.StandAt(Clearing);
        game.Steer(Vector2.UnitX);
        game.Run(1);
        Assert.Equal(1000, TestGame.Wallet.Money);

        game.Input = default;
        game.Run(4);

        Assert.Equal(270, TestGame.Wallet.Money);
        Assert.Equal("0", pad.price_txt!.Text);
    }

    [Fact]
    public void PadKeepsAPartPaymentAndAsksForMoreOnTheNextVisit()
    {
        var pad = AddPad(price: 100);
        TestGame.Wallet.ChangeMoneyCount(15);
        game.Visit(Clearing, 1);
        // Of 15 the pad takes 10 and leaves 5. Since something was paid, no request appears yet;
        // the next visit starts with the 5 and brings one.
        Assert.Equal((10, 5), (pad.collectedMoney, TestGame.Wallet.Money));
        Assert.Empty(Bubble.ActiveNotiflications);

        game.Visit(Elsewhere, 1);
        game.Visit(Clearing, 1);
        Assert.Equal(NotiflicationType.Money, Assert.Single(Bubble.ActiveNotiflications).NotiflicationType);

        // Switching the pad off while he stands on it must also take its request out of the
        // bubble.
        pad.Owner.IsActive = false;
        Assert.Empty(Bubble.ActiveNotiflications);
        pad.Owner.IsActive = true;
        game = game.Restart();
        pad = AddPad(price: 100);
        Assert.Equal(10, pad.collectedMoney);
    }

    [Fact]
    public void PadSoundsItsRefusalOnceAlsoAfterAnEarlierVisitWithMoney()
    {
        AddPad(price: 5000);
        TestGame.Wallet.ChangeMoneyCount(1000);
        game.Visit(Clearing, 0.5f);
        game.Visit(Elsewhere, 2);
        TestGame.Wallet.ChangeMoneyCount(-TestGame.Wallet.Money);

        // Kept short so that the refusal is still playing when the sources are searched;
        // Assert.Single then rules out a second one.
        game.Visit(Clearing, 0.1f);

        Assert.Single(Scene.FindAll<AudioSource>(), source => source.IsPlaying && source.Clip == Sounds.NotEnoughMoney);
    }

    [Fact]
    public void BillsStillFlyingWhenHeBoardsReachTheWallet()
    {
        var pile = AddPile();
        for (var i = 0; i < 200; i++)
            pile.StackMoney(7, Elsewhere);
        game.Visit(Clearing, 0.3f);
        // All 200 bills of 7 make 1400, so at most 1399 means that at least one is still in
        // flight.
        Assert.InRange(TestGame.Wallet.Money, 0, 1399);

        GameManager.instance.EnableSeaGamePlay();
        game.Run(8);

        Assert.Equal(1400, TestGame.Wallet.Money);
    }

    [Theory]
    [InlineData(6f)]
    [InlineData(0.3f)]
    public void CollectedBillsAreCreditedOnceEvenWhenTheGameClosesInMidFlight(float secondsUntilClose)
    {
        var pile = AddPile();
        for (var i = 0; i < 200; i++)
            pile.StackMoney(7, Elsewhere);
        game.Run(2);

        game.Visit(Clearing, secondsUntilClose);
        game = game.Restart();

        Assert.Equal(1400, TestGame.Wallet.Money);
        Assert.True(AddPile().IsEmpty);
    }

    [Fact]
    public void MixedPileComesBackWithItsWholeValue()
    {
        var pile = AddPile();
        // Thirty bills of 10 and six worth nothing, so the value cannot be restored from the
        // number of bills alone.
        for (var i = 0; i < 36; i++)
            pile.StackMoney(i < 30 ? 10 : 0, Elsewhere);
        pile.SetMoneyAmnt(300);
        Assert.Equal(500, pile.Total);

        game = game.Restart();

        Assert.Equal(500, AddPile().Total);
    }

    private MoneyPile AddPile()
    {
        var pile = new SceneObject().Spawn().AddMoneyPile("test_pile", Clearing);
        // The tick lets the new pile start up before a test uses it.
        game.Tick();
        return pile;
    }

    private PricedPad AddPad(int price)
    {
        var pad = new SceneObject().Spawn()
            .AddPad("Pad", Clearing, new PricedPad(price) { id = "test_pad" }, Sprites.Star);
        game.Tick();
        return pad;
    }

    /// <summary>
    /// The smallest collector with a price: it shows what is left to pay and stops collecting at
    /// the full price. With 730 of 730 collected it shows 0.
    /// </summary>
    private sealed class PricedPad(int price) : MoneyCollector
    {
        public override void CheckCollectedMoney()
        {
            UpdatePrice_Txt($"{price - collectedMoney}");
            isCollectingAllowed = collectedMoney < price;
        }
    }
}
