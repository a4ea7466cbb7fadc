namespace Saltwharf.Game.Boosters;

/// <summary>One showing of an ad, with its revenue in dollars if that is known.</summary>
public sealed record AdImpression(string Network, string AdUnit, string InstanceName, double? Revenue);
