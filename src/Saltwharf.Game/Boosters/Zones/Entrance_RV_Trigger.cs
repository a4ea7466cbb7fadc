/*
 * Trades a successfully shown ad for the second gate: OnStart enables the offer if ads are allowed
 * and the gate is still shut, and OnRVIsShowed unlocks the doors and removes the trigger.
 */
namespace Saltwharf.Game.Boosters;

/// <summary>Opens the second gate.</summary>
public sealed class Entrance_RV_Trigger : RVTrigger
{
    [Inject] private GameManager gameManager = null!;
    [Inject] private QueueManager queueManager = null!;

    public override string ad_placement_id => "Second_Entrance_RV";
    public override bool IsSoldOut => queueManager.isScndPostUnlocked;
    public override bool IsSwitchedOnByOwner => true;

    public override void OnRVIsShowed(bool success)
    {
        base.OnRVIsShowed(success);
        // After a failed showing the gate stays shut and the trigger stays in place.
        if (!success)
            return;

        queueManager.UnlockAddittionalDoors(false);
        DestroyTrigger(FarewellSeconds);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (gameManager.isRVAllowed && !IsSoldOut)
            EnableRVHandler();
    }
}
