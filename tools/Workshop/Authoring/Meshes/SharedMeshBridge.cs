/*
 * Gives callers one property to read or replace a mesh, whichever renderer holds it; each bridge
 * forwards to the renderer in its field and keeps no mesh itself.
 */
namespace Tidemoor.Workshop;

/// <summary>One way to the mesh of either kind of renderer.</summary>
public abstract class SharedMeshBridge : Component
{
    public abstract Mesh? sharedMesh { get; set; }
    public virtual string Name { get; set; } = "";
}

public sealed class MeshFilterBridge : SharedMeshBridge
{
    public MeshRenderer? meshFilter;

    public override Mesh? sharedMesh
    {
        get => meshFilter?.Mesh;
        // With no renderer set, the assignment does nothing and the getter returns null.
        set => meshFilter?.Mesh = value;
    }
}

public sealed class SkinnedMeshRendererBridge : SharedMeshBridge
{
    public SkinnedMeshRenderer? skinnedMeshRenderer;

    public override Mesh? sharedMesh
    {
        get => skinnedMeshRenderer?.Mesh;
        set => skinnedMeshRenderer?.Mesh = value;
    }
}
