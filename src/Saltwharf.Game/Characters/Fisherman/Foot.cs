/*
 * Tells the character which foot a walk clip's step reports.
 */
namespace Saltwharf.Game.Characters;

public enum Foot
{
    Left,
    Right,
}
