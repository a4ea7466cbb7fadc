namespace Saltwharf.Content;

/// <summary>Every price, weight, capacity and timing of a level.</summary>
public static class GameTuning
{
    private const int BoatSteps = 22;
    private const int MarketUpgrades = 10;
    private const int StockUpgrades = 9;

    public static ParametersController Table() => new()
    {
        lvl_index = 1,

        value_GreenFish = 10,
        value_RedFish = 15,
        value_YellowFish = 20,
        value_BlueFish = 30,

        weight_GreenFish = 1,
        weight_RedFish = 2,
        weight_YellowFish = 3,
        weight_BlueFish = 4,

        boxCapacity_GreenFish = 15,
        boxCapacity_RedFish = 15,
        boxCapacity_YellowFish = 15,
        boxCapacity_BlueFish = 15,

        defGreenStockCapacity = 4,
        defRedStockCapacity = 4,
        defYellowStockCapacity = 4,
        defBlueStockCapacity = 4,

        unlckPrice_RedFish = 600,
        unlckPrice_YellowFish = 2500,
        unlckPrice_BlueFish = 4500,

        price_GreenStock = 100,
        price_RedStock = 300,
        price_YellowStock = 1000,
        price_BlueStock = 2000,

        price_GreenSP = 200,
        price_RedSP = 400,
        price_YellowSP = 1200,
        price_BlueSP = 2400,

        Green_Stock_UpgradePrices = Rising(StockUpgrades, first: 200, step: 150),
        Red_Stock_UpgradePrices = Rising(StockUpgrades, first: 300, step: 150),
        Yellow_Stock_UpgradePrices = Rising(StockUpgrades, first: 500, step: 120),
        Blue_Stock_UpgradePrices = Rising(StockUpgrades, first: 700, step: 120),

        Green_SP_UpgradePrices = Rising(MarketUpgrades, first: 250, step: 150),
        Red_SP_UpgradePrices = Rising(MarketUpgrades, first: 350, step: 100),
        Yellow_SP_UpgradePrices = Rising(MarketUpgrades, first: 500, step: 120),
        Blue_SP_UpgradePrices = Rising(MarketUpgrades, first: 700, step: 110),

        Stock_LinePrice = new()
        {
            [FishType.Green] = 500,
            [FishType.Red] = 800,
            [FishType.Yellow] = 1200,
            [FishType.Blue] = 1600,
        },
        Recycler_Upgrade_Price = [700, 2000],

        // The second worker is the permanent one, who is never paid for.
        Worker_Unlock_Price = [600, 0, 1000],

        price_UpgrdHouse = 400,
        DefCapacity = 100,
        upgradeParameters = [.. Enumerable.Range(0, BoatSteps).Select(BoatStep)],
        NextLevelPrice = 16000,

        customer_buy_time = 0.35f,
        custmr_buy_amount_min = 10,
        custmr_buy_amount_max = 20,
        sellSpeed_coefficent = 3,
        entrance_wait_time = 6,
        Queue_speed_coefficient = 6,

        // Nothing reads these two; the tuning file has always carried them.
        StartMoney = 300,
        price_scndEntry = 2000,
    };

    private static List<int> Rising(int count, int first, int step) =>
        [.. Enumerable.Range(0, count).Select(level => first + step * level)];

    /// <summary>The first step is free, and it and every third after it bring a new boat.</summary>
    private static UpgradeParameters BoatStep(int step) => new(
        Capacity: 150 + 40 * step + 10 * (step * step / 8),
        Price: step == 0 ? 0 : 100 + 110 * step,
        isNewBoat: step % 3 == 0);
}
