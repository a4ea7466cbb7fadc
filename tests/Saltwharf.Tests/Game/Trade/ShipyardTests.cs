/*
 * Plays the real shipyard through saved records, pads, clicks and boat positions, then checks the
 * yard's state and what its panel shows. Tests about the panel start from AtTheYard, which loads a
 * record and sails into the zone so that the panel opens by itself. The properties at the top look
 * up the running game's singletons each time they are read, so after a restart they mean the new
 * game. The remaining tests load their own records, to cover a purchase cut short by closing and
 * records with bad values.
 */
namespace Saltwharf.Tests.Game;

public sealed class ShipyardTests
{
    private static UpgradeManager Yard => UpgradeManager.instance;
    private static UpgradePanelController Panel => Yard.upgradePanelController;
    private static UpgradeParameters[] Ladder => ParametersController.instance.upgradeParameters;
    private static Button Buy => Panel.UpgradeButton.Get<Button>();

    /// <summary>
    /// Lists the payment buttons that can be hit, in the fixed order money, video, ticket; the
    /// expected strings below rely on that order.
    /// </summary>
    private static IEnumerable<string> WaysToPay =>
        new[] { (Panel.UpgradeButton, "money"), (Panel.UpgradeButton_rv, "video"), (Panel.UseTicketBtn, "ticket") }
            .Where(way => way.Item1.Get<Button>().CanBeHit)
            .Select(way => way.Item2);

    [Fact]
    public void AShipyardPaidForJustBeforeClosingIsThereAtTheNextStart()
    {
        var price = GameTuning.Table().price_UpgrdHouse;
        var first = TestGame.FromSave("task_manager;8", $"player_stats;{price};10;0", "upgrade_manager;False;0;0;True");
        first.StandAt(SitePlan.Shipyard.BuyPad);
        // The wallet holds exactly the price, so zero money marks the last payment. The yard must
        // still be locked then, or the restart would not test a purchase that is paid for but not
        // finished.
        first.RunUntil(() => TestGame.Wallet.Money == 0);
        Assert.False(Yard.IsUnlocked);

        using var second = first.Restart();

        Assert.True(Yard.IsUnlocked && Yard.UpgrdHouse.IsActive);
        Assert.False(Yard.buyButton.IsActive || Yard.upgrdHouse_crackedGround.IsActive);
    }

    [Fact]
    public void TheWholeLadderIsClimbedByClicksAndKeptAcrossARestart()
    {
        // The wallet gets the sum of the ladder's prices, so it must end at exactly 0: a step
        // charged twice or at a wrong price shows up.
        var total = GameTuning.Table().upgradeParameters.Sum(step => step.Price);
        var game = AtTheYard(level: 0, money: total);
        var announced = new List<int>();
        Yard.OnBoatUpgraded += (_, args) => announced.Add(args.Info);
        foreach (var step in Ladder)
        {
            Assert.Equal(step.Price == 0 ? "FREE" : $"{step.Price}", Panel.Upgrd_Price_TXT.Text);
            Assert.Equal(
                ($"{Yard.GetNetCapacity()}", $"{step.Capacity}"),
                (Panel.crnt_capacity_txt.Text, Panel.nxt_capacity_txt.Text));
            game.Click(Buy);
            game.Run(1.7f);
            Assert.Equal(step.Capacity, GameManager.instance.GetCurrentNet()!.Capacity);
            Assert.Same(Sprites.Boats[Yard.currentBoatIndex], Panel.BoatIcon_Holder.Sprite);
        }

        // The event carries the level reached, so a full climb announces 1 up to the ladder's
        // length, once each and in order.
        Assert.Equal(Enumerable.Range(1, Ladder.Length), announced);
        Assert.Equal((0, "MAX"), (TestGame.Wallet.Money, Panel.Upgrd_Description.Text));
        AssertSailsTheLastBoatAlone();

        using var restarted = game.Restart();
        restarted.Run(1);
        Assert.Equal(Ladder[^1].Capacity, GameManager.instance.GetCurrentNet()!.Capacity);
        AssertSailsTheLastBoatAlone();
    }

    /// <summary>
    /// At level 0 only money is offered, even with a ticket in hand. From level 1 a ticket takes
    /// the place of the video, and at level 22 nothing is left to sell.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "money")]
    [InlineData(1, 0, "money video")]
    [InlineData(1, 1, "money ticket")]
    [InlineData(22, 0, "")]
    [InlineData(22, 1, "")]
    public void EachOpeningOffersTheWaysToPayThatMakeSense(int level, int tickets, string ways)
    {
        using var game = AtTheYard(level);
        TestGame.Wallet.ChangeTicketsCount(tickets);
        // The ticket count changed while the panel was open, so the panel is closed and opened
        // again to test what a fresh opening offers.
        game.Click(UIManager.instance.CloseButton.Get<Button>());
        game.Run(0.2f);

        UIManager.instance.SetUpgradeMenuActive(true);
        game.Run(0.6f);

        Assert.True(UIManager.instance.IsUpgradeMenuActive);
        Assert.Equal(ways, string.Join(' ', WaysToPay));
    }

