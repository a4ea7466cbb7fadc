/*
 * Holds the tuning numbers of the task list as compile-time constants. The script passes them to
 * its rows as goals or as step counts, and the upgrade steps are also summed into the cumulative
 * levels that the upgrade tasks receive. Changing a goal therefore touches one row, while changing
 * a step count can move the levels of later rows too.
 */
namespace Saltwharf.Game.Tasks;

// How many customers, fish or upgrade steps the counting tasks ask for.
public sealed partial class TaskContainer
{
    private const int speedUpCustomersCount_1 = 8;
    private const int speedUpCustomersCount_2 = 30;
    private const int speedUpCustomersCount_3 = 50;
    private const int speedUpCustomersCount_4 = 60;
    private const int speedUpCustomersCount_5 = 75;

    private const int ctchGrnFishCount = 80;
    /// <summary>
    /// The sales that name no species ask, in script order, for 120, 400, 500, 400, 400, 400 and
    /// 600; the suffixes skip 3.
    /// </summary>
    private const int sellFishesCount = 120;
    private const int sellFishesCount_2 = 400;
    private const int sellFishesCount_4 = 500;
    private const int sellFishesCount_5 = 400;
    private const int sellFishesCount_6 = 400;
    private const int sellFishesCount_7 = 400;
    private const int sellFishesCount_8 = 600;
    private const int sellGrnFishCount = 400;
    private const int sellRedFishCount = 30;
    private const int sellYllwFishCount = 80;
    private const int sellBlueFishCount = 100;
    private const int sellBlueFishCount_2 = 150;

    /// <summary>
    /// Goal of the first serving task, which the script pairs with ServeFirstCustomers; the counts
    /// below it belong to later rows.
    /// </summary>
    private const int accelerateCustomerCount = 2;
    private const int serveCustmCount = 4;
    private const int serve_customers_2 = 15;
    private const int serve_customers_3 = 20;
    private const int serve_customers_4 = 15;
    private const int serve_customers_5 = 20;

    /// <summary>
    /// Seven rows of 3 steps, after one single upgrade, bring the last boat level to 1 + 7 * 3 =
    /// 22.
    /// </summary>
    private const int boatUpgrd2 = 3;
    private const int boatUpgrd3 = 3;
    private const int boatUpgrd4 = 3;
    private const int boatUpgrd5 = 3;
    private const int boatUpgrd6 = 3;
    private const int boatUpgrd7 = 3;
    private const int boatUpgrd8 = 3;

    private const int turnInFishCount = 600;
    private const int turnInFishCount2 = 800;
    private const int turnInFishCount3 = 900;
    private const int turnInFishCount4 = 1000;
    private const int turnInGrnFishCount_2 = 400;
    private const int turnInRedFishCount = 100;
    private const int turnInRedFishCount_2 = 350;
    private const int turnInYllwFishCount = 150;
    private const int turnInYllwFishCount_2 = 300;
    private const int turnInYllwFishCount_3 = 300;
    private const int turnInBlueFishCount = 200;
    private const int turnInBlueFishCount_2 = 250;

    /// <summary>
    /// Steps of 2, 3 and 3 after the first green upgrade give levels 3, 6 and 9, so raising the
    /// first by one raises all three.
    /// </summary>
    private const int upgrdGrnStock_2 = 2;
    private const int upgrdGrnStock_3 = 3;
    private const int upgrdGrnStock_4 = 3;
    private const int upgrdRedStock_2 = 2;
    private const int upgrdRedStock_3 = 6;
    private const int upgrdyllwStock_1 = 2;
    private const int upgrdyllwStock_2 = 3;
    private const int upgrdyllwStock_3 = 4;
    private const int upgrdBlueStock = 2;
    private const int upgrdBlueStock_2 = 3;
    private const int upgrdBlueStock_3 = 4;

    private const int upgrdGrnSP = 2;
    private const int upgrdGrnSP_2 = 3;
    private const int upgrdGrnSP_3 = 4;
    private const int upgrdRedSP = 3;
    private const int upgrdRedSP_2 = 6;
    private const int upgrdYllwSP = 2;
    private const int upgrdYllwSP_2 = 3;
    private const int upgrdYllwSP_3 = 5;
    private const int upgrdBlueSP = 2;
    private const int upgrdBlueSP_2 = 3;
    private const int upgrdBlueSP_3 = 5;
}
