namespace Saltwharf.Game.Boosters;

/// <summary>The pick-up that rides on the VIP customer.</summary>
public sealed class VipOfferInstance : OfferInstance
{
    protected override void IdleMovement() { }
}
