/*
 * A static table maps each key to one scene object; GameObjectRegister adds its owner on creation
 * and removes the key on destruction.
 */
namespace Vorle;

/// <summary>Finds a few well-known scene objects by key.</summary>
public static class ObjectRegistry
{
    static readonly Dictionary<Type, SceneObject> objects = [];

    static ObjectRegistry() => Statics.OnReset(objects.Clear);

    public enum Type
    {
        None,
        Gate,
        Ground,
        Road,
    }

    /// <summary>
    /// A second registration under the same key replaces the first.
    /// </summary>
    public static void Register(Type key, SceneObject sceneObject) => objects[key] = sceneObject;

    public static void Unregister(Type key) => objects.Remove(key);

    public static SceneObject? Get(Type key) => objects.GetValueOrDefault(key);
}
