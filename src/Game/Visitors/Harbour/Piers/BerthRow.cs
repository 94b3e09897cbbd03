namespace Tidemoor.Visitors;

/// <summary>The berths along one side of a pier, from the shore outwards, and which of them are taken.</summary>
public sealed class BerthRow
{
    /// <summary>The berths at the far end that small boats leave to the long ones.</summary>
    const int Reserved = 3;

    readonly List<SceneObject> slots = [];

    // Never shortened, so that a berth stays taken while the pier is rebuilt.
    readonly List<bool> packed = [];
    readonly HashSet<int> heldByLongBoat = [];

    public IReadOnlyList<SceneObject> Slots => slots;
    public int PackedCount => packed.Count(taken => taken);

    public void Rebuild(IEnumerable<SceneObject> markers)
    {
        slots.Clear();
        slots.AddRange(markers);
        while (packed.Count < slots.Count)
            packed.Add(false);
    }

    /// <summary>Does nothing for a berth that is not in this row.</summary>
    public void SetPacked(SceneObject slot, bool taken, bool byLongBoat = false)
    {
        var index = slots.IndexOf(slot);
        if (index < 0)
            return;

        packed[index] = taken;
        if (taken && byLongBoat)
            heldByLongBoat.Add(index);
        else
            heldByLongBoat.Remove(index);
    }

    /// <summary>Room for a boat. Small boats fill the row towards the shore; long ones only ever lie at its far end.</summary>
    public List<SceneObject>? FindFree(int count)
    {
        if (count < 1 || count > slots.Count)
            return null;

        // Once the pier has grown, a second long boat at its new end would lie across the way out of the first.
        if (count > 1)
            return heldByLongBoat.Count == 0 && packed.IndexOf(true, slots.Count - count, count) < 0
                ? slots[^count..]
                : null;

        var limit = slots.Count > Reserved ? slots.Count - Reserved : slots.Count;
        var firstTaken = packed.IndexOf(true, 0, limit);
        var index = (firstTaken < 0 ? limit : firstTaken) - 1;
        return index < 0 ? null : [slots[index]];
    }
}
