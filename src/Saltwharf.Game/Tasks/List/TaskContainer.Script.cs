/*
 * Builds the level's task list by running nine sections in order, each adding its rows through
 * helpers such as Step, Sell and UpgradeBoat. Arguments such as arrow targets are evaluated right
 * away, so the managers and the scene objects in resources must be ready before BuildList is
 * called. The hooks given to some rows run during the building too, and register what happens when
 * the task starts or ends. Counted upgrade rows pass both a step count and a cumulative level,
 * which relies on the earlier upgrades of the same thing standing before them.
 */
using static Saltwharf.Game.Core.FishType;

namespace Saltwharf.Game.Tasks;

// The level's script, one task to a line. The words in square brackets are shown in the colour that follows the text.
// A task's number, which its save record and the analytics use, is its place here; the numbers that other code asks
// about are named in TaskNumbers.
public sealed partial class TaskContainer
{
    /// <summary>
    /// Neither taskList nor the id counter is reset here, so a second call would add the rows again
    /// under new ids. A row inserted before others shifts their ids, and an existing save would
    /// then match its records to different tasks.
    /// </summary>
    private void BuildList()
    {
        AddArrival();
        AddFirstSale();
        AddShipyard();
        AddRedFish();
        AddAutomation();
        AddYellowFish();
        AddBlueFish();
        AddGrowth();
        AddLastStretch();
    }

    /// <summary>The arrival and the first two rescues.</summary>
    private void AddArrival()
    {
        Story(id => new ST_HelpLady(id, "Approach the lady"));
        Story(id => new ST_RescueLadysHusband(id, "Rescue her Husband"), CloseDockAfterRescue);
        Story(id => new ST_SavePreviousDirector(id, "Save the previous manager"), KeepAshore);
    }

    /// <summary>From the first market to the first customers served.</summary>
    private void AddFirstSale()
    {
        // The arrow leads to the money pile, while the hook makes the market's pad the task's
        // target.
        Step("Buy your first [Fish Market!]", GreenInk, BuyFirstMarket, at: resources.StartMoneyPile.Owner);
        // The goal is the default capacity as it stands while the list is being built.
        Step("It's time to catch some [Fish! ]", GenericInk, CatchFirstFish, goal: parametersController.DefCapacity,
            at: resources.DockExit);
        // No arrow target, because TurnInFirstCatch chooses one at the start: the dock exit when
        // ashore, the shop otherwise.
        Step("Turn in the [ Fish! ]", GenericInk, TurnInFirstCatch);
        Step("Dock the [ Boat ]", BoatInk, DockTheBoat, at: resources.DockingEnter, arrow: ArrowType.BoatArrow);
        BuyStock("Buy your first [ Fish Stock]", GreenInk, Green, at: resources.GetStockBuyTrigger(0));
        Step("Take fish from the [ Container ]", RecyclerInk, TakeFromRecycler, at: fishRecycler.recTrigger.Owner);
        Step("Put the fish in the [ Stock ]", GreenInk, FillFirstBox, at: FirstStock.Owner);
        Step("Take the box to the [Fish Market]", GreenInk, DeliverFirstBox, at: FirstStock.GetTrigger().Owner);
        Step("Serve the customers to [Sell Faster]", CustomersInk, ServeFirstCustomers, goal: accelerateCustomerCount,
            at: FirstMarket.GetCashDesk().Owner);
    }

    /// <summary>From the shipyard to the special delivery.</summary>
    private void AddShipyard()
    {
        Step("Buy the [ Shipyard ]", GenericInk, BuyShipyard, at: resources.buyUpgrdZoneT, once: true);
        Story(id => new ST_RescueShipwright(id, "Save the mariner"));
        // This single upgrade is the leading 1 in BoatLevel1, so it must stay ahead of the counted
        // boat rows.
        Step("Upgrade your [ Boat ]", BoatInk, UpgradeBoatOnce, at: resources.DockExit, once: true);
        Step("Catch [Green Fish ]", GreenInk, CountCatches, goal: ctchGrnFishCount);
        Story(id => new ST_TakeDelivery(id, "Take the special delivery"), KeepShopOpen);
    }

