namespace Saltwharf.Game.Boosters;

/// <summary>The waiting VIP customer buys every fish on the counters.</summary>
public sealed class VIPBoost(BoosterSO data, BoosterParts parts) : Booster(data, parts)
{
    public override void Activate()
    {
        base.Activate();
        if (Manager.CrntVIPCustomer is not { Exists: true, isReady: true } customer)
            return;

        customer.BuyFishes();
        Notify();
    }

    public override void DeActivate()
    {
        base.DeActivate();
        Manager.DismissVipCustomer();
    }
}
