namespace Saltwharf.Game.Boosters;

/// <summary>A request for an offer.</summary>
public sealed class BoosterTriggerEvent : EventArgs
{
    public BoosterTriggerEvent(BoosterType type, float delay) => (boosterType, this.delay) = (type, delay);

    public BoosterTriggerEvent(BoosterType type, FishType fishType) => (boosterType, this.fishType) = (type, fishType);

    public BoosterType boosterType { get; }
    public FishType fishType { get; }

    /// <summary>Seconds until the offer can be made.</summary>
    public float delay { get; }
}
