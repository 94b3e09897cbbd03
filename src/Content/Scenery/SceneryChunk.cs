namespace Tidemoor.Content;

/// <summary>
/// A stretch of scenery merged into one mesh: a single draw call, skipped when out of view. It is modelled once, by
/// whichever thread first asks for it.
/// </summary>
public sealed class SceneryChunk(string name, Func<Shape> model)
{
    readonly Lazy<MeshData> data = new(() => model().ToMeshData());

    public string Name => name;
    public MeshData Data => data.Value;

    public SceneObject Show(Material? material = null) =>
        new SceneObject(name).With(
            new MeshRenderer
            {
                Mesh = Mesh.Deferred($"scenery/{name}", () => Data),
                Material = material ?? SceneryMaterials.Breeze,
            }
        );
}
