/*
 * Fills a harbour for the benchmark. SaveFile writes the state that a save can hold and must be on
 * disk before the session starts; Open adds the rest once the harbour stands, and TopUp, called
 * again and again during play, replaces what customers have carried off. Census puts the resulting
 * load into words.
 */
using static Saltwharf.Playtest.Harbour;

namespace Saltwharf.Playtest;

/// <summary>The heaviest state of a level, built directly instead of played for.</summary>
internal static class BusyHarbour
{
    private const int Bills = 2000;
    private const int Customers = 40;
    private const int FishAtSea = 1300;
    private const int FishPerSchool = 43;

    /// <summary>A selling task, so that progress is saved with every fish.</summary>
    private const int TaskIndex = 95;

    public static string SaveFile(int pooledFish)
    {
        // Pool and bills are split evenly by whole-number division, which drops the remainder:
        // over, say, seven species, a pool of 50 becomes 7 each, 49 in all.
        var species = Enum.GetValues<FishType>();
        return string.Join('\n', (string[])
        [
            $"task_manager;{TaskIndex}",
            "game_manager;4",
            "upgrade_manager;True;22;8",
            "workers_manager;2",
            "worker0;True;True",
            "worker2;True;True",
            "queue_manager;4;0;True;True",
            $"stock_manager;4;3;True;{string.Join(';', species.Select(each => $"{each}StockHolder_sh"))}",
            $"market_manager;3;True;{string.Join(';', species)}",
            $"fish_recycler;4;2;False;{string.Join(';', species.Select(_ => pooledFish / species.Length))};True",
            .. species.Select(each => $"{each}market;10"),
            .. species.Select(each => $"{each}Stock;13;True;9"),
            .. species.Select(each => $"box_creator{each};12;15;12;0"),
            .. species.Select(each => $"{each}_money_pile;{Bills / species.Length};20"),
        ]);
    }

    /// <summary>Adds what no save holds: the gates' hurry and a full sea.</summary>
    public static void Open()
    {
        QueueManager.instance.AccelerateQueue(true, 10);
        var generator = Scene.Find<FishGenerator>()!;
        generator.maxFishCount = FishAtSea;
        // Counts in whole schools, starting from those already there. The goal is 1300 / 43 = 30;
        // with 430 fish at sea it starts at 10 and adds 20, their kinds cycling from 0 to 3.
        for (var school = CountAtSea() / FishPerSchool; school < FishAtSea / FishPerSchool; school++)
            generator.GenerateNewFishes((FishType)(school % 4));
    }

    /// <summary>Makes good what has been sold, so that a minute ends as busy as it began.</summary>
    public static void TopUp(int pooledFish)
    {
        foreach (var market in Markets)
        {
            // The box is asked for last, so none is fetched for a market that has no room. An
            // empty stock gives null and ends the loop.
            while (IsAshore && market.GetCapacity() > 0 && StockOf(market.CurrentType).GetBox() is { } box)
            {
                Walker.StackBox(box);
                market.FillSlots(Walker);
            }
        }

        // A shortfall below four is left alone, and a larger one is divided by four: 43 fish of 50
        // leave 7 missing, which passes 1.
        if (pooledFish - Recycler.RecycleQueue.Count is >= 4 and var missing)
            GameManager.instance.AddTestFishes(missing / 4);

        var spawner = Scene.Find<CustomerSpawner>()!;
        spawner.MaxCustomerCount = Customers;
        spawner.SpawnNewCustomer(Customers - Scene.FindAll<Customer>().Count, 3);
    }

    public static string Census() =>
        $"{Scene.FindAll<Customer>().Count} customers, {Markets.Sum(market => market.moneyPile.moneyCount)} bills, "
        + $"{Recycler.RecycleQueue.Count} fish in the recycler, {CountAtSea()} at sea";

    private static int CountAtSea() => Scene.FindAll<LeadFish>().Sum(school => school.followers.Count);
}
