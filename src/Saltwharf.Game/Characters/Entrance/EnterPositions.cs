namespace Saltwharf.Game.Characters;

/// <summary>The two entrance gates.</summary>
public enum EnterPositions
{
    First,
    Second,
}
