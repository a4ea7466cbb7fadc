using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Saltwharf.Game.Core;

/// <summary>The base of every <see cref="UDictionary{TKey, TValue}"/>.</summary>
public abstract class UDictionary;

/// <summary>
/// A dictionary that a scene fills as two parallel lists, with a lookup built at the first query. A key may be listed
/// twice: the repeat counts in <see cref="Count"/> and is otherwise invisible until the first listing is removed.
/// </summary>
public sealed class UDictionary<TKey, TValue> : UDictionary, IDictionary<TKey, TValue>
    where TKey : notnull
{
    private OrderedDictionary<TKey, TValue>? cache;

    /// <summary>The list itself; a change made directly to it is not seen by a lookup that is already built.</summary>
    public List<TKey> Keys { get; } = [];

    /// <inheritdoc cref="Keys"/>
    public List<TValue> Values { get; } = [];

    public int Count => Keys.Count;
    public bool IsReadOnly => false;
    public bool Cached => cache is not null;
    public IDictionary<TKey, TValue> Dictionary => cache ??= BuildCache();

    ICollection<TKey> IDictionary<TKey, TValue>.Keys => Keys;
    ICollection<TValue> IDictionary<TKey, TValue>.Values => Values;

    public TValue this[TKey key]
    {
        get => Dictionary[key];
        set
        {
            var position = Keys.IndexOf(key);
            if (position < 0)
            {
                Add(key, value);
                return;
            }

            Values[position] = value;
            cache?[key] = value;
        }
    }

    /// <summary>
    /// Appends the pair to both lists. A key already listed becomes a repeat, whether or not the lookup is built yet.
    /// </summary>
    public void Add(TKey key, TValue value)
    {
        Keys.Add(key);
        Values.Add(value);
        cache?.TryAdd(key, value);
    }

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    /// <summary>
    /// Removes the first listing of the key. A repeat further down the lists then comes into view, in its place in the
    /// lists, whether or not the lookup is built yet.
    /// </summary>
    public bool Remove(TKey key)
    {
        var position = Keys.IndexOf(key);
        if (position < 0)
            return false;

        Keys.RemoveAt(position);
        Values.RemoveAt(position);
        if (cache is not null && cache.Remove(key))
            Uncover(cache, key);
        return true;
    }

    /// <summary>Goes by the key alone.</summary>
    public bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    public void Clear()
    {
        Keys.Clear();
        Values.Clear();
        cache?.Clear();
    }

    public bool ContainsKey(TKey key) => Dictionary.ContainsKey(key);

    /// <summary>Goes by the key alone.</summary>
    public bool Contains(KeyValuePair<TKey, TValue> item) => ContainsKey(item.Key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) =>
        Dictionary.TryGetValue(key, out value);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => Dictionary.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => Dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    // The lookup keeps the first listing of each key in the order of the lists, so the repeat goes after the keys
    // that are first listed before it.
    private void Uncover(OrderedDictionary<TKey, TValue> built, TKey key)
    {
        var repeat = Keys.IndexOf(key);
        if (repeat < 0)
            return;

        var before = Keys.Take(repeat).Distinct().Count(built.ContainsKey);
        built.Insert(Math.Min(before, built.Count), key, Values[repeat]);
    }

    private OrderedDictionary<TKey, TValue> BuildCache()
    {
        var built = new OrderedDictionary<TKey, TValue>();
        foreach (var (key, value) in Keys.Zip(Values))
            built.TryAdd(key, value);
        return built;
    }
}
