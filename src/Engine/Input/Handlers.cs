/*
 * Matches components by type at the moment of each call, so nothing is registered and a disabled
 * component is passed over.
 */
namespace Tidemoor.Engine;

/// <summary>Finds and calls the enabled components that implement an input interface.</summary>
static class Handlers
{
    public static bool On<T>(SceneObject sceneObject)
    {
        var components = sceneObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T and Component { IsActiveAndEnabled: true })
                return true;
        return false;
    }

    /// <summary>The object itself or its nearest ancestor that has such a handler.</summary>
    public static SceneObject? Above<T>(SceneObject? sceneObject)
    {
        // Climbs past the root to null when no ancestor has a handler.
        while (sceneObject is not null && !On<T>(sceneObject))
            sceneObject = sceneObject.Parent;
        return sceneObject;
    }

    /// <summary>
    /// The event is passed beside the delegate so that callers can use static lambdas, which
    /// capture nothing.
    /// </summary>
    public static void Send<T, TEvent>(SceneObject? target, TEvent happening, Action<T, TEvent> call)
    {
        // A null target makes this comparison false, so nothing is called. Count is read on every
        // pass, which keeps the index in range if a handler removes components.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            var component = target.Components[i];
            if (component is not T handler || !component.IsActiveAndEnabled)
                continue;
            // Caught per handler, so the remaining ones still get the event.
            try
            {
                call(handler, happening);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"{component} (input)");
            }
        }
    }
}