    [Fact]
    public void NothingIsSoldWithoutTheMoneyOrAtAPriceThatTheCardDoesNotShowYet()
    {
        using var game = AtTheYard(level: 3);
        game.Click(Buy);
        Assert.Equal(3, Yard.upgrdLvl);
        Assert.Same(Panel.inactiveSprt, Panel.UpgrdButtonImageHolder.Sprite);

        TestGame.Wallet.ChangeMoneyCount(100_000);
        var spot = Buy.ScreenPosition;
        // Keeps pressing the same spot while the card shows the old price. Swipe is used because
        // Click would fail whenever the button cannot be hit. However many presses land, only one
        // level may be sold, from 3 to 4.
        while (Panel.Upgrd_Price_TXT.Text == $"{Ladder[3].Price}")
        {
            game.Swipe(spot);
            game.Run(0.15f);
        }

        Assert.Equal(4, Yard.upgrdLvl);
    }

    /// <summary>
    /// The share runs from the level that brought the last boat to the level that brings the next.
    /// In "B..B" those are levels 1 and 4, so level 2 gives (2 - 1) / (4 - 1) = 1/3. With no
    /// earlier boat the count starts at 0; with no later one it ends one past the ladder, so "...."
    /// at level 2 gives 2/5.
    /// </summary>
    [Theory]
    [InlineData("B..B", 2, 1 / 3f)]
    [InlineData("B..B", 3, 2 / 3f)]
    [InlineData("...B", 1, 1 / 4f)]
    [InlineData("B...", 3, 2 / 4f)]
    [InlineData("....", 2, 2 / 5f)]
    public void TheBarShowsAShareOfTheWayToTheNextBoatOnAnyLadder(string ladder, int level, float share)
    {
        using var game = AtTheYard(level);
        ParametersController.instance.upgradeParameters =
            [.. ladder.Select(step => new UpgradeParameters(200, 10, step == 'B'))];

        // The ladder was swapped after the panel had opened, so the menu has to be set up again
        // before the bar is measured.
        Yard.InitializeUpgradeMenu();
        game.Run(0.3f);

        Assert.Equal(share * UpgradeManager.FullBarWidth, Yard.fill_rect.SizeDelta.X, precision: 2);
    }

    [Fact]
    public void LeavingTheZoneLandingAndTheBackKeyEachCloseThePanel()
    {
        using var game = AtTheYard(level: 1);
        Action[] exits =
        [
            () => game.PutBoatAt(SitePlan.Shipyard.SeaZone + new Vector3(0, 0, 25)),
            () => game.Input = new InputFrame(default, IsDown: false, IsBackHeld: true),
            GameManager.instance.EnableGroundGamePlay,
        ];
        foreach (var exit in exits)
        {
            // Clears the input, since the back key would otherwise still be held when the panel
            // opens for the next exit.
            game.Input = default;
            UIManager.instance.SetUpgradeMenuActive(true);
            exit();
            game.Run(0.7f);
            Assert.False(UIManager.instance.IsUpgradeMenuActive);
        }
    }

    /// <summary>
    /// An empty record means a locked yard at level 0. An unreadable flag beside level 3 still
    /// loads as unlocked, and levels are held within 0 to 22.
    /// </summary>
    [Theory]
    [InlineData("", false, 0)]
    [InlineData("maybe;3;1", true, 3)]
    [InlineData("True;-4;-1;perhaps", true, 0)]
    [InlineData("True;5000;5000", true, 22)]
    public void ADamagedRecordDoesNotStopTheLoad(string values, bool isUnlocked, int level)
    {
        using var game = TestGame.FromSave("task_manager;8", $"upgrade_manager;{values}");
        game.Run(1.1f);

        Assert.Equal((isUnlocked, level), (Yard.IsUnlocked, Yard.upgrdLvl));
    }

    /// <summary>The boat has sailed into the shipyard's zone, and the panel has settled.</summary>
    private static TestGame AtTheYard(int level, int money = 0)
    {
        // The last field grows by one at levels 1, 4, 7 and so on: integer division gives 0 for
        // level 0, 1 for levels 1 to 3, and 8 for level 22.
        var game = TestGame.FromSave(
            "task_manager;40", $"player_stats;{money};10;{money}", $"upgrade_manager;True;{level};{(level + 2) / 3}");
        game.Run(1.6f);
        GameManager.instance.EnableSeaGamePlay();
        game.PutBoatAt(SitePlan.Shipyard.SeaZone);
        game.Run(1.4f);
        Assert.True(UIManager.instance.IsUpgradeMenuActive);
        return game;
    }

    /// <summary>
    /// Hidden objects are searched too, so an earlier boat that was only hidden and not removed
    /// fails the check.
    /// </summary>
    private static void AssertSailsTheLastBoatAlone() => Assert.Same(
        Yard.Boats[^1].BoatModel,
        Assert.Single(Scene.FindAllIncludingHidden<BoatParametersHolder>()).BoatModel);
}
