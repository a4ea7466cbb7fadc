/*
 * Carries out the land errands that others choose: paying, collecting, moving fish and boxes,
 * serving and hurrying the gates. Nearly all walk to a trigger and then stand there while the game
 * does the transfer. The end is read from the game's own figures, either by WaitWhileChanging or
 * by a condition with a time limit. No result is returned, so callers must look at the scene again
 * to see what was achieved.
 */
using static Saltwharf.Playtest.Harbour;

namespace Saltwharf.Playtest;

/// <summary>Errands on land.</summary>
internal sealed class Chores(Hand hand, Travel travel)
{
    private static int Bill => PlayerStats.instance.MoneyPerInstance;

    /// <summary>What is still to pay, as the pad shows it, and the one bill more that some pads want.</summary>
    public static int CostOf(MoneyCollector pad) =>
        Math.Max(int.TryParse(pad.price_txt?.Text, out var left) ? left : 0, Bill)
        + (pad is StockUpgradeTrigger or RecyclerUpgradeTrigger ? Bill : 0);

    public void Pay(MoneyCollector pad)
    {
        // Standing on a pad that no longer collects gets nothing paid, so this call only steps
        // off; a later one can walk on again.
        if (pad.hasPlayerEntered && !pad.isCollectingAllowed)
        {
            travel.StepAway(pad.Position, 5);
            hand.Rest(0.6);
            return;
        }

        if (!travel.WalkTo(pad.Owner))
            return;

        // Also ends when less than one bill is left, since payment goes bill by bill, and after 60
        // seconds at the latest.
        hand.RestUntil(() => !pad.IsRunning || !pad.isCollectingAllowed || Cash < Bill, 60);
        hand.Rest(pad is FishShopTrigger { isCollectingAllowed: false } ? 4.5 : 0.8);
    }

    public void Collect(MoneyPile pile)
    {
        // Already beside the pile, he first moves off so that the walk comes in from outside.
        if (IsAshore && DistanceTo(Spot(pile.Owner)) < 3)
            travel.StepAway(Spot(pile.Owner), 5.5f);
        travel.WalkTo(pile.Owner, () => pile.IsEmpty);
        WaitWhileChanging(() => Cash, 0.4);
    }

    public void TakeFish()
    {
        if (travel.WalkTo(Recycler.recTrigger.Owner))
            WaitWhileChanging(() => Walker.fishCount, 1.2);
    }

    public void HandInFish(Stock stock)
    {
        if (travel.WalkTo(stock.GetSellerTrigger().Owner))
            WaitWhileChanging(() => Walker.fishCount, 0.5);
    }

    public void TakeBoxes(Stock stock)
    {
        if (travel.WalkTo(stock.GetTrigger().Owner))
            WaitWhileChanging(() => Walker.Stacked_Boxes.Count, 0.25);
    }

    public void DeliverBoxes(Market market)
    {
        if (travel.WalkTo(market.sellTrigger))
            WaitWhileChanging(() => Walker.Stacked_Boxes.Count, 0.25);
    }

    public void Serve(Market market, Func<bool> isOver)
    {
        // Stops as soon as there is nothing to sell or nobody to serve, and after 20 seconds in
        // any case.
        if (travel.WalkTo(market.cashDesk.Owner, isOver))
            hand.RestUntil(() => isOver() || !market.HasBoxes() || market.GetCustomersCount() == 0, 20);
        hand.Rest(0.5);
    }

    /// <summary>Stands at the gates until the lines are full.</summary>
    public void HurryGates(Func<bool> isOver)
    {
        var markets = OpenMarkets;
        if (travel.WalkTo(Places.entranceTrigger.Owner, isOver))
            hand.RestUntil(() => isOver() || !markets.Exists(market => market.HasFreeCustomerPos()), 20);
        hand.Rest(1.5);
    }

    /// <summary>
    /// Patience starts anew with each change, so the total time grows with the load: three boxes
    /// 0.2 seconds apart with a patience of 0.25 take about 0.85 seconds. If nothing moves at all,
    /// it ends after one patience.
    /// </summary>
    private void WaitWhileChanging(Func<int> count, double patience)
    {
        int before;
        do
            before = count();
        while (hand.RestUntil(() => count() != before, patience));
    }
}
