namespace Saltwharf.Game.Characters;

/// <summary>
/// Bills that wait to be collected. The pile grows from its object's position along +x, +z and upward.
/// </summary>
public sealed class MoneyPile : Component, ISaveAble
{
    private const int MostSavedBills = 10_000;
    private const int RevaluedBills = 10;

    private readonly List<Money> bills = [];

    [Inject] private SaveManager saveManager = null!;

    private int currentMnyAmnt;

    /// <summary>Raised shortly after the pile has been collected.</summary>
    public event EventHandler<TaskEventArgs>? OnMoneyCollected;

    /// <summary>The room left between neighbouring bills.</summary>
    public static Vector3 Gap => new(0.15f, 0.1f, 0.15f);

    public required string id { get; init; }
    public required int Rows { get; init; }
    public required int Columns { get; init; }
    public required Template<Money> moneyObj { get; init; }

    /// <summary>The pile grows no higher: further bills vanish into its top, and still count.</summary>
    public int VisibleLayers { get; init; } = int.MaxValue;

    /// <summary>An outline on the ground that lasts until the first collection.</summary>
    public SceneObject? sillouete { get; set; }

    public SpriteRenderer? stroke { get; set; }

    public string ID => id;
    public IReadOnlyList<Money> StackedMoneys => bills;
    public bool IsEmpty => bills.Count == 0;
    public int moneyCount => bills.Count;

    /// <summary>The value of all its bills.</summary>
    public long Total => bills.Sum(bill => (long)bill.MoneyAmount);

    private Vector3 Spacing => moneyObj.Sample.Owner.MeshSize() + Gap;

    /// <summary>Adds one bill of that value, which jumps onto the pile from a world point.</summary>
    public void StackMoney(int amount, Vector3 startPosition)
    {
        currentMnyAmnt = amount;
        var cell = StackGrid.Cell(moneyCount, Rows, Columns);
        var isOnTop = cell.Y < VisibleLayers;
        cell.Y = Math.Min(cell.Y, VisibleLayers - 1);

        var bill = moneyObj.SpawnUnder(Owner);
        bill.MoneyAmount = amount;
        bills.Add(bill);
        bill.JumpOntoPile(startPosition, Position + cell * Spacing, staysInSight: isOnTop);
    }

    /// <summary>Its bills, topmost first. The list is the pile's own, which <see cref="ResetStock"/> empties.</summary>
    public IReadOnlyList<Money> GetStackedMoney()
    {
        if (sillouete is { } outline)
            outline.Get<SpriteRenderer>().FadeTo(0, 0.5f).OnComplete(() => outline.Destroy());
        sillouete = null;
        bills.Reverse();
        return bills;
    }

    /// <summary>Forgets its bills, which are now the caller's.</summary>
    public void ResetStock()
    {
        bills.Clear();
        this.AfterOrBeforeSave(0.2f, () => OnMoneyCollected?.Invoke(this, TaskEventArgs.Completion()));
    }

    /// <summary>Makes each of the first ten bills worth a tenth of the amount.</summary>
    public void SetMoneyAmnt(int amount)
    {
        foreach (var bill in bills.Take(RevaluedBills))
            bill.MoneyAmount = amount / RevaluedBills;
    }

    /// <summary>
    /// The record holds one value for all bills, so a mixed pile is saved as equal bills of the same total.
    /// </summary>
    public void SaveVariables()
    {
        var total = Total;
        var count = Math.Min(moneyCount, MostSavedBills);
        while (count > 0 && total % count != 0)
            count--;
        var value = count == 0 ? currentMnyAmnt : (int)Math.Min(total / count, int.MaxValue);
        saveManager.AddToSavedData(new SaveData(ID, [count, value]));
    }

    public void LoadVariables(SaveData saved_data)
    {
        var count = saved_data.Quantity(0, MostSavedBills);
        if (count > 0 && sillouete is not null)
            stroke?.Enabled = true;
        var value = saved_data.Count(1, int.MaxValue);
        for (var i = 0; i < count; i++)
            StackMoney(value, Position);
    }

    protected override void OnStart() => saveManager.Restore(this);
}
