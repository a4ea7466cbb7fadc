namespace Saltwharf.Game.Boosters;

/// <summary>Holds the data of the eight kinds and builds their boosters.</summary>
public sealed class BoosterContainer
{
    public required UDictionary<BoosterType, BoosterSO> Boostertype_Data { get; init; }

    /// <summary>Handed over by the booster manager as it is created, and handed on to every booster.</summary>
    public BoosterParts Parts { get; set; } = null!;

    /// <summary>
    /// A new booster, or null for an unknown kind. Only a container reads the species and the amount.
    /// </summary>
    public Booster? GetBooster(BoosterType type, FishType fishType, int newAmnt) => type switch
    {
        BoosterType.UnlimitedNetCapacity => new NetBoost(Boostertype_Data[type], Parts),
        BoosterType.EntranceBoost => new EntranceBoost(Boostertype_Data[type], Parts),
        BoosterType.BoatMovementBoost => new BoatBooster(Boostertype_Data[type], Parts),
        BoosterType.PlayerMovement => new PlayerMoveBoost(Boostertype_Data[type], Parts),
        BoosterType.BaitBoost => new BaitBooster(Boostertype_Data[type], Parts),
        BoosterType.VIPClient => new VIPBoost(Boostertype_Data[type], Parts),
        BoosterType.Container when newAmnt != 0 => new ContainerBoost(Boostertype_Data[type], Parts, fishType, newAmnt),
        BoosterType.Container => new ContainerBoost(Boostertype_Data[type], Parts),
        BoosterType.MoneyBoost => new MoneyBooster(Boostertype_Data[type], Parts),
        _ => null,
    };
}
