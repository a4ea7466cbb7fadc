namespace Saltwharf.Game.Characters;

/// <summary>
/// The fisherman's reach for money: a pile that it touches flies to him, bill by bill, into the wallet.
/// </summary>
public sealed class CharacterTrigger : Component
{
    [Inject] private PlayerStats playerStats = null!;
    [Inject] private UIAudioManager uiSounds = null!;

    /// <summary>Seconds between one bill's take-off and the next's.</summary>
    private const float Stagger = 0.01f;

    /// <summary>Seconds in which a bill that has taken off has surely landed.</summary>
    private const float LongestFlight = 5;

    private readonly List<BillFlight> flights = [];

    public event Action? MoneyPileEntered;

    public static CharacterTrigger instance { get; private set; } = null!;

    public required Template<ParticleSystem> mnyCollectVFX { get; init; }

    protected override void OnCreate() => instance = this;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Find<MoneyPile>() is not { IsEmpty: false } moneyPile)
            return;

        MoneyPileEntered?.Invoke();
        List<Money> collectedMoney = [.. moneyPile.GetStackedMoney().Where(bill => bill.Exists)];
        moneyPile.ResetStock();
        uiSounds.TakeMoney(collectedMoney.Count / 4);
        for (var i = 0; i < collectedMoney.Count; i++)
            flights.Add(new BillFlight(collectedMoney[i], delay: Stagger * i));

        // A save must find bills that are on their way in the wallet, since they have left the pile.
        this.AfterOrBeforeSave(Stagger * collectedMoney.Count + LongestFlight, () => collectedMoney.ForEach(Credit));
    }

    protected override void OnUpdate()
    {
        var flying = 0;
        for (var i = 0; i < flights.Count; i++)
        {
            if (flights[i].Advance(collector: this))
                flights[flying++] = flights[i];
            else
                Land(flights[i].Bill);
        }

        flights.RemoveRange(flying, flights.Count - flying);
    }

    // The pending step credits the bills that were still on their way.
    protected override void OnDisable()
    {
        foreach (var flight in flights)
            flight.Bill.Owner.Destroy();
        flights.Clear();
    }

    private void Credit(Money bill)
    {
        if (bill.MoneyAmount > 0)
            playerStats.ChangeMoneyCount(bill.MoneyAmount);
        bill.MoneyAmount = 0;
    }

    private void Land(Money bill)
    {
        if (App.Current.IsDrawn && Chance.Decor.CoinFlip)
            mnyCollectVFX.Spawn(Position);
        Credit(bill);
        bill.Owner.Destroy();
    }
}
