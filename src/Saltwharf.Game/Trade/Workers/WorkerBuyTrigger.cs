/*
 * Compares the collected money with the worker's price, at the start and on each call of
 * CheckCollectedMoney.
 */
namespace Saltwharf.Game.Trade;

/// <summary>The pad that hires one worker, who then removes it.</summary>
public sealed class WorkerBuyTrigger : MoneyCollector
{
    public required Worker _currentWorker { get; init; }

    public override string ID => $"{_currentWorker.Owner.Name}_buy_trigger";

    public override void CheckCollectedMoney()
    {
        // Testing IsUnlocked first keeps a worker who was restored as hired from being bought
        // again.
        if (_currentWorker.IsUnlocked || _currentWorker.TryBuyWorker(collectedMoney, out _))
            isCollectingAllowed = false;
        ShowProgress(_currentWorker.Price);
    }

    protected override void OnStart()
    {
        base.OnStart();
        CheckCollectedMoney();
    }
}
