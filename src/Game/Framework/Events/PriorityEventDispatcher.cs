namespace Vorle;

/// <summary>
/// Calls the listeners of a key at once, in ascending priority. All instances with the same type arguments share one
/// table, which each construction empties. Main thread only.
/// </summary>
public class PriorityEventDispatcher<TKey, TData, TComparer>
    where TKey : notnull
    where TComparer : IEqualityComparer<TKey>, new()
{
    // A stored list is replaced, never changed, so a dispatch under way keeps its listeners without copying them.
    static Dictionary<TKey, PriorityList<Listener>> nameToEvent = [];

    public PriorityEventDispatcher() => nameToEvent = new(new TComparer());

    public delegate void Handler(TKey key, TData data);

    /// <summary>While set, dispatched events are dropped.</summary>
    public bool Paused { get; set; }

    public void AddListener(TKey key, Handler handler, int priority = 0)
    {
        var listener = new Listener(handler, priority);
        var listeners = nameToEvent.GetValueOrDefault(key)?.Copy() ?? [];
        if (listeners.Contains(listener))
        {
            Log.Warning($"PriorityEventDispatcher::AddListener : ({key}, {handler}) already added");
            return;
        }
        listeners.Add(listener);
        nameToEvent[key] = listeners;
    }

    public void RemoveListener(TKey key, Handler handler)
    {
        var listeners = nameToEvent.GetValueOrDefault(key)?.Copy();
        if (listeners is not null && listeners.Remove(new Listener(handler, 0)))
            nameToEvent[key] = listeners;
    }

    public void RemoveAllListeners() => nameToEvent.Clear();

    /// <summary>An exception in a handler skips the remaining listeners and reaches the caller.</summary>
    public void Dispatch(TKey key, TData data = default!)
    {
        if (Paused || !nameToEvent.TryGetValue(key, out var listeners))
            return;
        for (var i = 0; i < listeners.Count; i++)
            listeners[i].handler(key, data);
    }

    /// <summary>A check of the ordered list, run by hand: logs whether it stays sorted as listeners arrive at random.</summary>
    public static void Test()
    {
        PriorityList<Listener> list = [];
        var alwaysSorted = true;
        for (var i = 0; i < 100; i++)
        {
            list.Add(new Listener((_, _) => { }, Chance.Range(0, 200)));
            var sorted = list.CheckConsistent();
            alwaysSorted &= sorted;
            Log.Info($"Consistent ? {sorted}");
        }
        Log.Info($"{alwaysSorted} - {list}");
    }

    /// <summary>Equal by handler, ordered by priority.</summary>
    public sealed class Listener(Handler handler, int priority) : IComparable<Listener>, IEquatable<Listener>
    {
        public readonly Handler handler = handler;
        public int priority = priority;

        public int CompareTo(Listener? other) => other is null ? 1 : priority - other.priority;

        public bool Equals(Listener? other) => other is not null && handler == other.handler;

        public override bool Equals(object? other) => Equals(other as Listener);

        public override int GetHashCode() => handler.GetHashCode();

        public override string ToString() => $"[Listener: Priority={priority}]";
    }
}