    /// <summary>The red fish, and the first upgrades.</summary>
    private void AddRedFish()
    {
        // No arrow target here either: the hook points the way through LeadOnFoot, which goes by
        // the dock when the task starts at sea.
        Step("Breed new [ Fish Species ]", GenericInk, BreedRedFish, once: true);
        // When this task ends, its hook unlocks the market manager's next buying option, just
        // before the row that asks for the red market, so the two rows belong together.
        BuyStock("Buy the [ Red Fish Stock ]", RedInk, Red, hooks: OfferRedMarket, at: resources.GetStockBuyTrigger(1),
            once: true);
        BuyMarket("Buy the [Red Fish Market! ]", RedInk, Red, at: resources.GetMarketBuyTrigger(1), once: true);
        // Passing false for skip overrides the helper's default of true, which the later entrance
        // rows keep.
        SpeedUp("Speed up Customers at the [ Entrance Gate ]", EntranceInk, speedUpCustomersCount_1,
            hooks: OfferSecondGate, at: resources.entranceTrigger.Owner, once: true, skip: false);
        Sell("Sell [ Red Fish ]", RedInk, Red, sellRedFishCount, skip: false);
        // The first upgrade of the green market, counted as the 1 in GreenMarketLevel1. Its hook
        // also opens the upgrades of the other markets afterwards, which the later market rows
        // build on.
        Step("Upgrade the [ Green Market ]", GreenInk, OpenMarketUpgrades, at: MarketOf(Green).GetUpgrdTrigger_T(),
            once: true);
        // Does the same for the stocks, and is the 1 in GreenStockLevel1.
        Step("Upgrade the [Green Stock ]", GreenInk, OpenStockUpgrades, at: StockOf(Green).GetUpgradeTrigger_T(),
            once: true);
        // Three steps on top of the single upgrade make level 1 + 3 = 4. LeadToShipyard only shows
        // the way; unlike UpgradeBoatOnce it attaches no tracker.
        UpgradeBoat("Upgrade your[ Boat ]", BoatInk, boatUpgrd2, BoatLevel1, hooks: LeadToShipyard, once: true);
        TurnIn(" Turn in [Red Fish]", RedInk, Red, turnInRedFishCount);
        Step(" Serve [ Customers]", CustomersInk, CountServed, goal: serveCustmCount, once: true);
    }

    /// <summary>The automation line and the first worker.</summary>
    private void AddAutomation()
    {
        Step("Unlock the [Automation Line]", LineInk, BuyFirstLine, once: true);
        Sell("Sell [Fish] ", GenericInk, AnyFish, sellFishesCount);
        Step("Upgrade the [Red Market]  ", RedInk, UpgradeRedMarket, at: MarketOf(Red).GetUpgrdTrigger_T(), once: true);
        Step("Upgrade the [Automation Line]", LineInk, UpgradeRecycler, at: fishRecycler.GetUpgradeTriggerT(),
            once: true, skip: true);
        Step("Unlock the first [Worker] ", WorkerInk, HireFirstWorker, at: workersManager.GetWorkerBuyTrigger(0),
            once: true);
        // This one upgrade is the 1 in RedStockLevel1, which a later row asks for as 1 + 2 = 3.
        Step("Upgrade the [ Red Stock ] ", RedInk, UpgradeRedStock, skip: true);
        UpgradeBoat("Upgrade your [ Boat ]", BoatInk, boatUpgrd3, BoatLevel2);
        TurnIn("Turn in [Fish]", GenericInk, AnyFish, turnInFishCount);
    }

