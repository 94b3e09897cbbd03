/*
 * Places each figure of a group in the first combined mesh with room, adding another mesh when
 * none has any, and remembers the placement so that the figure can be removed later.
 */
namespace Tidemoor.Presentation;

/// <summary>One group of skinned figures, spread over as many combined meshes as it needs.</summary>
public class MeshesCombineView : Component
{
    public MeshCombineView template = null!;

    readonly List<MeshCombineView> views = [];
    /// <summary>
    /// Doubles as the guard against adding a figure twice.
    /// </summary>
    readonly Dictionary<BakeAndCombineMesh, MeshCombineView> dictComponentAndView = [];

    public IReadOnlyList<MeshCombineView> Views => views;

    public void Add(BakeAndCombineMesh child)
    {
        if (dictComponentAndView.ContainsKey(child))
        {
            Log.Info("This mesh shown! Don't Duplicate!");
            return;
        }
        // CanAdd accepts while a view holds at most 32,500 vertices, so room freed by a removal is
        // used again before a new view is made.
        var view = views.Find(candidate => candidate.CanAdd(child.VertexCount)) ?? GenerateNew();
        view.Add(child);
        dictComponentAndView[child] = view;
    }

    public void Add(IEnumerable<BakeAndCombineMesh> childs)
    {
        foreach (var child in childs)
            Add(child);
    }

    public void Remove(BakeAndCombineMesh child)
    {
        // A figure that was never added is ignored. An emptied view stays in the list for later
        // figures.
        if (dictComponentAndView.Remove(child, out var view))
            view.Remove(child);
    }

    public void Remove(IEnumerable<BakeAndCombineMesh> childs)
    {
        foreach (var child in childs)
            Remove(child);
    }

    public MeshCombineView GenerateNew()
    {
        var view = Template.Copy(template, Owner);
        view.Owner.SetActive(true);
        views.Add(view);
        return view;
    }
}
