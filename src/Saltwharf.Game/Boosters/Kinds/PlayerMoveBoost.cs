namespace Saltwharf.Game.Boosters;

/// <summary>The fisherman rides a hoverboard.</summary>
public sealed class PlayerMoveBoost(BoosterSO data) : Booster(data)
{
    public override void Activate()
    {
        base.Activate();
        Manager.InitializeHoverBoard();
        CharacterController.instance.Boost(boosterData.Boost_Multiplayer);
        Notify();
    }

    public override void DeActivate()
    {
        base.DeActivate();
        Manager.DestroyHoverBoard();
        CharacterController.instance.Boost(1 / boosterData.Boost_Multiplayer);
    }
}
