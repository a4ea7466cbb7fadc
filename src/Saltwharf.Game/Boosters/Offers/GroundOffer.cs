namespace Saltwharf.Game.Boosters;

/// <summary>A pick-up on land.</summary>
public sealed class GroundOffer : OfferInstance;
