namespace Tidemoor.Engine;

/// <summary>
/// Starts building the deferred meshes of everything below it, shown or hidden, once it is enabled, so that the parts
/// that it shows later are ready by then.
/// </summary>
public sealed class PrepareMeshes : Component
{
    protected override void OnEnabled() => Below(Owner);

    /// <summary>Starts building the deferred meshes of the object and everything below it, shown or hidden.</summary>
    public static void Below(SceneObject root)
    {
        foreach (var renderer in root.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.Mesh?.Prepare();
    }
}
