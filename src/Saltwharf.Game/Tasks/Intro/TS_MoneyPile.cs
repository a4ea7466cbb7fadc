namespace Saltwharf.Game.Tasks;

/// <summary>The takings of a stall in the intro. It grows from its object's position along +x, +z and upward.</summary>
public sealed class TS_MoneyPile : Component
{
    private Vector3 spacing;

    public required int Rows { get; init; }
    public required int Columns { get; init; }
    public required Template<Money> moneyObj { get; init; }

    public List<Money> StackedMoneys { get; } = [];
    public int moneyCount => StackedMoneys.Count;

    /// <summary>Adds one bill of that value, which jumps onto the pile from a world point.</summary>
    public void StackMoney(int amount, Vector3 startPosition)
    {
        var place = Position + StackGrid.Cell(moneyCount, Rows, Columns) * spacing;
        var bill = moneyObj.SpawnUnder(Owner);
        bill.MoneyAmount = amount;
        StackedMoneys.Add(bill);
        bill.JumpOntoPile(startPosition, place);
    }

    protected override void OnStart() =>
        spacing = moneyObj.Sample.Owner.MeshSize() + MoneyPile.Gap;
}
