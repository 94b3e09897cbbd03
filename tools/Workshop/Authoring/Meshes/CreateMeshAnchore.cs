namespace Tidemoor.Workshop;

/// <summary>Gives a renderer the least mesh that marks a place: one sliver of a triangle, a unit high.</summary>
public sealed class CreateMeshAnchore : Component
{
    public MeshRenderer meshFilter = null!;

    public Mesh CreateAnchoreMesh()
    {
        var mesh = meshFilter.Mesh ??= new Mesh(name: "Anchor");
        mesh.Data.Clear();
        mesh.Data.Positions.AddRange(Vector3.Zero, Vector3.UnitY, new Vector3(0.1f, 1, 0));
        mesh.Data.Uvs.AddRange(new Vector2[3]);
        mesh.Data.AddTriangle(0, 1, 2);
        mesh.Data.RecalculateNormals();
        mesh.Apply();
        return mesh;
    }
}
