namespace Vorle;

/// <summary>Lists its object in the <see cref="ObjectRegistry"/> for as long as it exists.</summary>
public sealed class GameObjectRegister : Component
{
    public ObjectRegistry.Type key;

    protected override void OnCreated() => ObjectRegistry.Register(key, Owner);

    protected override void OnDestroyed() => ObjectRegistry.Unregister(key);
}
