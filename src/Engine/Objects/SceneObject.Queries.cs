/*
 * Finds components by type and descendants by name, walking the component and child lists anew on
 * each call. Single searches stop at the first match, in attach and sibling order, and give null
 * without one. Downward searches test ActiveSelf and skip the whole subtree of a child that is
 * off, so they also work on an inert tree.
 */
namespace Tidemoor.Engine;

// Queries match classes and interfaces alike and run depth first. The object asked is always searched, active or not.
public sealed partial class SceneObject
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, where its absence is a wiring mistake.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public T? GetInParents<T>(bool includeInactive = true)
        where T : class
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            // On an inert tree ActiveInHierarchy is false throughout, so without includeInactive
            // only the starting object is searched there.
            if ((includeInactive || node == this || node.ActiveInHierarchy) && node.Get<T>() is { } found)
                return found;
        }
        return null;
    }

    /// <summary>
    /// Template.Copy pairs a component with its twin by index in this list, so it must keep attach
    /// order.
    /// </summary>
    public List<T> GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    public List<T> GetAllInParents<T>()
        where T : class => [.. components.OfType<T>(), .. Parent?.GetAllInParents<T>() ?? []];

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        // The result is a separate list, which lets DestroyNow walk it while components remove
        // themselves from their objects.
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list that the caller keeps, for use in a frame.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
                child.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>The first descendant with this name.</summary>
    public SceneObject? Find(string descendantName, bool includeInactive = true)
    {
        foreach (var child in children)
        {
            if (!includeInactive && !child.ActiveSelf)
                continue;
            // A child's whole subtree comes before its next sibling: with children A, holding a B,
            // and another B, searching for B gives the one under A.
            if ((child.Name == descendantName ? child : child.Find(descendantName, includeInactive)) is { } found)
                return found;
        }
        return null;
    }
}
