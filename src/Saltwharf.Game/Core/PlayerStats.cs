namespace Saltwharf.Game.Core;

/// <summary>
/// The wallet. Money is part of the level's save; tickets are a preference, and so outlast the level.
/// </summary>
public sealed class PlayerStats : Component, ISaveAble, ICounterEventHandler
{
    public const string TicketsKey = "tickets_amount";

    private const int UsualBill = 10;
    private const int LargestBill = 100;

    // Leaves room to earn on top of the largest amount that a file can claim.
    private const int LargestAmount = 1_000_000_000;

    [Inject] private Analytics Analytics = null!;
    [Inject] private SaveManager saveManager = null!;

    /// <summary>Raised with the money and the tickets.</summary>
    public event Action<int, int>? OnPlayerStatsChange;

    public event Action<int>? OnTicketsCountChanged;
    public event Action? OnTicketUsed;

    public static PlayerStats instance { get; private set; } = null!;

    public string ID => "player_stats";
    public int Money { get; private set; }

    /// <summary>The value of one bill.</summary>
    public int MoneyPerInstance { get; private set; } = UsualBill;

    public int TicketsAmount { get; private set; }

    /// <summary>Everything earned in this level.</summary>
    public int allCollectedMoney { get; private set; }

    public override int StartOrder => StartOrders.Wallet;

    /// <summary>Adds or, when negative, pays. A payment that cannot be met is ignored.</summary>
    public void ChangeMoneyCount(int amount)
    {
        if ((long)Money + amount < 0)
            return;

        Money = Sum(Money, amount);
        allCollectedMoney = Sum(allCollectedMoney, Math.Max(amount, 0));
        Announce();
    }

    /// <summary>Grants or, when negative, spends. Spending more than there are is ignored.</summary>
    public void ChangeTicketsCount(int ticketAmnt)
    {
        if ((long)TicketsAmount + ticketAmnt < 0)
            return;

        TicketsAmount = Sum(TicketsAmount, ticketAmnt);
        Announce();
        OnTicketsCountChanged?.Invoke(TicketsAmount);

        // A spent ticket is stored with the next save, so that a crash cannot take both it and what it bought.
        if (ticketAmnt < 0)
            OnTicketUsed?.Invoke();
        else
            StoreTickets();
    }

    public void ThrowCounterAnalyticEvents(string time)
    {
        Analytics.ThrowCounterEvent(time, "Money_Current", Money);
        Analytics.ThrowCounterEvent(time, "Money_Earned_All", allCollectedMoney);
        Analytics.ThrowCounterEvent(time, "Money_Spent", allCollectedMoney - Money);
    }

    public void SaveVariables()
    {
        saveManager.AddToSavedData(new SaveData(ID, [Money, MoneyPerInstance, allCollectedMoney]));
        StoreTickets();
    }

    public void LoadVariables(SaveData saved_data)
    {
        Money = saved_data.Count(0, LargestAmount);

        // No pad could be paid with a bill worth nothing, nor with one worth more than any wallet.
        MoneyPerInstance = saved_data.Int(1) is > 0 and <= LargestBill and var bill ? bill : UsualBill;
        allCollectedMoney = saved_data.Count(2, LargestAmount);
        Announce();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        TicketsAmount = Math.Clamp(Preferences.Current.GetInt(TicketsKey), 0, LargestAmount);
        saveManager.RestoreOrSave(this);
        Announce();
    }

    private static int Sum(int held, int change) => (int)Math.Min((long)held + change, int.MaxValue);

    private void StoreTickets()
    {
        if (Preferences.Current.GetInt(TicketsKey) != TicketsAmount)
            Preferences.Current.SetInt(TicketsKey, TicketsAmount);
    }

    private void Announce() => OnPlayerStatsChange?.Invoke(Money, TicketsAmount);
}
