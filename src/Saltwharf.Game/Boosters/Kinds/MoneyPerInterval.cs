namespace Saltwharf.Game.Boosters;

/// <summary>What a money booster pays while the task index lies in a band; both ends belong to the band.</summary>
public readonly record struct MoneyPerInterval(
    int interval_min, int interval_max, int money_Amnt_min, int money_Amnt_max);
