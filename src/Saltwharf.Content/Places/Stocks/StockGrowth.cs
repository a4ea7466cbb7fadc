namespace Saltwharf.Content;

/// <summary>Dresses a shed up as its stock is upgraded.</summary>
internal sealed class StockGrowth : Component
{
    public required Stock Stock { get; init; }

    /// <summary>Each ornament with the level from which it is shown.</summary>
    public required IReadOnlyList<(int Level, SceneObject Ornament)> Stages { get; init; }

    protected override void OnStart()
    {
        Dress();
        Stock.OnUpgraded += (_, _) =>
        {
            Dress();
            Owner.PunchScale(new Vector3(0.05f, 0.18f, 0.05f), 0.4f, vibrato: 6);
        };
    }

    private void Dress()
    {
        foreach (var (level, ornament) in Stages)
            ornament.IsActive = Stock.upgrdLvl >= level;
    }
}
