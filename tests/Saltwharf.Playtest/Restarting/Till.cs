namespace Saltwharf.Playtest;

/// <summary>Follows one pile's money from the sale to the wallet, so that what is in the air can be counted.</summary>
internal sealed class Till
{
    private readonly HashSet<Money> seen = [];
    private long stacked;

    /// <summary>What the pile will have been given once every sale so far is paid; null before the first.</summary>
    private long? promised;

    /// <param name="market">Null for a pile that no market pays into.</param>
    public Till(MoneyPile pile, Market? market = null)
    {
        Pile = pile;
        CharacterTrigger.instance.MoneyPileEntered += NoteNewBills;
        market?.OnFishSold += (_, sale) =>
        {
            if (promised is null)
                NoteNewBills();
            promised = (promised ?? stacked) + ParametersController.instance.FishType_Settings[sale.GoalFishType].Price;
        };
    }

    public MoneyPile Pile { get; }

    /// <summary>With the price of the fish that are sold and not yet paid for.</summary>
    public long OnPile()
    {
        NoteNewBills();
        return Pile.Total + (promised ?? stacked) - stacked;
    }

    /// <summary>A bill is worth nothing once it has been credited.</summary>
    public long FlyingToWallet() => seen.Except(Pile.StackedMoneys).Sum(bill => (long)bill.MoneyAmount);

    private void NoteNewBills() => stacked += Pile.StackedMoneys.Where(seen.Add).Sum(bill => (long)bill.MoneyAmount);
}
