namespace Saltwharf.Game.Core;

/// <summary>The species, in the order in which they are unlocked.</summary>
public enum FishType
{
    Green,
    Red,
    Yellow,
    Blue,
}
