/*
 * Picks a random array element; an empty array throws.
 */
namespace Saltwharf.Playtest;

internal static class RandomChoices
{
    public static T Pick<T>(this Random random, T[] choices) => choices[random.Next(choices.Length)];
}
