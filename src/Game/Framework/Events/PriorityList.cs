/*
 * Wraps a plain list and keeps it sorted by choosing the slot of each new item in PlaceOf, so
 * reading and enumerating need no sort. Order comes from CompareTo, while Contains and Remove go
 * by the item's equality, so the two may judge different things. Items must not change their rank
 * while stored, since nothing sorts them again.
 */
using System.Collections;

namespace Vorle;

/// <summary>
/// A list kept in ascending order. A new item goes in front of its equals, unless they are the highest and something
/// lower exists: then it goes behind them.
/// </summary>
public sealed class PriorityList<TItem> : IReadOnlyList<TItem>
    where TItem : IComparable<TItem>
{
    readonly List<TItem> data;

    public PriorityList() => data = [];

    PriorityList(List<TItem> data) => this.data = data;

    public int Count => data.Count;

    public TItem this[int index] => data[index];

    public void Add(TItem item) => data.Insert(PlaceOf(item), item);

    public void RemoveAt(int index) => data.RemoveAt(index);

    public bool Remove(TItem item) => data.Remove(item);

    public int RemoveAll(Predicate<TItem> match) => data.RemoveAll(match);

    public bool Contains(TItem item) => data.Contains(item);

    public bool Exists(Predicate<TItem> match) => data.Exists(match);

    public TItem? Find(Predicate<TItem> match) => data.Find(match);

    public TItem? FindLast(Predicate<TItem> match) => data.FindLast(match);

    public void Clear() => data.Clear();

    /// <summary>
    /// Copies the items, already in order, into a new list; the items themselves are shared when
    /// they are references.
    /// </summary>
    public PriorityList<TItem> Copy() => new([.. data]);

    /// <summary>
    /// Compares neighbours only, which is enough for a sorted list; with fewer than two items there
    /// are no pairs and the result is true.
    /// </summary>
    public bool CheckConsistent() => data.Zip(data.Skip(1)).All(pair => pair.First.CompareTo(pair.Second) <= 0);

    public IEnumerator<TItem> GetEnumerator() => data.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => string.Concat(data.Select(item => $"{item} "));

    int PlaceOf(TItem item)
    {
        if (data.Count == 0 || item.CompareTo(data[0]) <= 0)
            return 0;
        if (item.CompareTo(data[^1]) >= 0)
            return data.Count;

        // From here data[low] < item <= data[high] holds, and each step halves the gap. Adding 3
        // to 1, 3, 3, 5 tries index 1, moves high there and returns 1, in front of both equals.
        var (low, high) = (0, data.Count - 1);
        while (low < high - 1)
        {
            var middle = (low + high) / 2;
            if (item.CompareTo(data[middle]) > 0)
                low = middle;
            else
                high = middle;
        }
        return low + 1;
    }
}
