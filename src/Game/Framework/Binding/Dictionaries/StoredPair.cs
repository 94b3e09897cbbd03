namespace Vorle;

/// <summary>One entry of a <see cref="StoredDictionary{TKey, TValue, TPair}"/>.</summary>
public interface IStoredPair<TKey, TValue>
{
    TKey Key { get; set; }
    TValue Value { get; set; }
}

/// <summary>An entry that is stored as "Key" and "Value".</summary>
public sealed class StoredPair<TKey, TValue> : IStoredPair<TKey, TValue>
{
    public TKey Key { get; set; } = default!;
    public TValue Value { get; set; } = default!;
}
