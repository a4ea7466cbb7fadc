/*
 * Sells the line of whichever stock is assigned, and opens only when its owner switches it on.
 */
namespace Saltwharf.Game.Boosters;

/// <summary>Builds the automation line of a stock.</summary>
public sealed class StockLine_RV_Trigger : RVTrigger
{
    public Stock? crntStock { get; set; }

    public override string ad_placement_id => $"{crntStock?.holdingType}_ATM_Line_RV";
    /// <summary>
    /// No stock, a locked stock and a line already built all count as sold out.
    /// </summary>
    public override bool IsSoldOut => crntStock is not { IsUnlocked: true, isLineUnlocked: false };
    public override bool IsSwitchedOnByOwner => true;

    public override void EnableRVHandler()
    {
        // Past this check the stock cannot be null.
        if (IsSoldOut)
            return;

        Log.Debug($"Unlock Line Ui{crntStock!.holdingType}");
        base.EnableRVHandler();
    }

    public override void OnRVIsShowed(bool success)
    {
        base.OnRVIsShowed(success);
        if (success)
            crntStock!.UnlockLine(false);
    }
}
