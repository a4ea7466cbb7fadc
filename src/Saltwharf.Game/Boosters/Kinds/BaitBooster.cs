namespace Saltwharf.Game.Boosters;

/// <summary>A magnet on the boat draws the fish around it into the net. Taken on land, it gives nothing.</summary>
public sealed class BaitBooster(BoosterSO data) : Booster(data)
{
    public override void Activate()
    {
        base.Activate();
        if (GameManager.instance.isGroundGmplyActive)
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
