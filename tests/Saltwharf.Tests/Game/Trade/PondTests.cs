/*
 * Tests how new species are bred at the pond, from payment through the show to the buildings and
 * the species it opens next. OpenPond starts a yard and switches the pads on. Breed then puts the
 * fisherman on a pad until the species counts as unlocked, which happens before the show is over.
 * The properties look the pond up afresh at each use, so they follow a restart.
 */
namespace Saltwharf.Tests.Game;

public sealed class PondTests
{
    private static FishShopManager Pond => FishShopManager.instance;
    private static bool IsPopUpOpen => Pond.notif_holder.Get<NotificationWindow>().IsOpened;

    /// <summary>
    /// The first buy option is left out of the market count, so both numbers start from what the
    /// pond can still open.
    /// </summary>
    private static (int Stocks, int Markets) BuildingsOffered =>
        (StockManager.instance.stockbuy_Index, MarketManager.Instance.BuyOptions.Skip(1).Count(pad => pad.IsActive));

    private static IEnumerable<FishType> OnSale =>
        Pond.FishShop_Triggers.Where(pad => pad.IsRunning).Select(pad => pad.UnlockAbleType);

    /// <summary>
    /// In the first round 10 fish have dropped after 2 s but no unlock is announced. After 7 s
    /// more, one is announced, one stock is offered and no market. Each later round adds one to all
    /// of these.
    /// </summary>
    [Fact]
    public void EachSpeciesIsBredShownAndLetOutAndOpensWhatComesNext()
    {
        using var game = OpenPond();
        var (dropped, unlocked) = (0, 0);
        Pond.FishAdded += () => dropped++;
        Pond.OnNewFishUnlocked += (_, _) => unlocked++;

        foreach (var (place, pad) in Pond.FishShop_Triggers.Index())
        {
            var settings = ParametersController.instance.FishType_Settings[pad.UnlockAbleType];
            var money = TestGame.Wallet.Money;
            Assert.Equal([pad.UnlockAbleType], OnSale);
            Breed(game, pad.UnlockAbleType);

            game.Run(2);
            Assert.Equal((10 * (place + 1), place), (dropped, unlocked));
            Assert.Equal(
                (1, $"{settings.Price}", $"{settings.Weight}"),
                (Pond.fishInfoCanvas.Alpha, Pond.priceTtxt.Text, Pond.weightTxt.Text));

            game.Run(7);
            Assert.Equal((place + 1, money - settings.UnlockPrice), (unlocked, TestGame.Wallet.Money));
            Assert.Equal((place + 1, place), BuildingsOffered);
            Assert.Equal(pad.UnlockAbleType != FishType.Blue, IsPopUpOpen);
            Assert.Equal(SitePlan.Pond.Centre, Pond.Market.Position);
            // He must have been moved off the pad by the end of the show. Only the distance on the
            // ground is compared.
            var aside = pad.Position + FishShopTrigger.StepAside;
            Assert.InRange((aside - TestGame.Fisherman.Position).Flat().Length(), 0, 0.1f);
        }

        // Leaves time for what the last show put into the scene to disappear: no root may still be
        // a fry or hold a particle system.
        game.Run(11);
        Assert.Empty(OnSale);
        Assert.DoesNotContain(game.App.Scenes.Active.Roots, root =>
            root.Name.EndsWith("fry") || root.Find<ParticleSystem>() is not null);
    }

    /// <summary>
    /// Closing after 0.2 s falls within the show, before the unlock is announced. The species and
    /// what it opens must be kept even so.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(6)]
    public void ASpeciesIsKeptWithAllThatItOpensWhenTheGameIsClosed(float secondsLater)
    {
        var first = OpenPond();
        Breed(first, FishType.Red);
        first.Run(secondsLater);

        // Two restarts in a row also show that the first load saves what it has restored.
        using var third = first.Restart().Restart();
        Pond.FishShop_Triggers[0].Owner.Parent!.SetActive(true);

        Assert.Equal([FishType.Green, FishType.Red], GameManager.instance.UnlckdTypes);
        Assert.Equal([FishType.Yellow], OnSale);
        Assert.Equal((1, 0), BuildingsOffered);
    }

    [Fact]
    public void ThePopUpOpensNearThePondButNotOnThePadOrDuringTheShow()
    {
        // Without money, standing on the pad buys nothing, so the walk tests only the window.
        using var game = OpenPond(money: 0);
        bool IsOpenFrom(Vector3 place)
        {
            game.Visit(place, 0.2f);
            return IsPopUpOpen;
        }

        var (pad, near) = (SitePlan.Pond.Pad(FishType.Red), SitePlan.Pond.Pad(FishType.Blue));
        Vector3[] walk = [near, pad, near, SitePlan.Ground.FishermanStart];
        Assert.Equal([true, false, true, false], walk.Select(IsOpenFrom));

        // Starts the show by hand and saves in the middle of it. The window must then stay shut at
        // the very place that opened it before.
        Pond.ShowFish();
        SaveManager.Instance.Save_All_Data();
        Assert.False(IsOpenFrom(near));
    }

    private static TestGame OpenPond(int money = 100_000)
    {
        var game = StockYard.Open(money: money);
        Pond.FishShop_Triggers[0].Owner.Parent!.SetActive(true);
        return game;
    }

    private static void Breed(TestGame game, FishType species)
    {
        game.StandAt(SitePlan.Pond.Pad(species));
        // Returns at the unlock and not at the end of the show, so callers choose how much of the
        // show to play.
        game.RunUntil(() => GameManager.instance.IsTypeUnlocked(species));
    }
}
