namespace Saltwharf.Game.Core;

/// <summary>Utilities that every part of the game uses. The random ones draw from <see cref="Chance.Rules"/>.</summary>
public static partial class Extenshions
{
    /// <summary>One of the elements, or nothing when there is none.</summary>
    public static T? GetRandomElement<T>(this IReadOnlyList<T> list) =>
        list.Count == 0 ? default : Chance.Rules.Pick(list);

    /// <summary>
    /// So many of the elements in a list, or null when there are none. Kept with the other helpers; nothing in this
    /// game calls it.
    /// </summary>
    /// <inheritdoc cref="GetRandomElementsEnumerable"/>
    public static List<T>? GetRandomElements<T>(this IReadOnlyList<T> list, int amount) =>
        list.GetRandomElementsEnumerable(amount)?.ToList();

    /// <summary>
    /// So many of the elements, or null when there are none. Kept with the other helpers; only
    /// <see cref="GetRandomElements"/> calls it.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">All of them, or more, were asked for.</exception>
    public static IEnumerable<T>? GetRandomElementsEnumerable<T>(this IEnumerable<T> source, int amount)
    {
        if (!source.Any())
        {
            Log.Warning("Collection has no elements!");
            return null;
        }

        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(amount, source.Count());
        return InRandomKeyOrder(source).Take(amount);
    }

    /// <summary>A mixed copy. The mix is not uniform: elements that draw the same key keep their order.</summary>
    public static List<T> GetShuffledList<T>(this IReadOnlyList<T> list) => [.. InRandomKeyOrder(list)];

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var left = list.Count; left > 1; left--)
        {
            var drawn = Chance.Rules.Index(left);
            (list[drawn], list[left - 1]) = (list[left - 1], list[drawn]);
        }
    }

    /// <summary>
    /// The elements in a new, uniformly random order each time it is enumerated. Kept with the other helpers; the game
    /// mixes lists, and nothing in this game calls it.
    /// </summary>
    public static IEnumerable<T> GetShuffledEnumerable<T>(this IEnumerable<T> source)
    {
        var left = source.ToList();
        while (left.Count > 0)
        {
            var drawn = Chance.Rules.Index(left.Count);
            yield return left[drawn];
            left.RemoveAt(drawn);
        }
    }

    /// <summary>Kept with the other helpers; nothing in this game calls it.</summary>
    public static bool TryRemove<T>(this ICollection<T> list, T element) => list.Remove(element);

    private static IEnumerable<T> InRandomKeyOrder<T>(IEnumerable<T> source) =>
        source.OrderBy(_ => Chance.Rules.Index(source.Count()));
}
