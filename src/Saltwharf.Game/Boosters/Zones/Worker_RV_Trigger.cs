namespace Saltwharf.Game.Boosters;

/// <summary>Rents a worker, the first time or again.</summary>
public sealed class Worker_RV_Trigger : RVTrigger
{
    /// <summary>The worker among its parents, unless the scene sets another.</summary>
    public Worker _currentWorker
    {
        get => field ??= Owner.FindInParents<Worker>()!;
        set;
    }

    public override string ad_placement_id => "Worker_Unlock_RV";
    public override bool IsSoldOut => _currentWorker is { IsUnlocked: true, isRented: true };
    public override bool IsSwitchedOnByOwner => true;

    public override void OnRVIsShowed(bool success)
    {
        base.OnRVIsShowed(success);
        if (!success)
            return;

        _currentWorker.TryBuyWorker(AnyPrice, out _);
        Hide();
    }
}
