namespace Tidemoor.Visitors;

/// <summary>Drawing lots where some are likelier than others.</summary>
public static class Weighted
{
    /// <summary>One of the items, with a chance in proportion to its weight; null when there are none.</summary>
    public static TItem? Pick<TItem>(IReadOnlyList<TItem> items, Func<TItem, float> weight)
        where TItem : class
    {
        float total = 0;
        for (var i = 0; i < items.Count; i++)
            total += weight(items[i]);
        var drawn = Chance.Range(0f, total);
        float running = 0;
        for (var i = 0; i < items.Count; i++)
        {
            running += weight(items[i]);
            if (running >= drawn)
                return items[i];
        }
        return null;
    }
}
