namespace Saltwharf.Game.Boosters;

/// <summary>The short show that marks the start of a booster. It is built for one showing.</summary>
public interface IBoosterNotifiaction
{
    BoosterType BoosterType { get; }

    void ShowNotification();
}
