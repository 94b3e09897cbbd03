using System.Reflection;

namespace Tidemoor.Engine;

/// <summary>The enabled components that override one per-frame callback, in the order they were enabled.</summary>
sealed class UpdateList(Callback callback)
{
    readonly Dictionary<Type, bool> overrides = [];
    readonly List<Component?> slots = [];

    // The slots that components have left. Closing them moves every component behind the first one, and is put off
    // until they are a good share of the list, since the pass skips them just as well and keeps the same order.
    int gaps;

    public void Add(Component component)
    {
        if (!Overrides(component.GetType()))
            return;
        SlotOf(component) = slots.Count;
        slots.Add(component);
    }

    public void Remove(Component component)
    {
        ref var slot = ref SlotOf(component);
        if (slot >= 0 && slot < slots.Count && slots[slot] == component)
        {
            slots[slot] = null;
            gaps++;
        }
        slot = -1;
    }

    public void Clear()
    {
        slots.Clear();
        gaps = 0;
    }

    /// <summary>Components enabled during the pass wait for the next one.</summary>
    public void Run()
    {
        if (gaps > slots.Count / 8)
            CloseGaps();
        for (int i = 0, count = slots.Count; i < count; i++)
        {
            // Drawing a frame leaves little of what the pass reads in the cache, so each component would wait in turn
            // for its own object and then for its owner's. Those a few places on are fetched meanwhile, objects first:
            // five lines of a component and four of its object, since a visitor's component holds some 256 bytes and
            // an object some 192, which reach into a fifth and a fourth line when they start late in their first.
            if (i + 8 < count)
                Prefetch.Object(slots[i + 8], lines: 5);
            if (i + 4 < count)
                Prefetch.Object(slots[i + 4]?.OwnerOrNull, lines: 4);
            if (slots[i] is { Started: true } component)
                component.Call(callback);
        }
    }

    void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i] is not { } component)
                continue;
            if (kept != i)
            {
                slots[kept] = component;
                SlotOf(component) = kept;
            }
            kept++;
        }
        slots.RemoveRange(kept, slots.Count - kept);
        gaps = 0;
    }

    ref int SlotOf(Component component) =>
        ref callback == Callback.Update ? ref component.UpdateSlot : ref component.LateUpdateSlot;

    bool Overrides(Type type)
    {
        if (!overrides.TryGetValue(type, out var result))
        {
            var method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, []);
            overrides[type] = result = method?.DeclaringType != typeof(Component);
        }
        return result;
    }
}
