/*
 * Has the manager supply the board and gives the walker a speed factor, then on deactivation
 * removes the board and passes the reciprocal, such as 2 and then 0.5.
 */
namespace Saltwharf.Game.Boosters;

/// <summary>The fisherman rides a hoverboard.</summary>
public sealed class PlayerMoveBoost(BoosterSO data, BoosterParts parts) : Booster(data, parts)
{
    public override void Activate()
    {
        base.Activate();
        Manager.InitializeHoverBoard();
        Parts.Walker.Boost(boosterData.Boost_Multiplayer);
        Notify();
    }

    public override void DeActivate()
    {
        base.DeActivate();
        Manager.DestroyHoverBoard();
        Parts.Walker.Boost(1 / boosterData.Boost_Multiplayer);
    }
}
