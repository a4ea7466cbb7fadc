/*
 * Compares the money paid onto the level's last pad with the price read at start, and once
 * TrySettle accepts it tells the listeners, then shrinks and destroys the pad's parent.
 */
namespace Saltwharf.Game.Tasks;

/// <summary>The last pad of a level, which sells the next territory.</summary>
public sealed class LvlEndMoneyCollector : MoneyCollector
{
    [Inject] private ParametersController parametersController = null!;

    private int _nxtLVLMoney;

    public event EventHandler<TaskEventArgs>? OnNewLevelBought;

    public override string ID => "new_level_buy_trigger";

    public override void CheckCollectedMoney()
    {
        if (!TrySettle(_nxtLVLMoney))
            return;

        OnNewLevelBought?.Invoke(this, TaskEventArgs.Completion());

        // Read now, because the callbacks below run half a second later and after the shrinking.
        var trigger_holder = Owner.Parent!;
        this.After(0.5f, () => trigger_holder.ScaleTo(0, 0.3f).OnComplete(() => trigger_holder.Destroy()));
    }

    protected override void OnStart()
    {
        base.OnStart();
        _nxtLVLMoney = parametersController.NextLevelPrice;
        ShowProgress(_nxtLVLMoney);
    }
}
