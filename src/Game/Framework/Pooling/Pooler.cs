using System.Diagnostics.CodeAnalysis;

namespace Vorle;

/// <summary>Keeps one pool of copies per template. Pools only grow.</summary>
public sealed partial class Pooler : Component
{
    readonly Dictionary<ObjPooler, PoolerStore> dictPooler = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Hands out a copy, which the caller places and then activates with <see cref="ObjPooler.Active"/>. A new copy
    /// is already live; a reused one is hidden until then.
    /// </summary>
    [return: NotNullIfNotNull(nameof(template))]
    public TObj? GetObj<TObj>(TObj? template, SceneObject? parent = null)
        where TObj : ObjPooler => template is null ? null : GetStore(template).GetObj(template, parent ?? Owner);

    public void Cache(ObjPooler template, int count) => Cache(template, Owner, count);

    /// <summary>Makes hidden copies ahead of need.</summary>
    public void Cache(ObjPooler template, SceneObject parent, int count) =>
        GetStore(template).Cache(template, parent, count);

    /// <summary>A new list of the active copies, or null when the template was never asked for.</summary>
    public List<TObj>? GetListActive<TObj>(TObj? template)
        where TObj : ObjPooler =>
        template is not null && dictPooler.TryGetValue(template, out var store)
            ? [.. store.GetListActive().Cast<TObj>()]
            : null;

    public void InactiveAll()
    {
        foreach (var store in dictPooler.Values.ToArray())
            store.InactiveAll();
    }

    public PoolerStore GetStore(ObjPooler template)
    {
        if (!dictPooler.TryGetValue(template, out var store))
            dictPooler[template] = store = new();
        return store;
    }
}
