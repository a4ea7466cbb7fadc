namespace Saltwharf.Game.Trade;

/// <summary>What a <see cref="StockTrigger"/> is for.</summary>
public enum TriggerType
{
    /// <summary>Takes in loose fish from the recycler.</summary>
    Recycler = 0,

    /// <summary>Hands out boxes.</summary>
    Seller = 1,
}