    /// <summary>The yellow fish.</summary>
    private void AddYellowFish()
    {
        // Breed(Yellow) runs now and returns the hook, which marks the pad but, unlike the red
        // one, draws no arrow.
        Step("Breed new [ Fish Species ] ", YellowInk, Breed(Yellow));
        BuyStock("Buy the [ Yellow Fish Stock ]", YellowInk, Yellow);
        BuyMarket("Buy the [ Yellow Fish Market ] ", YellowInk, Yellow);
        Sell("Sell [ Yellow fish ]", YellowInk, Yellow, sellYllwFishCount);
        // Two steps after the single upgrade give level 1 + 2 = 3; the green stock row below
        // arrives at 3 in the same way.
        UpgradeMarket("Upgrade the [Green Market]", GreenInk, Green, upgrdGrnSP, GreenMarketLevel1);
        Serve(" Serve [Customers ]", GenericInk, serve_customers_2);
        UpgradeStock("Upgrade the [Green Stock ]", GreenInk, Green, upgrdGrnStock_2, GreenStockLevel1);
        TurnIn(" Turn in [Yellow Fish!] ", YellowInk, Yellow, turnInYllwFishCount);
        // The first yellow market upgrade asked for, so the level equals the steps, 2.
        UpgradeMarket("Upgrade the [ Yellow Market ] ", YellowInk, Yellow, upgrdYllwSP, YellowMarketLevel1);
        UpgradeBoat("Upgrade your [ Boat ]", BoatInk, boatUpgrd4, BoatLevel3);
        Sell("Sell [Fish ] ", GenericInk, AnyFish, sellFishesCount_2);
        UpgradeStock("Upgrade the [Yellow Stock]", YellowInk, Yellow, upgrdyllwStock_1, YellowStockLevel1);
    }

    /// <summary>The blue fish.</summary>
    private void AddBlueFish()
    {
        Step("Breed new [Fish Species ]", BlueInk, Breed(Blue));
        BuyStock("Buy the [Blue fish Stock]", BlueInk, Blue);
        BuyMarket("Buy the [Blue fish Market]", BlueInk, Blue);
        // Here and for the blue stock below skip is false, against the true that the other counted
        // market and stock rows keep.
        UpgradeMarket("Upgrade the [Blue Market]", BlueInk, Blue, upgrdBlueSP, BlueMarketLevel1, skip: false);
        Sell("Sell [Blue Fish] ", BlueInk, Blue, sellBlueFishCount);
        UpgradeStock("Upgrade the [Blue Stock]", BlueInk, Blue, upgrdBlueStock, BlueStockLevel1, skip: false);
        Serve("Serve [Customers ]", GenericInk, serve_customers_3);
        UpgradeBoat("Upgrade your [Boat]", BoatInk, boatUpgrd5, BoatLevel4);
    }

    /// <summary>Growing all four businesses.</summary>
    private void AddGrowth()
    {
        TurnIn("Turn in [Fish!]", GenericInk, AnyFish, turnInFishCount2);
        UpgradeMarket("Upgrade the [ Red Market ] ", RedInk, Red, upgrdRedSP, RedMarketLevel1);
        UpgradeStock("Upgrade the [Red Stock ]", RedInk, Red, upgrdRedStock_2, RedStockLevel1);
        SpeedUp("Speed up Customers at the [ Entrance Gate ]", EntranceInk, speedUpCustomersCount_2);
        Sell("Sell [Fish] ", GenericInk, AnyFish, sellFishesCount_4);
        UpgradeBoat("Upgrade your [Boat]", BoatInk, boatUpgrd6, BoatLevel5);
        Serve("Serve [Customers ]", GenericInk, serve_customers_4);
        TurnIn("Turn in [Fish!]", GenericInk, AnyFish, turnInFishCount3);
        // Builds on the first yellow market row: 2 + 3 = 5. The yellow stock below comes to 5 in
        // the same way.
        UpgradeMarket("Upgrade the [ Yellow Market ] ", YellowInk, Yellow, upgrdYllwSP_2, YellowMarketLevel2);
        UpgradeStock("Upgrade the [Yellow Stock]", YellowInk, Yellow, upgrdyllwStock_2, YellowStockLevel2);
        Sell("Sell [Fish] ", GenericInk, AnyFish, sellFishesCount_5);
        UpgradeMarket("Upgrade the [Blue Market]", BlueInk, Blue, upgrdBlueSP_2, BlueMarketLevel2);
        UpgradeStock("Upgrade the [Blue Stock]", BlueInk, Blue, upgrdBlueStock_2, BlueStockLevel2);
        SpeedUp("Speed up Customers at the [ Entrance Gate ]", EntranceInk, speedUpCustomersCount_3);
        TurnIn(" Turn in [Blue Fish!] ", BlueInk, Blue, turnInBlueFishCount);
        UpgradeBoat("Upgrade your [Boat]", BoatInk, boatUpgrd7, BoatLevel6);
        TurnIn(" Turn in [Yellow Fish!] ", YellowInk, Yellow, turnInYllwFishCount_2);
        Sell("Sell [Fish] ", GenericInk, AnyFish, sellFishesCount_6);
        // Green goes on from level 3 to 3 + 3 = 6, for the market and for the stock below.
        UpgradeMarket("Upgrade the [Green Market]", GreenInk, Green, upgrdGrnSP_2, GreenMarketLevel2);
        UpgradeStock("Upgrade the [Green Stock ]", GreenInk, Green, upgrdGrnStock_3, GreenStockLevel2);
        TurnIn(" Turn in [Green Fish]", GreenInk, Green, turnInGrnFishCount_2);
        SpeedUp("Speed up Customers at the [ Entrance Gate ]", EntranceInk, speedUpCustomersCount_4);
        Sell("Sell [ Green Fish ]", GreenInk, Green, sellGrnFishCount);
    }

