namespace Saltwharf.Game.Core;

// What tells the player what to do next: the banner, the arrow, and the marks of the net and the docks.
public sealed partial class UIManager
{
    [Inject] private Arrow arrow = null!;

    private Tween? skipOffer;

    public required TaskPopUp popUp { get; init; }
    public required SkipTask_RV SkipTaskButton { get; init; }

    /// <summary>The sign of a full net.</summary>
    public required SpriteRenderer max_sprite { get; init; }

    public required UDictionary<FishType, Template<SceneObject>> Fish_onePlus { get; init; }
    public required UIFillBar boat_dockingBar { get; init; }
    public required UIFillBar character_dockingBar { get; init; }

    /// <summary>Whether a full net may take the arrow over.</summary>
    public bool allowArrowToShop { get; set; } = true;

    /// <summary>The task that the banner shows.</summary>
    public Task? currentTask { get; private set; }

    public void InitializeTask(Task task)
    {
        currentTask = popUp.CurrentTask = task;
        popUp.Initialize(task.Description);
        if (task.Target is { Exists: true } target)
            PointArrow(target, task.ArrowType, task.OneTimeArrow);
    }

    public void EditCurrentPopUPTxt(string text) => popUp.Initialize(text);

    public void EndCurrentTaskPopUp(bool force)
    {
        popUp.EndCurrentTask(force);
        SetTaskSkipOption(false);
    }

    /// <summary>
    /// Offers the skip button shortly, if there is a video or a ticket to pay with; or takes it away.
    /// </summary>
    public void SetTaskSkipOption(bool status)
    {
        skipOffer?.Kill();
        if (status && RVHandler.CanPlayerPay)
            skipOffer = this.After(0.5f, SkipTaskButton.EnableRVHandler);
        else
            SkipTaskButton.DisableRVHandler();
    }

    public void SetArrowActiveStatus(bool status)
    {
        if (status)
            arrow.Enable();
        else
            arrow.Disable();
    }

    public void PointArrow(SceneObject? target, ArrowType arrowType, bool isOneTime) =>
        arrow.PointToTarget(target, arrowType, isOneTime);

    /// <summary>Points the arrow from the boat to the crane, or switches it off.</summary>
    public void PointArrowToShop(bool status)
    {
        if (!allowArrowToShop)
            return;

        if (status)
            PointArrow(fishSellTrigger.Owner, ArrowType.BoatArrow, isOneTime: false);
        else
            arrow.Disable();
    }

    public void SetMaxSpriteStatus(bool status) => max_sprite.Enabled = status;

    /// <summary>Lets a "+1" rise from the net.</summary>
    public void InstantiatePlusOneTxt(FishType type)
    {
        if (gameManager.GetCurrentNet() is not { } net)
            return;

        var sign = Fish_onePlus[type].SpawnUnder(net.SpriteNtfHolder);
        sign.MoveYTo(sign.Position.Y + 10, 0.4f);
        sign.ScaleTo(0.1f, 0.4f).Ease(Ease.InBack, 2);
        sign.Destroy(0.5f);
    }

    public void UpdateBoatDockingTrigger(float progress) => boat_dockingBar.UpdateFillLevel(progress);

    public void UpdateFishermanDockingTrigger(float progress) => character_dockingBar.UpdateFillLevel(progress);

    public void SetBoatDockingTriggerStatus(bool status) => boat_dockingBar.SetActiveStatus(status);

    public void SetFishermanDockingTriggerStatus(bool status) => character_dockingBar.SetActiveStatus(status);
}
