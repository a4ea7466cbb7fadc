namespace Saltwharf.Game.Boosters;

/// <summary>An entry of the shop's catalogue.</summary>
/// <param name="ID">Holds "money" or "ticket", after what it gives.</param>
/// <param name="Amount">How much it gives.</param>
/// <param name="IsFree">Whether it is a gift.</param>
public sealed record ProductData(string ID, int Amount, bool IsFree)
{
    public static ProductData FreeMoney { get; } = new("free_money", 500, IsFree: true);
    public static ProductData FreeTicket { get; } = new("free_ticket", 1, IsFree: true);
}
