/*
 * Holds the numbers that a level is balanced by, in one table of literal values. Table fills in
 * the whole ParametersController, and asks Rising for the evenly stepped price lists and BoatStep
 * for the boat's upgrades. Nothing is cached, so each call returns a new object with lists of its
 * own.
 */
namespace Saltwharf.Content;

/// <summary>Every price, weight, capacity and timing of a level.</summary>
public static class GameTuning
{
    /// <summary>
    /// BoatStep runs for steps 0 to 21, and its integer divisions drop the remainder. Step 3 gives
    /// capacity 150 + 120 + 10 * (9 / 8 = 1) = 280, price 200 + 390 + 10 * (9 / 3 = 3) = 620, and a
    /// new boat. Step 21, the last, gives 1540 for 4400 and is also a new boat.
    /// </summary>
    private const int BoatSteps = 22;
    /// <summary>
    /// Length of the four SP price lists.
    /// </summary>
    private const int MarketUpgrades = 10;
    /// <summary>
    /// Length of the four stock price lists, one entry shorter than the SP lists.
    /// </summary>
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

        unlckPrice_RedFish = 900,
        unlckPrice_YellowFish = 5000,
        unlckPrice_BlueFish = 7000,

        price_GreenStock = 100,
        price_RedStock = 400,
        price_YellowStock = 1500,
        price_BlueStock = 3000,

        price_GreenSP = 200,
        price_RedSP = 500,
        price_YellowSP = 2000,
        price_BlueSP = 3500,

        Green_Stock_UpgradePrices = Rising(StockUpgrades, first: 300, step: 400),
        Red_Stock_UpgradePrices = Rising(StockUpgrades, first: 600, step: 350),
        Yellow_Stock_UpgradePrices = Rising(StockUpgrades, first: 900, step: 300),
        Blue_Stock_UpgradePrices = Rising(StockUpgrades, first: 1300, step: 250),

        Green_SP_UpgradePrices = Rising(MarketUpgrades, first: 400, step: 350),
        Red_SP_UpgradePrices = Rising(MarketUpgrades, first: 600, step: 170),
        Yellow_SP_UpgradePrices = Rising(MarketUpgrades, first: 1000, step: 200),
        Blue_SP_UpgradePrices = Rising(MarketUpgrades, first: 1400, step: 150),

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

        price_UpgrdHouse = 700,
        DefCapacity = 100,
        upgradeParameters = [.. Enumerable.Range(0, BoatSteps).Select(BoatStep)],
        NextLevelPrice = 30000,

        customer_buy_time = 0.8f,
        custmr_buy_amount_min = 8,
        custmr_buy_amount_max = 14,
        sellSpeed_coefficent = 4,
        entrance_wait_time = 6,
        Queue_speed_coefficient = 6,

        // Nothing reads these two; the tuning file has always carried them.
        StartMoney = 300,
        price_scndEntry = 2000,
    };

    /// <summary>
    /// Level counts from 0, so the list opens with first itself and ends at first + step * (count -
    /// 1). The green stock runs 300, 700, 1100 and so on up to 3500. A count of 0 gives an empty
    /// list, and a negative one throws.
    /// </summary>
    private static List<int> Rising(int count, int first, int step) =>
        [.. Enumerable.Range(0, count).Select(level => first + step * level)];

    /// <summary>The first step is free, and it and every third after it bring a new boat.</summary>
    private static UpgradeParameters BoatStep(int step) => new(
        Capacity: 150 + 40 * step + 10 * (step * step / 8),
        Price: step == 0 ? 0 : 200 + 130 * step + 10 * (step * step / 3),
        isNewBoat: step % 3 == 0);
}
