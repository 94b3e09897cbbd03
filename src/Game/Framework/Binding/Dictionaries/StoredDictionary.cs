/*
 * Keeps entries in a public list and finds them by comparing keys from the front. The indexer,
 * Add, Remove and the look-ups all rest on Find, so if the list is filled directly with a key
 * twice, the first entry hides the second until it is removed.
 */
using System.Collections;

namespace Vorle;

/// <summary>A dictionary kept as a plain list, so that data keeps its order. Every look-up walks the list.</summary>
public class StoredDictionary<TKey, TValue, TPair> : IEnumerable<TPair>
    where TPair : class, IStoredPair<TKey, TValue>, new()
{
    public List<TPair> pairs = [];

    public int Count => pairs.Count;
    public IEnumerable<TKey> Keys => pairs.Select(pair => pair.Key);
    public IEnumerable<TValue> Values => pairs.Select(pair => pair.Value);

    public TValue this[TKey key]
    {
        get => TryGetValue(key, out var value) ? value : throw new KeyNotFoundException($"There is no key {key}.");
        set
        {
            // A new key goes to the end; a known one keeps its place and its pair object.
            if (Find(key) is not { } pair)
                pairs.Add(pair = new() { Key = key });
            pair.Value = value;
        }
    }

    /// <summary>
    /// The right side is evaluated before the indexer's setter runs, so a taken key throws with the
    /// list unchanged.
    /// </summary>
    public void Add(TKey key, TValue value) =>
        this[key] = ContainsKey(key) ? throw new ArgumentException($"The key {key} is taken.") : value;

    public bool Remove(TKey key) => Find(key) is { } pair && pairs.Remove(pair);

    public bool ContainsKey(TKey key) => Find(key) is not null;

    public bool TryGetValue(TKey key, out TValue value)
    {
        var pair = Find(key);
        value = pair is null ? default! : pair.Value;
        return pair is not null;
    }

    public IEnumerator<TPair> GetEnumerator() => pairs.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    TPair? Find(TKey key) => pairs.Find(pair => EqualityComparer<TKey>.Default.Equals(pair.Key, key));
}
