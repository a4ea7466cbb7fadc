namespace Saltwharf.Game.Characters;

/// <summary>The customers' ways: from either gate up the left or right side of the main way, and back out.</summary>
public enum PathType
{
    FromEN1ToLeft,
    FromEN1ToRight,
    FromEN2ToLeft,
    FromEN2ToRight,
    FromRightToExit,
    FromLeftToExit,
}
