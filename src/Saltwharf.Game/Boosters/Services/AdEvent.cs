namespace Saltwharf.Game.Boosters;

/// <summary>A step in the showing of an ad. Only a failure has an error.</summary>
public sealed record AdEvent(AdAction Action, AdType Type, string Network, string Placement, AdError? Error);
