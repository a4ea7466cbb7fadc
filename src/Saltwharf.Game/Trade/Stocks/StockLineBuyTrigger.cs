namespace Saltwharf.Game.Trade;

/// <summary>The pad that buys a stock's automation line.</summary>
public sealed class StockLineBuyTrigger : MoneyCollector
{
    /// <summary>Set when the stock is bought or restored, which shows the line's price.</summary>
    public Stock Stock
    {
        get;
        set
        {
            field = value;
            InitProgress();
        }
    } = null!;

    /// <summary>The outline of the line, shown while it is on offer.</summary>
    public required SceneObject sillouete { get; init; }

    public override string ID => $"{Stock.Owner.Name}line_buy_trigger";

    public int line_price => Stock.LinePrice;

    public void InitProgress() => RefreshCurrentTrigger();

    public override void RefreshCurrentTrigger() => ShowProgress(line_price);

    public override void CheckCollectedMoney()
    {
        if (Stock.isLineUnlocked || !TrySettle(line_price))
            return;

        this.AfterOrBeforeSave(delay, () =>
        {
            Stock.UnlockLine(_load: false);
            Owner.Destroy();
        });
    }
}
