namespace Saltwharf.Game.Characters;

/// <summary>The workers' ways between the stocks, the markets ("SP", for sell point) and their chairs.</summary>
public enum WorkerPath
{
    FromSPToStock,
    FromStockToSP,
    FromSPToStart,
}
