namespace Saltwharf.Game.Boosters;

/// <summary>What identifies the game to outside services. None of it is ever logged.</summary>
public sealed class ServiceSettings
{
    public string AdsApplicationKey { get; init; } = "";
    public string AttributionApiKey { get; init; } = "";

    /// <summary>The game's page in a store. Anything but an https address counts as none.</summary>
    public string StoreAddress { get; init; } = "";
}
