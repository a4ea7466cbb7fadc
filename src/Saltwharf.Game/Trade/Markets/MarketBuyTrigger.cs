namespace Saltwharf.Game.Trade;

/// <summary>The pad that buys the market of one species.</summary>
public sealed class MarketBuyTrigger : MoneyCollector
{
    [Inject] private ParametersController parametersController = null!;
    [Inject] private MarketManager marketManager = null!;

    public event EventHandler<TaskEventArgs>? OnBought;

    public required FishType UnlockAbleType { get; init; }

    public override string ID => $"{UnlockAbleType}sp_buy_trigger";

    public int price => parametersController.FishType_Settings[UnlockAbleType].MarketPrice;

    /// <summary>
    /// Kept beside <see cref="UnlockAbleType"/>, which callers read themselves; nothing in this game calls it.
    /// </summary>
    public FishType GetUnlockType() => UnlockAbleType;

    public override void RefreshCurrentTrigger() => ShowProgress(price);

    public override void CheckCollectedMoney()
    {
        if (!TrySettle(price))
            return;

        this.AfterOrBeforeSave(delay, () =>
        {
            marketManager.UnlockMarket(UnlockAbleType, false);
            OnBought?.Invoke(this, TaskEventArgs.Completion());
        });
    }
}
