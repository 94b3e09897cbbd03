namespace Tidemoor.Engine;

public sealed partial class SceneObject
{
    // Shared by nested activations as a stack, so that showing and hiding allocates nothing.
    [ThreadStatic]
    static List<Component>? affected;

    /// <summary>
    /// Settles every flag in the subtree first and tells the components afterwards. Each of them then compares its
    /// state with the flags, which keeps things right when a callback shows, hides or moves objects in its turn.
    /// </summary>
    internal void Refresh(bool live)
    {
        var stack = affected ??= [];
        var first = stack.Count;
        UpdateFlags(live, stack);
        var end = stack.Count;
        for (var i = first; i < end; i++)
            stack[i].StopRoutinesIfHidden();
        for (var i = first; i < end; i++)
            stack[i].CreateIfDue();
        for (var i = first; i < end; i++)
            stack[i].SyncEnabled();
        stack.RemoveRange(first, end - first);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
            component.DestroyNow();
        Detach();
        Parent = null;
        MarkDestroyed();
    }

    internal void Remove(Component component) => components.Remove(component);

    void UpdateFlags(bool live, List<Component> changed)
    {
        var active = live && ActiveSelf && (Parent?.ActiveInHierarchy ?? true);
        if (live == IsLive && active == ActiveInHierarchy)
            return;
        IsLive = live;
        if (active != ActiveInHierarchy)
        {
            ActiveInHierarchy = active;
            changed.AddRange(components);
        }
        foreach (var child in children)
            child.UpdateFlags(live, changed);
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        IsLive = ActiveInHierarchy = false;
        foreach (var child in children)
            child.MarkDestroyed();
    }
}
