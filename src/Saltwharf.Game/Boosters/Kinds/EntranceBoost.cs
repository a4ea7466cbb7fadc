namespace Saltwharf.Game.Boosters;

/// <summary>A receptionist hurries the queues through the gates in the fisherman's place.</summary>
public sealed class EntranceBoost(BoosterSO data) : Booster(data)
{
    public override void Activate()
    {
        base.Activate();

        // Once the zone is hidden it would never hear him leave.
        if (EntranceTrigger.Instance.IsTriggered)
            EntranceTrigger.Instance.StopHurrying();

        Manager.InitializeReceptionist();
        QueueManager.instance.AccelerateQueue(true, ParametersController.instance.Queue_speed_coefficient);
        EntranceTrigger.Instance.Owner.SetActive(false);
        Notify();
    }

    public override void DeActivate()
    {
        base.DeActivate();
        Manager.DestroyReceptionist();
        EntranceTrigger.Instance.Owner.SetActive(true);
        QueueManager.instance.AccelerateQueue(false, 1);
    }
}
