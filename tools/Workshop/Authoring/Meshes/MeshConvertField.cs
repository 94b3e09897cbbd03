/*
 * Pairs a mesh with its welded copy and can put either on a scene component. TargetSharedMesh
 * hides which of two component types holds the mesh; the methods that take or apply a mesh and the
 * checks for which one is in use go through it.
 */
namespace Tidemoor.Workshop;

/// <summary>A mesh, its welded copy, and the renderer that shows one of the two.</summary>
public sealed class MeshConvertField
{
    public const string VarMeshName = nameof(mesh);
    public const string VarResultName = nameof(result);
    public const string VarCompareUvName = nameof(compareUv);

    public Mesh? mesh;
    public Mesh? result;
    public bool compareUv = true;

    /// <summary>A mesh renderer or a <see cref="SharedMeshBridge"/>.</summary>
    public Component? meshFilter;

    /// <summary>
    /// The renderer's mesh is tried first, then the bridge's. With any other component, or none,
    /// reading gives null and setting does nothing.
    /// </summary>
    public Mesh? TargetSharedMesh
    {
        get => (meshFilter as MeshRenderer)?.Mesh ?? (meshFilter as SharedMeshBridge)?.sharedMesh;
        set
        {
            (meshFilter as MeshRenderer)?.Mesh = value;
            (meshFilter as SharedMeshBridge)?.sharedMesh = value;
        }
    }

    /// <summary>
    /// The null check matters: with no mesh here and none on the target, the two would otherwise
    /// count as a match.
    /// </summary>
    public bool OrigialInUsed => mesh is not null && mesh == TargetSharedMesh;
    public bool SmoothenInUsed => result is not null && result == TargetSharedMesh;
    public int OriginalVertexCount => mesh?.VertexCount ?? 0;
    public int SmoothenVertexCount => result?.VertexCount ?? 0;
    public string Info => $"Original: {OriginalVertexCount} vertices, Smoothen: {SmoothenVertexCount} vertices";

    public void SetMeshFromMeshFilter() => mesh = TargetSharedMesh;

    /// <summary>
    /// Whatever mesh holds is assigned, null included, so SetMeshFromMeshFilter or the caller has
    /// to fill it first.
    /// </summary>
    public void ApplyOriginalMesh() => TargetSharedMesh = mesh;

    public void ApplySmoothenMesh()
    {
        Log.Info($"ApplySmoothenMesh: {result?.Name} => {meshFilter}");
        TargetSharedMesh = result;
    }
}
