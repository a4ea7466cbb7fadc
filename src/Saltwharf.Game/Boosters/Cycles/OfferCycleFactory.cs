namespace Saltwharf.Game.Boosters;

/// <summary>A marker without behaviour: the offer controller makes its cycles itself.</summary>
public sealed class OfferCycleFactory : Component;