    /// <summary>The last stretch, up to the new territory.</summary>
    private void AddLastStretch()
    {
        // The last boat row: 19 + 3 = 22.
        UpgradeBoat("Upgrade your [Boat]", BoatInk, boatUpgrd8, BoatLevel7);
        TurnIn(" Turn in [Red Fish!] ", RedInk, Red, turnInRedFishCount_2);
        UpgradeMarket("Upgrade the [Red Market]", RedInk, Red, upgrdRedSP_2, RedMarketLevel2);
        UpgradeStock("Upgrade the [Red Stock ]", RedInk, Red, upgrdRedStock_3, RedStockLevel2);
        Serve("Serve [Customers ]", GenericInk, serve_customers_5);
        // Steps of 5 and 4 take the yellow market from 5 to 10 and the yellow stock from 5 to 9.
        UpgradeMarket("Upgrade the [ Yellow Market ] ", YellowInk, Yellow, upgrdYllwSP_3, YellowMarketLevel3);
        UpgradeStock("Upgrade the [Yellow Stock]", YellowInk, Yellow, upgrdyllwStock_3, YellowStockLevel3);
        TurnIn(" Turn in [Yellow Fish!] ", YellowInk, Yellow, turnInYllwFishCount_3);
        Sell("Sell [Fish] ", GenericInk, AnyFish, sellFishesCount_7);
        SpeedUp("Speed up Customers at the [ Entrance Gate ]", EntranceInk, speedUpCustomersCount_5);
        // Blue ends at the same levels as yellow, 10 for the market and 9 for the stock.
        UpgradeMarket("Upgrade the [Blue Market]", BlueInk, Blue, upgrdBlueSP_3, BlueMarketLevel3);
        UpgradeStock("Upgrade the [Blue Stock]", BlueInk, Blue, upgrdBlueStock_3, BlueStockLevel3);
        TurnIn(" Turn in [Blue Fish!] ", BlueInk, Blue, turnInBlueFishCount_2);
        Sell("Sell [Blue Fish] ", BlueInk, Blue, sellBlueFishCount_2);
        // The green market ends at 6 + 4 = 10, and the stock below at 6 + 3 = 9.
        UpgradeMarket("Upgrade the [Green Market]", GreenInk, Green, upgrdGrnSP_3, GreenMarketLevel3);
        UpgradeStock("Upgrade the [Green Stock ]", GreenInk, Green, upgrdGrnStock_4, GreenStockLevel3);
        TurnIn("Turn in [Fish!]", GenericInk, AnyFish, turnInFishCount4);
        Sell("Sell [Fish] ", GenericInk, AnyFish, sellFishesCount_8);
        // Has to stay last, because its hook ends the level through endDoors when the task ends.
        Step("Purchase New [ Fishing Territory ]", GenericInk, BuyTerritory, at: resources.LvlEndMoneyCollector.Owner);
    }
}
