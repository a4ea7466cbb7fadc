namespace Saltwharf.Game.Characters;

public enum MoveDir
{
    TowardsMarket,

    /// <summary>The walker is destroyed on arrival.</summary>
    TowardsExit,
}
