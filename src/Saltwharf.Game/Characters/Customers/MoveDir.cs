namespace Saltwharf.Game.Characters;

/// <summary>Where a customer is heading.</summary>
public enum MoveDir
{
    TowardsMarket,

    /// <summary>The walker is destroyed on arrival.</summary>
    TowardsExit,
}
