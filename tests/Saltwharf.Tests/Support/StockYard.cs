namespace Saltwharf.Tests.Support;

/// <summary>Levels with a stocked recycler, at a task that waits for something which these tests never do.</summary>
internal static class StockYard
{
    public static readonly SitePlan.Stock GreenPlan = new(FishType.Green);

    public static FishRecycler Recycler => FishRecycler.Instance;
    public static Stock Green => StockManager.instance.Stocks[0];

    /// <summary>Fish that have not reached a counter: each must be in exactly one of these places.</summary>
    public static int FishAshore =>
        Recycler.AllFishHolder.Count + StockManager.instance.UnlockedStocks.Sum(stock =>
            stock.box_creator.NotBoxedFishesAmnt() + stock.box_creator.Boxes.Count * stock.box_creator.FishPerBox);

    /// <summary>The green stock is bought, and upgrades are on offer.</summary>
    public static TestGame Open(int pooled = 0, bool hasLine = false, int money = 0, params string[] records)
    {
        var game = TestGame.FromSave(
        [
            "task_manager;11",
            $"player_stats;{money};10;{money}",
            $"stock_manager;{(hasLine ? 1 : 0)};0;True;GreenStockHolder_sh",
            $"fish_recycler;1;0;True;{pooled};0;0;0;True",
            .. records,
        ]);
        game.Run(0.1f);
        return game;
    }
}
