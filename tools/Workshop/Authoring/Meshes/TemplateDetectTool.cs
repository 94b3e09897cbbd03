namespace Tidemoor.Workshop;

/// <summary>Finds the template that a placed object was made from.</summary>
public sealed class TemplateDetectTool : Component
{
    public SceneObject[] listTemplate = [];

    public SceneObject? GetTemplateHaveSameName(string name) =>
        Array.Find(listTemplate, template => name.Contains(template.Name, StringComparison.Ordinal));

    /// <summary>A template without a mesh renderer ends the search.</summary>
    public SceneObject? GetTemplateHaveMesh(Mesh mesh)
    {
        foreach (var template in listTemplate)
        {
            if (template.GetInChildren<MeshRenderer>() is not { } renderer)
            {
                Log.Error($"The template {template.Name} has no mesh filter");
                return null;
            }
            if (renderer.Mesh == mesh)
                return template;
        }
        return null;
    }
}
