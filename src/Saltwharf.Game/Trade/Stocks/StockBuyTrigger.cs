/*
 * Collects money towards the price set for one species and, once TrySettle accepts it, has
 * StockManager unlock that stock after a delay.
 */
namespace Saltwharf.Game.Trade;

/// <summary>The pad that buys the stock of one species.</summary>
public sealed class StockBuyTrigger : MoneyCollector
{
    [Inject] private ParametersController parametersController = null!;
    [Inject] private StockManager stockManager = null!;

    public required FishType UnlockAbleType { get; init; }

    public override string ID => $"{UnlockAbleType}_stock_buy_trigger";

    public int price => parametersController.FishType_Settings[UnlockAbleType].StockPrice;

    public event EventHandler<TaskEventArgs>? OnStockBought;

    public override void RefreshCurrentTrigger() => ShowProgress(price);

    public override void CheckCollectedMoney()
    {
        if (!TrySettle(price))
            return;

        this.AfterOrBeforeSave(delay, () =>
        {
            // Unlocking comes before the event, so handlers of OnStockBought already find the
            // stock unlocked and its holder shown.
            stockManager.UnlockStock(UnlockAbleType, _loaded: false);
            OnStockBought?.Invoke(this, TaskEventArgs.Completion(UnlockAbleType));
        });
    }
}
