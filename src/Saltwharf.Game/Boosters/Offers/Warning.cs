namespace Saltwharf.Game.Boosters;

/// <summary>The icon on the warning card that announces an offer of one kind.</summary>
public sealed record Warning(BoosterType BoosterType, Sprite Sprite)
{
    /// <summary>For a container, the icon of each species instead.</summary>
    public UDictionary<FishType, Sprite> Fishtype_Sprites { get; init; } = new();
}
