/*
 * Switches the manager's unlimited net on and off again; the manager also applies it to nets made
 * in between.
 */
namespace Saltwharf.Game.Boosters;

/// <summary>No net fills up while it runs.</summary>
public sealed class NetBoost(BoosterSO data, BoosterParts parts) : Booster(data, parts)
{
    public override void Activate()
    {
        base.Activate();
        Manager.ActivateUnlimitedNet(true);
        Notify();
    }

    public override void DeActivate()
    {
        base.DeActivate();
        Manager.ActivateUnlimitedNet(false);
    }
}
