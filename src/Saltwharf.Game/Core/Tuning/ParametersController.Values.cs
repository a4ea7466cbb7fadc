namespace Saltwharf.Game.Core;

// The values of the table. Every settable property here is a member of the tuning file, in this order.
public sealed partial class ParametersController
{
    /// <summary>Only carried in the file.</summary>
    public int StartMoney { get; set; }

    /// <summary>The number of the current level.</summary>
    public int lvl_index { get; set; }

    // What one fish sells for.
    public int value_GreenFish { get; set; }
    public int value_RedFish { get; set; }
    public int value_YellowFish { get; set; }
    public int value_BlueFish { get; set; }

    // What a stock costs.
    public int price_GreenStock { get; set; }
    public int price_RedStock { get; set; }
    public int price_YellowStock { get; set; }
    public int price_BlueStock { get; set; }

    // What a market costs.
    public int price_GreenSP { get; set; }
    public int price_RedSP { get; set; }
    public int price_YellowSP { get; set; }
    public int price_BlueSP { get; set; }

    // What a species costs.
    public int unlckPrice_RedFish { get; set; }
    public int unlckPrice_YellowFish { get; set; }
    public int unlckPrice_BlueFish { get; set; }

    /// <summary>Only carried in the file.</summary>
    public int price_scndEntry { get; set; }

    /// <summary>What the shipyard costs.</summary>
    public int price_UpgrdHouse { get; set; }

    // What one fish counts against a net's capacity.
    public int weight_GreenFish { get; set; }
    public int weight_RedFish { get; set; }
    public int weight_YellowFish { get; set; }
    public int weight_BlueFish { get; set; }

    // Fish to a box.
    public int boxCapacity_GreenFish { get; set; }
    public int boxCapacity_RedFish { get; set; }
    public int boxCapacity_YellowFish { get; set; }
    public int boxCapacity_BlueFish { get; set; }

    // Boxes that a stock holds before any upgrade.
    public int defGreenStockCapacity { get; set; }
    public int defRedStockCapacity { get; set; }
    public int defYellowStockCapacity { get; set; }
    public int defBlueStockCapacity { get; set; }

    /// <summary>Seconds that a customer takes over one fish.</summary>
    public float customer_buy_time { get; set; }

    /// <summary>The most fish that a customer wants.</summary>
    public int custmr_buy_amount_max { get; set; }

    /// <summary>The fewest fish that a customer wants.</summary>
    public int custmr_buy_amount_min { get; set; }

    /// <summary>Seconds between two customers at a gate.</summary>
    public float entrance_wait_time { get; set; }

    /// <summary>How many times faster a market sells with the fisherman at its cash desk.</summary>
    public float sellSpeed_coefficent { get; set; }

    /// <summary>How many times faster the gates work when they are hurried.</summary>
    public float Queue_speed_coefficient { get; set; }

    /// <summary>The weight that the first net holds.</summary>
    public int DefCapacity { get; set; } = 100;

    /// <summary>The boat ladder.</summary>
    public UpgradeParameters[] upgradeParameters { get; set; } = [];

    // What each upgrade of a stock costs.
    public List<int> Green_Stock_UpgradePrices { get; set; } = [];
    public List<int> Red_Stock_UpgradePrices { get; set; } = [];
    public List<int> Yellow_Stock_UpgradePrices { get; set; } = [];
    public List<int> Blue_Stock_UpgradePrices { get; set; } = [];

    // What each upgrade of a market costs.
    public List<int> Green_SP_UpgradePrices { get; set; } = [];
    public List<int> Red_SP_UpgradePrices { get; set; } = [];
    public List<int> Yellow_SP_UpgradePrices { get; set; } = [];
    public List<int> Blue_SP_UpgradePrices { get; set; } = [];

    public UDictionary<FishType, int> Stock_LinePrice { get; set; } = [];
    public List<int> Worker_Unlock_Price { get; set; } = [];
    public List<int> Recycler_Upgrade_Price { get; set; } = [];

    /// <summary>Set from the moment the level number has risen until the next level has begun.</summary>
    public bool openMask { get; set; }

    /// <summary>What the next territory costs.</summary>
    public int NextLevelPrice { get; set; } = 30000;
}
