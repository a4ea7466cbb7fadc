namespace Saltwharf.Game.Core;

/// <summary>The tuning values of one species.</summary>
public sealed record FishTypeParameters(
    int Price,
    int Weight,
    int InBoxCount,
    int StockPrice,
    int MarketPrice,
    int UnlockPrice,
    int DefStockCapacity,
    IReadOnlyList<int> Stock_UpgradePrices,
    IReadOnlyList<int> Market_UpgradePrices);
