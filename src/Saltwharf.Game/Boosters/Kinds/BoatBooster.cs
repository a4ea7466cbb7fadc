/*
 * Hands the boat a speed factor on activation and its reciprocal on deactivation, for example 2
 * and then 0.5, so the factor must not be 0.
 */
namespace Saltwharf.Game.Boosters;

/// <summary>A turbo fan speeds the boat up.</summary>
public sealed class BoatBooster(BoosterSO data, BoosterParts parts) : Booster(data, parts)
{
    public override void Activate()
    {
        base.Activate();
        Parts.Boat.BoostSpeed(boosterData.Boost_Multiplayer, true);
        Notify();
    }

    public override void DeActivate()
    {
        base.DeActivate();
        Parts.Boat.BoostSpeed(1 / boosterData.Boost_Multiplayer, false);
    }
}
