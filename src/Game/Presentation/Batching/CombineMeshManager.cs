namespace Tidemoor.Presentation;

/// <summary>Sorts the scene's skinned figures into groups by id, so that each group costs few draw calls.</summary>
public class CombineMeshManager : Component
{
    public MeshesCombineView template = null!;

    readonly Dictionary<string, MeshesCombineView> dict = [];

    public void Add(BakeAndCombineMesh comp) => GetGroup(comp.id).Add(comp);

    public void Remove(BakeAndCombineMesh comp) => GetGroup(comp.id).Remove(comp);

    public MeshesCombineView GetGroup(string id)
    {
        if (!dict.TryGetValue(id, out var group))
        {
            dict[id] = group = Template.Copy(template, template.Owner.Parent);
            group.Owner.Named(id + "Combine").SetActive(true);
        }
        return group;
    }
}
