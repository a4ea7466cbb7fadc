namespace Saltwharf.Game.Boosters;

/// <summary>Opens the second gate.</summary>
public sealed class Entrance_RV_Trigger : RVTrigger
{
    public override string ad_placement_id => "Second_Entrance_RV";
    public override bool IsSoldOut => QueueManager.instance.isScndPostUnlocked;
    public override bool IsSwitchedOnByOwner => true;

    public override void OnRVIsShowed(bool success)
    {
        base.OnRVIsShowed(success);
        if (!success)
            return;

        QueueManager.instance.UnlockAddittionalDoors(false);
        DestroyTrigger(FarewellSeconds);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (GameManager.instance.isRVAllowed && !IsSoldOut)
            EnableRVHandler();
    }
}
