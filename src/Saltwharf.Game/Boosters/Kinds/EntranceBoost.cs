namespace Saltwharf.Game.Boosters;

/// <summary>A receptionist hurries the queues through the gates in the fisherman's place.</summary>
public sealed class EntranceBoost(BoosterSO data, BoosterParts parts) : Booster(data, parts)
{
    public override void Activate()
    {
        base.Activate();

        // Once the zone is hidden it would never hear him leave.
        if (Parts.Entrance.IsTriggered)
            Parts.Entrance.StopHurrying();

        Manager.InitializeReceptionist();
        Parts.Queues.AccelerateQueue(true, Parts.Tuning.Queue_speed_coefficient);
        Parts.Entrance.Owner.SetActive(false);
        Notify();
    }

    public override void DeActivate()
    {
        base.DeActivate();
        Manager.DestroyReceptionist();
        Parts.Entrance.Owner.SetActive(true);
        Parts.Queues.AccelerateQueue(false, 1);
    }
}
