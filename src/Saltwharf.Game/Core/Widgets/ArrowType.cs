namespace Saltwharf.Game.Core;

/// <summary>Where the guide arrow starts.</summary>
public enum ArrowType
{
    CharacterArrow = 0,
    BoatArrow = 1,
}
