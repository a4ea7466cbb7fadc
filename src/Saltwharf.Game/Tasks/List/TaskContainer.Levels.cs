/*
 * Adds up the step counts into the cumulative levels that the upgrade tasks are given. In most
 * chains a level is the one before it plus its own steps, so a changed step count carries through
 * to the later levels of that chain.
 */
namespace Saltwharf.Game.Tasks;

// The levels that the upgrade tasks ask for. A leading 1 is the single upgrade that an earlier task has asked for.
public sealed partial class TaskContainer
{
    /// <summary>
    /// With 3 steps each, the boat levels run 4, 7, 10, 13, 16, 19 and 22.
    /// </summary>
    private const int BoatLevel1 = 1 + boatUpgrd2;
    private const int BoatLevel2 = BoatLevel1 + boatUpgrd3;
    private const int BoatLevel3 = BoatLevel2 + boatUpgrd4;
    private const int BoatLevel4 = BoatLevel3 + boatUpgrd5;
    private const int BoatLevel5 = BoatLevel4 + boatUpgrd6;
    private const int BoatLevel6 = BoatLevel5 + boatUpgrd7;
    private const int BoatLevel7 = BoatLevel6 + boatUpgrd8;

    /// <summary>
    /// Steps of 2, 3 and 4 on top of the single upgrade give 3, 6 and 10.
    /// </summary>
    private const int GreenMarketLevel1 = 1 + upgrdGrnSP;
    private const int GreenMarketLevel2 = GreenMarketLevel1 + upgrdGrnSP_2;
    private const int GreenMarketLevel3 = GreenMarketLevel2 + upgrdGrnSP_3;

    private const int GreenStockLevel1 = 1 + upgrdGrnStock_2;
    private const int GreenStockLevel2 = GreenStockLevel1 + upgrdGrnStock_3;
    private const int GreenStockLevel3 = GreenStockLevel2 + upgrdGrnStock_4;

    private const int RedMarketLevel1 = upgrdRedSP;
    private const int RedMarketLevel2 = 1 + RedMarketLevel1 + upgrdRedSP_2;

    private const int RedStockLevel1 = 1 + upgrdRedStock_2;
    private const int RedStockLevel2 = 1 + upgrdRedStock_3;

    /// <summary>
    /// No leading 1, as the script has no single upgrade of the yellow market before this level: 2,
    /// 5 and 10.
    /// </summary>
    private const int YellowMarketLevel1 = upgrdYllwSP;
    private const int YellowMarketLevel2 = YellowMarketLevel1 + upgrdYllwSP_2;
    private const int YellowMarketLevel3 = YellowMarketLevel2 + upgrdYllwSP_3;

    private const int YellowStockLevel1 = upgrdyllwStock_1;
    private const int YellowStockLevel2 = YellowStockLevel1 + upgrdyllwStock_2;
    private const int YellowStockLevel3 = YellowStockLevel2 + upgrdyllwStock_3;

    /// <summary>
    /// Blue starts without a single upgrade too: 2, 5 and 10 here, 2, 5 and 9 for the stock.
    /// </summary>
    private const int BlueMarketLevel1 = upgrdBlueSP;
    private const int BlueMarketLevel2 = BlueMarketLevel1 + upgrdBlueSP_2;
    private const int BlueMarketLevel3 = BlueMarketLevel2 + upgrdBlueSP_3;

    private const int BlueStockLevel1 = upgrdBlueStock;
    private const int BlueStockLevel2 = BlueStockLevel1 + upgrdBlueStock_2;
    private const int BlueStockLevel3 = BlueStockLevel2 + upgrdBlueStock_3;
}
