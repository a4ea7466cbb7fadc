namespace Saltwharf.Tests.Support;

/// <summary>Levels with every stock bought, at a task that waits for something which these tests never do.</summary>
internal static class MarketYard
{
    public const int FishPerBox = 15;

    public static Market Green => ResourcesHolder.instance.Markets[0];
    public static IReadOnlyList<Worker> Workers => WorkersManager.instance.workers;

    /// <summary>The given markets are bought and offer their upgrades. Later records hold over earlier ones.</summary>
    public static TestGame Open(string markets = "Green", int money = 0, params string[] records) => StockYard.Open(
        money: money,
        records:
        [
            "stock_manager;0;3;True;GreenStockHolder_sh;RedStockHolder_sh;YellowStockHolder_sh;BlueStockHolder_sh",
            $"market_manager;3;True;{markets}",
            .. records,
        ]);

    /// <summary>Puts a full box on the stock's stack.</summary>
    public static void Pack(this Stock stock)
    {
        var creator = stock.box_creator;
        creator.TakeBack(creator.CreateBoxOnSellSlots(new SaveData("", [FishPerBox, stock.holdingType]), ""));
    }

    public static int[] Capacities(this Market market) => [.. market.SellSlots.Select(slot => slot.Capacity)];

    public static int[] FishPerSlot(this Market market) => [.. market.SellSlots.Select(slot => slot.GetFishCount())];
}
