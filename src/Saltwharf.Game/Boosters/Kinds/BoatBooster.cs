namespace Saltwharf.Game.Boosters;

/// <summary>A turbo fan speeds the boat up.</summary>
public sealed class BoatBooster(BoosterSO data) : Booster(data)
{
    public override void Activate()
    {
        base.Activate();
        Player.instance.BoostSpeed(boosterData.Boost_Multiplayer, true);
        Notify();
    }

    public override void DeActivate()
    {
        base.DeActivate();
        Player.instance.BoostSpeed(1 / boosterData.Boost_Multiplayer, false);
    }
}
