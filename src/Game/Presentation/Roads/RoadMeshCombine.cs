namespace Tidemoor.Presentation;

/// <summary>Records which road meshes were merged into which.</summary>
public sealed class RoadMeshCombine : Component
{
    public MeshRenderer? combineMesh;
    public MeshRenderer[] meshFilters = [];
}
