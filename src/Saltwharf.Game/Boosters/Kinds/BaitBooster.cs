namespace Saltwharf.Game.Boosters;

/// <summary>A magnet on the boat draws the fish around it into the net. Taken on land, it gives nothing.</summary>
public sealed class BaitBooster(BoosterSO data, BoosterParts parts) : Booster(data, parts)
{
    public override void Activate()
    {
        base.Activate();
        if (Parts.Game.isGroundGmplyActive)
            return;

        Manager.ActivateMagnet(true);
        Notify();
    }

    public override void DeActivate()
    {
        base.DeActivate();
        Manager.ActivateMagnet(false);
    }
}
