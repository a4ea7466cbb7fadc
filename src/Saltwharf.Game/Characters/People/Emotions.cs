/*
 * Picks which of a person's emoji lists the bubble draws from.
 */
namespace Saltwharf.Game.Characters;

public enum Emotions
{
    Angry,
    Happy,
}
