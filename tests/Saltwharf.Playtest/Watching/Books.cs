namespace Saltwharf.Playtest;

/// <summary>
/// Checks that fish and money add up: every fish caught is in exactly one place or sold, and the money earned is the
/// price of the fish sold. It audits at quiet moments, when nothing hangs from the crane or flies through the air.
/// </summary>
internal sealed class Books
{
    private const double BetweenAudits = 20;
    private const double SaleInFlight = 0.5;
    private const double PileInFlight = 15;
    private const double BetweenBills = 0.01;
    private const double NetInFlight = 10;

    /// <summary>The start money, which no fish paid for, has been picked up by this task.</summary>
    private const int FirstAuditedTask = TaskNumbers.TurnInFirstCatch;

    private readonly Session session;
    private (long Fish, long Money)? opening;
    private long caught;
    private long takings;
    private int inNet;
    private double quietFrom;

    public Books(Session session)
    {
        this.session = session;
        session.HarbourOpened += Open;
        session.Ticked += Audit;
    }

    public int FishSold { get; private set; }
    public double? FirstSaleSeconds { get; private set; }
    public int Audits { get; private set; }

    private void Open()
    {
        var arrivedAt = session.Seconds;
        opening = null;
        WaitFor(BetweenAudits);
        AllowForWindfalls();
        Player.instance.OnFishCollected += (_, _) => caught++;
        CharacterTrigger.instance.MoneyPileEntered += () =>
            WaitFor(PileInFlight + BetweenBills * Scene.FindAll<MoneyPile>().Max(pile => pile.moneyCount));
        foreach (var market in Harbour.Markets)
        {
            market.OnFishSold += (_, sale) =>
            {
                FishSold++;
                takings += ParametersController.instance.FishType_Settings[sale.GoalFishType].Price;
                FirstSaleSeconds ??= Math.Round(session.Seconds - arrivedAt, 1);
                WaitFor(SaleInFlight);
            };
        }
    }

    /// <summary>Fish that nobody caught, and money that no fish paid for.</summary>
    private void AllowForWindfalls()
    {
        BoosterManager.instance.BoosterActivated += booster =>
        {
            caught += (booster as ContainerBoost)?.FishCount ?? 0;
            takings += (booster as MoneyBooster)?.Amount ?? 0;
            WaitFor(NetInFlight);
        };
        Scene.Find<ShopListener>()!.FreeMoneyBecomeReady += isReady =>
            takings += isReady ? 0 : ProductData.FreeMoney.Amount;
    }

    private void WaitFor(double seconds) => quietFrom = Math.Max(quietFrom, session.Seconds + seconds);

    private void Audit()
    {
        if (!session.IsInHarbour)
            return;

        if (Player.instance.CollectedFish.Count < inNet)
            WaitFor(NetInFlight);
        inNet = Player.instance.CollectedFish.Count;
        if (session.Seconds < quietFrom || Harbour.TaskNumber < FirstAuditedTask)
            return;

        var fish = inNet + Harbour.FishAshore() + FishSold - caught;
        var money = PlayerStats.instance.allCollectedMoney + Harbour.MoneyOnPiles() - takings;
        opening ??= (fish, money);
        if (opening != (fish, money))
            throw new PlaytestFailure(
                $"The books are out by {fish - opening.Value.Fish} fish and {money - opening.Value.Money} money.");

        Audits++;
        WaitFor(BetweenAudits);
    }
}
