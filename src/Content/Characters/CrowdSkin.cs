namespace Tidemoor.Content;

/// <summary>One way for a crowd figure to look. Figures in the same skin are drawn together.</summary>
public sealed record CrowdSkin(string Name, CrowdModel Model, Look Look)
{
    public Material Normal => Look.ToMaterial($"skin {Name}");

    /// <summary>The same, with a wet shine.</summary>
    public Material Swim => Look.ToMaterial($"skin {Name} wet").With("_Wet", 1);
}
