namespace Tidemoor.Content;

/// <summary>A stretch of scenery merged into one mesh: a single draw call, skipped when out of view.</summary>
public sealed class SceneryChunk(string name, Func<Shape> model)
{
    public string Name => name;
    public Mesh Mesh => Mesh.Deferred($"scenery/{name}", () => model().ToMeshData());

    public SceneObject Show(Material? material = null) =>
        new SceneObject(name).With(new MeshRenderer { Mesh = Mesh, Material = material ?? SceneryMaterials.Breeze });
}
