/*
 * Sets up a manager with two nested templates: a hidden group, and within it the view that holds a
 * combined skinned mesh.
 */
namespace Tidemoor.Content;

/// <summary>What draws all of the park's <see cref="Figures"/> in one call.</summary>
public static class FigureBatching
{
    public static CombineMeshManager Manager()
    {
        var root = new SceneObject("Combined figures");
        var group = root.AddChild(Template.Copyable(Group));
        return root.Add(new CombineMeshManager { template = group.Require<MeshesCombineView>() });
    }

    static SceneObject Group() =>
        new SceneObject("Group").With(new MeshesCombineView { template = Template.Of<MeshCombineView>(View) }).Hidden();

    static SceneObject View()
    {
        // One renderer is both a component of the object and the view's target, so it is made
        // first.
        var renderer = new SkinnedMeshRenderer();
        return new SceneObject("Combined mesh").With(renderer, new MeshCombineView { view = renderer });
    }
}
